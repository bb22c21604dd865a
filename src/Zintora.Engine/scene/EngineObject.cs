namespace Zintora.Engine;

/// <summary>Anything whose life the engine ends: scene objects, components and assets.</summary>
public abstract class EngineObject
{
    private static int lastId;

    /// <summary>Unique within the run, and rising in the order of construction.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>False once destroyed or unloaded. Test a reference with <c>x is { IsAlive: true }</c>.</summary>
    public bool IsAlive { get; private protected set; } = true;
}
