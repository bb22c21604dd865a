namespace Zintora.Game;

/// <summary>One parameter of an analytics event.</summary>
public sealed record EventArgs(string? m_evtKey = null, object? m_evtValue = null)
{
    public override string ToString() => $"EventArg: Key = {m_evtKey}   Value = {m_evtValue}";
}
