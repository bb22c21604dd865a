namespace Zintora.Game;

/// <summary>Where an in-game console would attach. The game ships none, so the lines end here.</summary>
public sealed class ConsoleMgr : Singleton<ConsoleMgr>
{
    /// <summary>Set by the first error.</summary>
    public static bool IsOpen { get; set; }

    public void Log(string text) { }

    public void LogWarning(string text) { }

    public void LogError(string text) { }

    public void LogException(string text) { }
}
