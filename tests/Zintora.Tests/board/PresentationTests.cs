/*
 * Tests three helpers of the game's presentation in the bare engine, each on scene objects of its
 * own: the thrown object's curve, the callbacks for animation events and contacts, and the pool of
 * effects. Frames are run between the steps where movement, contact or removal needs time to
 * happen.
 */
namespace Zintora.Tests;

public class PresentationTests : DeviceTest
{
    [Fact]
    public void AThrowPassesOverItsTargetAndReportsItsEndOnce() => Device.RunEngine(game =>
    {
        var landings = 0;
        var thrown = new SceneObject("Ball").Add(new ParabolicMove { m_moveTime = 2, m_onFlyDone = () => landings++ });
        thrown.Play(new Vector3(4, 0, 0), isLocal: false);
        // Covering 4 units in 2 seconds needs a speed of 2 along X. Rising at 25 and back at the
        // start height after 2 seconds, the object slows by 25 per second and peaks after one, at
        // 25 - 12.5 = 12.5.
        Assert.Equal(new Vector3(2, 25, 0), thrown.m_speed);
        game.Seconds(3);
        Assert.Equal(12.5f, thrown.m_track.Max(point => point.Y), 0.01f);
        Assert.InRange(Vector3.Distance(thrown.Transform.Position, new Vector3(4, 0, 0)), 0, 0.5f);
        Assert.Equal(1, landings);
    });

    [Fact]
    public void NamedEventsAndContactsReachTheirCallbacksInOrder() => Device.RunEngine(game =>
    {
        var heard = "";
        var (own, other) = (new SceneObject("Own"), new SceneObject("Other"));
        var events = own.Add(new AnimatorCallBack());
        events.SetCallBack("End", () => heard += "first ");
        events.SetCallBack("End", () => heard += "second ");
        events.AnimationCallBack("Unknown");
        events.AnimationCallBack("End");

        own.Add(new Collider());
        own.Add(new ColliderCallBack { m_onContactBegin = _ => heard += "begin ", m_onContactEnd = _ => heard += "end" });
        other.Add(new Collider());
        game.Frames(5);
        // Both objects start at the origin and so touch at once; moving one away ends the contact.
        other.Transform.Position = new Vector3(9, 0, 0);
        game.Frames(5);
        Assert.Equal("first second begin end", heard);
    });

    [Fact]
    public void APoolHandsBackItsOldestObjectAndKeepsNoMoreThanItsCount() => Device.RunEngine(game =>
    {
        var pools = new SceneObject("Pools").Add(new ObjectPoolManager());
        pools.CreateClearFxObjectPool(8, new Template("Fx", _ => { }));
        pools.m_clearFxPools[8].m_objectCount = 2;
        var taken = Enumerable.Range(0, 3).Select(_ => pools.CreateClearFxObject(8)!).ToList();
        taken.ForEach(fx => pools.ReleaseClearFxObject(8, fx));
        // The pool holds two, so the first two are switched off and kept, and the third is left as
        // it is.
        Assert.Equal([false, false, true], taken.Select(fx => fx.IsActive));
        Assert.Same(taken[0], pools.CreateClearFxObject(8));
        Assert.Null(pools.CreateClearFxObject(16));

        pools.ClearAll();
        game.Frames();
        // The first was handed out again and the third was never taken in, so clearing the pool
        // destroys just the second.
        Assert.Equal([true, false, true], taken.Select(fx => fx.IsAlive));
    });
}
