namespace Zintora.Engine;

/// <summary>A named piece of content that scenes share.</summary>
public abstract class Asset(string name) : EngineObject
{
    public string Name { get; } = name;

    /// <summary>Frees the asset. It counts as missing from then on, and the next load reads it anew.</summary>
    public virtual void Unload() => IsAlive = false;
}
