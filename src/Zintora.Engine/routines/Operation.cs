namespace Zintora.Engine;

/// <summary>Work that finishes in a later frame. A routine waits for it by yielding it.</summary>
public abstract class Operation
{
    /// <summary>Raised once, on the main thread, when the work is done.</summary>
    public event Action? Completed;

    public bool IsDone { get; private set; }

    public float Progress { get; protected set; }

    protected void Complete()
    {
        if (IsDone)
            return;
        (IsDone, Progress) = (true, 1);
        if (Completed != null)
            EngineLog.Guard(Completed);
    }
}
