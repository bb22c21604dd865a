namespace Zintora.Engine;

/// <summary>The load of one asset, which completes at the start of the next frame.</summary>
public sealed class AssetOperation : Operation
{
    internal AssetOperation(Func<Asset?> load) => App.Post(() =>
    {
        EngineLog.Guard(() => Asset = load());
        Complete();
    });

    /// <summary>None until the load is done, and when it failed.</summary>
    public Asset? Asset { get; private set; }
}
