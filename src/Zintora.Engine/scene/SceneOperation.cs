namespace Zintora.Engine;

/// <summary>A scene load or unload. It climbs to 0.9 and stays there while activation is held back.</summary>
public sealed class SceneOperation : Operation
{
    private const float Ready = 0.9f;
    private readonly Action finish;
    private readonly long askedInFrame = Clock.Frame;

    internal SceneOperation(Action finish) => this.finish = finish;

    public bool AllowActivation { get; set; } = true;

    internal void Advance()
    {
        if (IsDone)
            return;
        Progress = Ready;
        if (AllowActivation && Clock.Frame != askedInFrame)
            Finish();
    }

    internal void Finish()
    {
        EngineLog.Guard(finish);
        Complete();
    }
}
