/*
 * Runs one callback on construction and keeps the other for Dispose; if the first throws, the
 * second never runs.
 */
namespace Zintora.Game;

public delegate void DVoid();

/// <summary>Brackets a <c>using</c> block with two callbacks.</summary>
public sealed class UsingHelper : IDisposable
{
    private readonly DVoid? m_onDispose;

    public UsingHelper(DVoid? onBegin = null, DVoid? onDispose = null)
    {
        onBegin?.Invoke();
        m_onDispose = onDispose;
    }

    public void Dispose() => m_onDispose?.Invoke();
}
