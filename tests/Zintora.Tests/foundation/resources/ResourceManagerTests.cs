/*
 * Checks the cache and the queue of ResourceManager on plain text assets that share one bundle. A
 * load takes a reference and a release gives it back, but an asset without references stays cached
 * until the cache is cleared, it is evicted, or the release asks for destruction. Asynchronous
 * loads need frames to pass, so those tests collect answers in a list and run the game until
 * enough have come. StartWith must run first, inside the engine.
 */
using static Zintora.Game.LoadResPriority;

namespace Zintora.Tests;

public class ResourceManagerTests : OwnContentTest
{
    private static ResourceManager Resources => ResourceManager.Instance;

    [Fact]
    public void ClearingSparesHeldAndPreloadedAssets() => Device.RunEngine(game =>
    {
        StartWith("held", "released", "preloaded");
        // Two loads give one object and two references, so the single release below leaves it held
        // with a count of 1.
        Assert.Same(Resources.LoadResource<TextAsset>("held"), Resources.LoadResource<TextAsset>("held"));
        Resources.ReleaseResouce("held");
        Resources.ReleaseResouce(Resources.LoadResource<TextAsset>("released"));
        // Preloading takes no reference. Something other than the count must protect the asset
        // from ClearCache.
        Resources.PreloadRes("preloaded");
        Assert.NotNull(Record("released").m_Obj);

        Resources.ClearCache();
        Assert.Equal((1, 0), (Record("held").RefCount, Record("preloaded").RefCount));
        Assert.True(Record("held").m_Obj!.IsAlive && Record("preloaded").m_Obj!.IsAlive);
        Assert.False(Resources.ReleaseResouce("released"));
        Assert.Equal("AssetDic里不存在改资源：released  可能释放了多次", Assert.Single(game.Log));
    });

    [Fact]
    public void EvictionDropsTheOldestHalfAndStepsOverAssetsInUse() => Device.RunEngine(_ =>
    {
        var paths = Enumerable.Range(0, 501).Select(number => $"asset{number}").ToArray();
        StartWith(paths);
        foreach (var path in paths[..500])
            Resources.ReleaseResouce(Resources.LoadResource<TextAsset>(path));
        // Takes asset0, the oldest, into use again. Up to here all 500 assets are still cached.
        Resources.LoadResource<TextAsset>(paths[0]);
        Assert.All(paths[..500], path => Assert.NotNull(Record(path).m_Obj));

        Resources.LoadResource<TextAsset>(paths[500]);
        // The next load evicts asset1 to asset249, as the end of the range is exclusive. The held
        // asset0 survives, and so does everything from asset250 on.
        Assert.Equal(paths[1..250], paths.Where(path => Record(path).m_Obj == null));
    });

    [Fact]
    public void LoadsFinishByPriorityAndWaitersInTheOrderOfAsking() => Device.RunEngine(game =>
    {
        StartWith("slow", "middle", "high");
        List<string> heard = [];
        Ask("slow", RES_SLOW, 1);
        Ask("middle", RES_MIDDLE, 2);
        Ask("high", RES_HIGHT, 3);
        // Joins the load already waiting for "slow" and does not move it forward, so it is heard
        // last despite its high priority. Each waiter still gets its own reference, hence the
        // count of 2.
        Ask("slow", RES_HIGHT, 4);
        game.Until(() => heard.Count == 4);
        Assert.Equal(["high 3", "middle 2", "slow 1", "slow 4"], heard);
        Assert.Equal(2, Record("slow").RefCount);

        Ask("high", RES_SLOW, 5);
        // No frame runs in between: an asset that is already loaded is answered within the call.
        Assert.Equal("high 5", heard[^1]);

        void Ask(string path, LoadResPriority priority, int tag) =>
            Resources.AsyncLoadResource(path, (_, asset, first, _, _) => heard.Add($"{((TextAsset)asset!).Text} {first}"), priority, param1: tag);
    });

    [Fact]
    public void AFailedLoadOrAFailingWaiterDoesNotStopTheOthers() => Device.RunEngine(game =>
    {
        StartWith("a");
        // Announced before it happens, because the second waiter throws on purpose.
        game.ExpectException("waiter");
        List<EngineObject?> results = [];
        Resources.AsyncLoadResource("unknown", (_, asset, _, _, _) => results.Add(asset), RES_HIGHT);
        Resources.AsyncLoadResource("a", (_, _, _, _, _) => throw new InvalidOperationException("waiter"), RES_HIGHT);
        Resources.AsyncLoadResource("a", (_, asset, _, _, _) => results.Add(asset), RES_HIGHT);

        game.Until(() => results.Count == 2);
        // The failed load answers with null instead of staying silent, and the waiter behind the
        // throwing one still gets its asset.
        Assert.True(results is [null, TextAsset]);
        Assert.Contains("ResouceItem is null, path: unknown", game.Log);
    });

    [Fact]
    public void AWaiterWhoAsksAgainAfterAFailureGetsANewLoad() => Device.RunEngine(game =>
    {
        StartWith("a");
        var answers = 0;
        Resources.AsyncLoadResource("unknown", AskOnceMore, RES_SLOW);
        game.Until(() => answers == 2);
        Assert.Equal(2, game.Log.Count(line => line == "ResouceItem is null, path: unknown"));

        void AskOnceMore(string path, EngineObject? asset, object? param1, object? param2, object? param3)
        {
            // Asks from inside the answer to the same path. If this joined the load that is just
            // ending, no second answer would come and the wait above would not finish.
            if (++answers == 1)
                Resources.AsyncLoadResource(path, AskOnceMore, RES_SLOW);
        }
    });

    private static void StartWith(params string[] paths)
    {
        PutBundle("texts", paths.Select(path => Text(path)));
        StartManagers(paths.Select(path => Listed(path, "texts")));
    }
}
