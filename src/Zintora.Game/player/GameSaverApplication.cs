namespace Zintora.Game;

/// <summary>Saves the game whenever the application pauses or quits. Its object has to outlive every scene change.</summary>
public sealed class GameSaverApplication : Component
{
    protected override void OnPause(bool paused)
    {
        Debugger.LogDebug("GameSaverApplication paused: {0}", paused);
        if (paused)
            GameSaver.Instance.Save();
    }

    protected override void OnQuit() => GameSaver.Instance.Save();
}
