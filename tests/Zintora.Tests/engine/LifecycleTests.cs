/*
 * Pins down when component callbacks, routines, scheduled calls and destruction happen, and in
 * which order. Most tests attach a Probe, which writes its entry points into a shared list and can
 * run an action in one of them. AssertNoted compares that list and then empties it, so each check
 * covers only what happened since the one before. The driver advances 60 frames per game second at
 * normal time scale, which is where the frame counts come from.
 */
using System.Collections;

namespace Zintora.Tests;

public class LifecycleTests : EngineTest
{
    [Fact]
    public void AComponentIsCreatedOnceWhenItIsFirstActive() => Device.RunEngine(game =>
    {
        List<string> calls = [];
        var parent = new SceneObject("Parent");
        parent.SetActive(false);
        var late = parent.Child("Child").Add(new Probe("b", calls));
        var never = parent.Child("Never").Hidden().Add(new Probe("c", calls));
        var early = Probe.Alone("a", calls);
        // Adding to an active object runs Create and Enable at once, while the two probes under
        // the inactive parent stay silent.
        AssertNoted("a.Create a.Enable", calls);

        early.Enabled = false;
        parent.SetActive(true);
        game.Frames();
        // "a" was disabled before its first frame and so never notes First. "c" stays out because
        // its own object is hidden, even though the parent is now active.
        AssertNoted("a.Disable b.Create b.Enable b.First b.Frame b.Late", calls);

        parent.SetActive(false);
        parent.SetActive(true);
        game.Frames();
        // Reactivation repeats Enable but neither Create nor First.
        AssertNoted("b.Disable b.Enable b.Frame b.Late", calls);

        parent.DestroyNow();
        // "c" was never created, so it gets no Destroy call, yet it is dead like "b".
        AssertNoted("b.Disable b.Destroy", calls);
        Assert.False(late.IsAlive || never.IsAlive);
    });

    [Fact]
    public void ATemplateIsBuiltWholeBeforeAnyOfItRuns() => Device.RunEngine(game =>
    {
        List<string> calls = [];
        new Template("Pair", root =>
        {
            root.Child("Child").Add(new Probe("child", calls));
            root.Add(new Probe("root", calls));
            calls.Add("built");
        }).Instantiate();
        game.Frames();
        // Without the template, Create and Enable would come before "built". Afterwards the child
        // leads the root because its probe was added first.
        Assert.Equal("built child.Create child.Enable root.Create root.Enable child.First root.First child.Frame".Split(' '), calls[..8]);
    });

    [Fact]
    public void ARoutineStartsAtOnceAndResumesWhenItsWaitIsOver() => Device.RunEngine(game =>
    {
        List<string> steps = [];
        var probe = Probe.Alone();
        Stage.Register("Empty", _ => { });
        var routine = probe.StartRoutine(Outer());
        AssertNoted("start@0", steps);
        game.Seconds(2);
        // Half a second is 30 frames, from 1 to 31. A nested enumerator returns to its caller
        // within the frame it ends in, so "inner" and "nested" share frame 32. The started routine
        // runs at once in 32 and ends in 33, and the load asked for in 33 is complete in 34.
        AssertNoted("frame@1 end@1 seconds@31 inner@32 nested@32 inner@33 started@33 loaded@34", steps);
        Assert.True(routine.IsDone);

        IEnumerator Outer()
        {
            Note("start");
            yield return null;
            Note("frame");
            yield return Wait.EndOfFrame;
            Note("end");
            yield return Wait.Seconds(0.5f);
            Note("seconds");
            yield return Inner();
            Note("nested");
            yield return probe.StartRoutine(Inner());
            Note("started");
            yield return Stage.Load("Empty");
            Note("loaded");
        }

        IEnumerator Inner()
        {
            yield return null;
            Note("inner");
        }

        void Note(string step) => steps.Add($"{step}@{Clock.Frame}");
    });

    [Theory]
    [InlineData("disable", true, true)]
    [InlineData("deactivate", false, true)]
    [InlineData("destroy", false, false)]
    public void RoutinesEndWithDeactivationAndScheduledCallsWithDestruction(string change, bool routineGoesOn, bool callComes) => Device.RunEngine(game =>
    {
        bool resumed = false, called = false;
        var probe = Probe.Alone();
        probe.StartRoutine(Steps());
        probe.Schedule(() => called = true, 0.5f);

        // Just one of the three changes takes effect per case; the other assignments leave the
        // probe enabled and active.
        probe.Enabled = change != "disable";
        probe.Owner.SetActive(change != "deactivate");
        if (change == "destroy")
            probe.Owner.Destroy();
        game.Seconds(1);
        // Reactivating shows that a routine stopped by deactivation does not pick up again. In the
        // destroy case the object is already dead and the call must change nothing.
        probe.Owner.SetActive(true);
        game.Seconds(1);
        Assert.Equal((routineGoesOn, callComes), (resumed, called));

        IEnumerator Steps()
        {
            yield return Wait.Seconds(0.5f);
            resumed = true;
        }
    });

    [Fact]
    public void ScheduledCallsFollowGameTimeAndCanBeCancelledOneByOne() => Device.RunEngine(game =>
    {
        int ticks = 0, others = 0;
        var probe = Probe.Alone();
        foreach (var delay in (float[])[0.5f, 0.75f, 1, 1.25f, 1.75f])
            probe.Schedule(Tick, delay);
        probe.Schedule(() => others++, 1.5f);
        Clock.TimeScale = 0.5f;
        game.Seconds(2);
        game.Pause(TimeSpan.FromHours(1));
        // Two seconds at half speed are one second of game time, so the calls at 0.5, 0.75 and 1
        // have come. The hour of pause adds to RealTime only.
        Assert.Equal((3, 0), (ticks, others));
        Assert.InRange(Clock.RealTime, 3602, 3603);

        // Naming Tick again creates another delegate, but delegates with the same target and
        // method are equal. Both remaining ticks, at 1.25 and 1.75, are cancelled, and the call at
        // 1.5 stays.
        probe.CancelScheduled(Tick);
        game.Seconds(2);
        Assert.Equal((3, 1), (ticks, others));

        void Tick() => ticks++;
    });

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrame() => Device.RunEngine(game =>
    {
        List<string> calls = [];
        var (probe, delayed) = (Probe.Alone("a", calls), new SceneObject("Delayed"));
        probe.On["Frame"] = () => probe.Owner.Destroy();
        delayed.Destroy(1);
        game.Frames(59);
        // Destroy is asked for in Frame, yet Late still runs before Disable and Destroy. The other
        // 58 frames add nothing.
        AssertNoted("a.Create a.Enable a.First a.Frame a.Late a.Disable a.Destroy", calls);
        Assert.Null(Stage.Find("a"));
        // After 59 frames the delay of one second is not yet over; two more frames take it safely
        // past.
        Assert.True(delayed.IsAlive);
        game.Frames(2);
        Assert.False(delayed.IsAlive);
    });

    [Fact]
    public void NothingDeadStaysInTheTreeAndNothingAliveStaysUnderTheDead() => Device.RunEngine(_ =>
    {
        var (pool, probe) = (new SceneObject("Pool"), Probe.Alone());
        var pooled = probe.Owner.Child("Pooled");
        SceneObject? afterthought = null;
        // Runs in the middle of the destruction. Moving a child out to a living parent must not
        // rescue it, and a child made now must die with its parent.
        probe.On["Destroy"] = () =>
        {
            pooled.Transform.SetParent(pool.Transform);
            afterthought = probe.Owner.Child("Afterthought");
        };
        probe.Owner.DestroyNow();
        Assert.Empty(pool.Transform.Children);
        Assert.False(pooled.IsAlive || afterthought!.IsAlive);
    });

    [Fact]
    public void AnExceptionEndsOnlyItsOwnCallbackAndIsLoggedWithItsStack() => Device.RunEngine(game =>
    {
        List<string> calls = [], stacks = [];
        game.ExpectException("Broken");
        EngineLog.Written += (_, stack, kind) => stacks.Add($"{kind} {stack}");
        var broken = Probe.Alone("a", calls);
        broken.On["Frame"] = Fail;
        broken.Schedule(Fail, 0);
        broken.Schedule(() => calls.Add("scheduled"), 0);
        App.Post(Fail);
        Tween.Run(broken, 0, _ => Fail());
        // A routine's first step runs inside StartRoutine, so this failure is logged at once and
        // the caller still gets a finished routine.
        Assert.True(broken.StartRoutine(Steps()).IsDone);
        Probe.Alone("b", calls);
        calls.Clear();

        game.Frames();
        AssertNoted("a.First b.First a.Frame b.Frame scheduled a.Late b.Late", calls);
        // One entry each for the frame callback, the scheduled call, the posted action, the tween
        // and the routine.
        Assert.Equal(5, stacks.Count);
        // The (?s) option lets the dot cross line breaks, so the method name may stand on any line
        // of the stack.
        Assert.All(stacks, stack => Assert.Matches($"(?s)^Exception .*{nameof(Fail)}", stack));

        static void Fail() => throw new InvalidOperationException("Broken");

        static IEnumerator Steps()
        {
            Fail();
            // Makes Steps an iterator, so Fail throws when the routine is run and not when Steps()
            // is called.
            yield break;
        }
    });

    [Fact]
    public void AnUpdateMayAddAndRemoveComponents() => Device.RunEngine(game =>
    {
        List<string> calls = [];
        var (first, second, third) = (Probe.Alone("a"), Probe.Alone("b", calls), Probe.Alone("c", calls));
        game.Frames();
        calls.Clear();
        first.On["Frame"] = () =>
        {
            first.Owner.DestroyNow();
            second.Owner.DestroyNow();
            third.Owner.Add(new Probe("d", calls));
        };
        game.Frames();
        // "b" dies before its turn and gets no Frame. "d" arrives during the pass, so it misses
        // Frame but has First and Late in the same frame. "a" keeps no list and is absent.
        AssertNoted("b.Disable b.Destroy d.Create d.Enable c.Frame d.First c.Late d.Late", calls);
    });

    [Fact]
    public void PauseAndQuitReachComponentsInOrder()
    {
        List<string> calls = [];
        Device.RunEngine(_ =>
        {
            Probe.Alone("a", calls).Enabled = false;
            calls.Clear();
            App.SetPaused(true);
            App.SetPaused(true);
            App.SetPaused(false);
        });
        // Checked after the run because Quit comes with the shutdown. The repeated pause is
        // ignored, a disabled component is still told, and no Disable precedes Destroy since it
        // was disabled already.
        AssertNoted("a.Focus(False) a.Pause(True) a.Pause(False) a.Focus(True) a.Quit a.Destroy", calls);
    }
}
