/*
 * Checks how ObjectManager makes copies of a template, takes them back into a pool and hands them
 * out again. Each test runs inside WithTemplate, which prepares one template under the path
 * "spark" and an empty scene. The tests follow two things together: the life of the copies, and
 * the RefCount on the template's record, which must match the copies in use. Destruction can wait
 * for the end of a frame, so several tests run a frame before they look.
 */
namespace Zintora.Tests;

public class ObjectManagerTests : OwnContentTest
{
    private static ObjectManager Objects => ObjectManager.Instance;

    [Fact]
    public void APoolKeepsAsManyCopiesAsAskedAcrossScenes() => WithTemplate(game =>
    {
        var (first, second) = (Objects.InstantiateObject("spark")!, Objects.InstantiateObject("spark")!);
        Assert.Equal((new Vector3(0, -100, 0), 2), (first.Transform.Position, Record("spark").RefCount));

        // With room for one, the first copy is pooled, the second is destroyed, and the repeated
        // release is only logged. Both references are then given back: a pooled copy holds none.
        Objects.ReleaseObject(first, maxCacheCount: 1);
        Objects.ReleaseObject(second, maxCacheCount: 1);
        Objects.ReleaseObject(first, maxCacheCount: 1);
        Assert.Contains("该对象已经放回对象池了", Assert.Single(game.Log));
        game.Frames();
        Assert.Equal((false, false, 0), (first.IsActiveInHierarchy, second.IsAlive, Record("spark").RefCount));

        Stage.LoadNow("Field");
        // With the default arguments a pooled copy outlives its scene and moves into the one that
        // is active when it is handed out.
        Assert.Same(first, Objects.InstantiateObject("spark"));
        Assert.Equal((true, Stage.ActiveScene, 1), (first.IsActiveInHierarchy, first.Scene, Record("spark").RefCount));
    });

    [Fact]
    public void ACopyThatDiedInThePoolIsReplaced() => WithTemplate(_ =>
    {
        var pooled = Objects.InstantiateObject("spark")!;
        // Without recycleParent the copy stays in its scene and dies with it, leaving a dead entry
        // in the pool. The next request must skip it and still count one reference, not two.
        Objects.ReleaseObject(pooled, maxCacheCount: -1, recycleParent: false);
        Stage.LoadNow("Field");
        Assert.False(pooled.IsAlive);
        Assert.Equal((true, 1), (Objects.InstantiateObject("spark")!.IsAlive, Record("spark").RefCount));
    });

    [Fact]
    public void ADeadCopyGivesUpItsTemplateButTakesNoPlaceInThePool() => WithTemplate(_ =>
    {
        var (dead, living) = (Objects.InstantiateObject("spark")!, Objects.InstantiateObject("spark")!);
        dead.DestroyNow();
        // Released first on purpose: if the dead copy took the only place, the living one would be
        // turned away and the last check would fail.
        Objects.ReleaseObject(dead, maxCacheCount: 1);
        Objects.ReleaseObject(living, maxCacheCount: 1);
        Assert.Equal(0, Record("spark").RefCount);
        Assert.Same(living, Objects.InstantiateObject("spark"));
    });

    [Fact]
    public void ClearingAPoolForgetsItsClearableCopies() => WithTemplate(game =>
    {
        var (clearable, lasting) = (Objects.InstantiateObject("spark")!, Objects.InstantiateObject("spark", bClear: false)!);
        Objects.ReleaseObject(clearable, -1);
        Objects.ReleaseObject(lasting, -1);

        // The pool is keyed by the hash of the path. Only the copy made with bClear left at its
        // default goes, and the manager forgets it as well.
        Objects.ClearPoolObject(Crc32.GetCrc32("spark"));
        game.Frames();
        Assert.False(clearable.IsAlive || Objects.IsObjectManagerCreat(clearable));
        Assert.True(lasting.IsAlive && Objects.IsObjectManagerCreat(lasting));
    });

    [Fact]
    public void BadPathsGiveNoCopyAndStrangersAreDestroyed() => WithTemplate(game =>
    {
        Assert.Null(Objects.InstantiateObject("-"));
        // Checked before the next request, since "-" has to be refused silently.
        Assert.Empty(game.Log);
        Assert.Null(Objects.InstantiateObject("unknown"));

        var stranger = new SceneObject("Stranger");
        Objects.ReleaseObject(stranger);
        game.Frames();
        Assert.False(stranger.IsAlive);
    });

    [Fact]
    public void AnInstantiationCanBeCancelledWhileItWaits() => WithTemplate(game =>
    {
        List<SceneObject> copies = [];
        var cancelled = Ask();
        // Cancelled before any frame has run, so the callback must never hear of it. One copy and
        // one reference at the end belong to the second request alone.
        Objects.CancleLoad(cancelled);
        var wanted = Ask();
        Assert.Equal((false, true), (Objects.IsingAsyncLoad(cancelled), Objects.IsingAsyncLoad(wanted)));

        game.Until(() => !Objects.IsingAsyncLoad(wanted));
        Assert.True(Objects.IsObjectManagerCreat(Assert.Single(copies)));
        Assert.Equal(1, Record("spark").RefCount);

        long Ask() => Objects.InstantiateObjectAsync("spark", (_, copy, _, _, _) => copies.Add((SceneObject)copy!), LoadResPriority.RES_SLOW);
    });

    [Fact]
    public void AnEffectPlaysUnderItsParentAndReturnsToThePool() => WithTemplate(game =>
    {
        var parent = new SceneObject("Parent");
        parent.Add(new TimersManager());
        SceneObject? effect = null;
        var isOver = false;
        Objects.CreateFxDelayDelete("spark", parent.Transform, Vector3.UnitX, copy => effect = copy, () => isOver = true);

        // The emitter lasts 1 second, so at 0.9 it still plays and at 1.1 the end has been
        // reported.
        game.Seconds(0.9);
        Assert.Equal((parent.Transform, Vector3.UnitX), (effect!.Transform.Parent, effect.Transform.LocalPosition));
        Assert.True(effect.Get<ParticleEmitter>()!.IsEmitting && !isOver);
        game.Seconds(0.2);
        Assert.True(isOver);
        // Getting the same object back proves that the effect was pooled and not destroyed.
        Assert.Same(effect, Objects.CreateFx("spark", parent.Transform, Vector3.Zero));
    });

    private void WithTemplate(Action<GameDriver> body) => Device.RunEngine(game =>
    {
        // The duration of 1 second is what the effect test measures its waiting times against.
        PutBundle("effects", Registered("spark", () => new Template("Spark", root => root.Add(new ParticleEmitter { Duration = 1 }))));
        StartManagers(Listed("spark", "effects"));
        Stage.Register("Field", _ => { });
        Stage.LoadNow("Field");
        body(game);
    });
}
