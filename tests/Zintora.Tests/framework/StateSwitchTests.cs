/*
 * Checks how the game switches between states, using a small tree: Root holds MainHome with Bag
 * below it, Level, and Shop. The probe systems Outer, Inner and Other add each call they receive
 * to the shared Steps list and can be told to fail in one of them. RunOnTree starts the tree,
 * GameRoot.SwitchToState drives it, and Take hands out the recorded steps and empties the list. A
 * switch without routines is over when SwitchToState returns, while one that has to wait needs
 * frames to run.
 */
using System.Collections;
using static Zintora.Game.EGameStateType;
using static Zintora.Game.GameRootCfg;

namespace Zintora.Tests;

public class StateSwitchTests : RootTest
{
    private static readonly List<string> Steps = [];

    [Fact]
    public void ASwitchLeavesDeepestFirstWaitsForRoutinesAndHoldsLaterRequests() => RunOnTree(game =>
    {
        GameRoot.SwitchToState(Bag);
        // Bag lies below MainHome, so Outer, the parent's system, enters before Inner, and Finish
        // comes once both are in.
        Assert.Equal("Outer.Enter Inner.Enter Outer.Finish Inner.Finish", Take());
        Assert.Equal(Bag, Probe<Inner>().EnableInState);

        GameRoot.OnPreStateChange += (to, from) => Steps.Add($"pre:{from}>{to}");
        GameRoot.OnStateChange += (_, _) => Steps.Add("change");
        GameRoot.OnPostStateChange += (to, from) => Steps.Add($"post:{from}>{to}");
        // Makes this switch last several frames, since Other now has a Ready and an EnterCo
        // routine to wait for. That leaves time for the requests below to arrive in the middle of
        // it.
        Probe<Other>().SysNeedReady = true;
        GameRoot.SwitchToState(Level);
        // The repeated request is dropped, as the steps show no second change to Level, while the
        // one for Root waits until Level is reached.
        GameRoot.SwitchToState(Level);
        GameRoot.SwitchToState(Root);
        game.Until(() => Probe<Other>().SysEntering);
        // Until the entering system is done, the old state remains the current one and the system
        // is not yet enabled.
        Assert.Equal((Bag, false), (GameRoot.CurState, Probe<Other>().SysEnabled));

        game.Until(() => GameRoot.CurState == Root);
        Assert.Equal(
            "pre:Bag>Level Other.Ready Inner.Leave Outer.Leave change Other.Enter Other.EnterCo Inner.LastLeave Outer.LastLeave Other.Finish "
            + "post:Bag>Level pre:Level>Root Other.Leave change Other.LastLeave post:Level>Root",
            Take());
        Assert.Equal((Level, None, false), (GameRoot.PreState, Probe<Other>().EnableInState, Probe<Other>().SysEnabled));
    });

    [Theory]
    [InlineData("Enter", Root)]
    [InlineData("Finish", Root)]
    [InlineData("Leave", Root)]
    [InlineData("LastLeave", Bag)]
    public void OnlyAFailedLastLeaveEndsASwitch(string failing, EGameStateType reached) => RunOnTree(game =>
    {
        game.ExpectException("probe failed");
        Probe<Outer>().FailsIn = failing;
        GameRoot.SwitchToState(Bag);
        // A failure in Enter or Finish is caught and logged, and both systems end up enabled all
        // the same.
        Assert.True(Probe<Outer>().SysEnabled && Probe<Inner>().SysEnabled);
        GameRoot.SwitchToState(Root);
        // A failing LastLeave stops the second switch before the current state moves, so it stays
        // at Bag.
        Assert.Equal(reached, GameRoot.CurState);
        Assert.Contains(game.Log, line => line.Contains("probe failed"));
    });

    [Fact]
    public void ACaughtFailureShowsOnlyInThePlainLogWhichTheHarnessWatches()
    {
        RunOnTree(game =>
        {
            Debugger.logSwitch = false;
            // With the log switched off the failure leaves no trace for the harness to find, so
            // this run passes.
            FailToEnter();
            Assert.DoesNotContain(game.Log, line => line.Contains("probe failed"));
        });
        // The same failure with the log on ends the run with an exception, because no
        // ExpectException announced it.
        var failure = Assert.ThrowsAny<Exception>(() => RunOnTree(_ => FailToEnter()));
        Assert.Contains("Exception in Outer's SysEnter: System.InvalidOperationException: probe failed", failure.Message);

        static void FailToEnter()
        {
            Probe<Outer>().FailsIn = "Enter";
            GameRoot.SwitchToState(Bag);
        }
    }

    [Fact]
    public void ASecondSystemOfOneClassIsReportedAndNeverEntered() => Device.RunEngine(game =>
    {
        Other first = new(), second = new();
        Start(game, new GameRootCfg(
            root => [CreateGameSys<EventManager>(root), root.Owner.Add(first), root.Owner.Add(second)],
            new(Root, [typeof(Other)], null)));
        // The class is the key, so the system listed first keeps its place and the second is only
        // reported.
        Assert.Equal((true, false), (first.SysEnabled, second.SysEnabled));
        Assert.Contains(game.Log, line => line.EndsWith("Same Key in GameSys: Other", StringComparison.Ordinal));
    });

    [Theory]
    [InlineData(Paypal, "Config don't contains Paypal")]
    [InlineData(Shop, "SystemMap.ContainsKey(ShopSys) == false")]
    public void AnImpossibleSwitchChangesNothingAndBlocksNoOther(EGameStateType state, string message) => RunOnTree(game =>
    {
        game.ExpectException(message);
        GameRoot.SwitchToState(state);
        // Paypal has no place in the tree, and Shop has one but needs a system that RunOnTree does
        // not create. Both are refused before any system is told to leave or enter.
        Assert.Equal((Root, ""), (GameRoot.CurState, Take()));
        Assert.Contains(game.Log, line => line.Contains(message));
        GameRoot.SwitchToState(Bag);
        Assert.Equal(Bag, GameRoot.CurState);
    });

    [Fact]
    public void AFailingUpdateDoesNotStopTheSystemsBehindIt() => RunOnTree(game =>
    {
        game.ExpectException("probe failed");
        GameRoot.SwitchToState(Bag);
        Probe<Outer>().FailsIn = "Update";
        game.Frames(3);
        // Outer throws in each of the three frames, yet Inner behind it gets all its updates.
        // Other gets none, as its state was not entered.
        Assert.Equal((3, 0), (Probe<Inner>().Updates, Probe<Other>().Updates));
        Assert.Contains(game.Log, line => line.Contains("Exception in Outer's SysUpdate: "));
    });

    [Fact]
    public void ATreeRefusesAStateThatItAlreadyHolds() => Device.RunEngine(_ =>
        Assert.Throws<InvalidOperationException>(() => new GameRootCfg(_ => [], new(Root, [], [new(Bag, [], [new(Root, [], null)])]))));

    private static T Probe<T>() where T : GameSystem => GameRoot.GetGameSystem<T>()!;

    private static string Take()
    {
        var steps = string.Join(' ', Steps);
        Steps.Clear();
        return steps;
    }

    private void RunOnTree(Action<GameDriver> body) => Device.RunEngine(game =>
    {
        Start(game, new GameRootCfg(
            root => [CreateGameSys<EventManager>(root), CreateGameSys<Outer>(root), CreateGameSys<Inner>(root), CreateGameSys<Other>(root)],
            new(Root, [],
            [
                new(MainHome, [typeof(Outer)], [new(Bag, [typeof(Inner)], null)]),
                new(Level, [typeof(Other)], null),
                new(Shop, [typeof(ShopSys)], null),
            ])));
        body(game);
    });

    private class Outer : GameSystem
    {
        public string FailsIn { get; set; } = "";

        public int Updates { get; private set; }

        public override IEnumerator SysReadyCo() => NoteNextFrame("Ready");

        public override IEnumerator SysEnterCo() => NoteNextFrame("EnterCo");

        public override bool SysEnter()
        {
            Note("Enter");
            // True asks for the EnterCo routine, so a probe has one only when a test sets
            // SysNeedReady.
            return SysNeedReady;
        }

        public override void SysLeave() => Note("Leave");

        public override void SysLastLeave() => Note("LastLeave");

        public override void OnStateChangeFinish() => Note("Finish");

        public override void SysUpdate()
        {
            MayFail("Update");
            Updates++;
        }

        private IEnumerator NoteNextFrame(string step)
        {
            // Waits a frame, which keeps a switch with a routine from ending within the call that
            // began it.
            yield return null;
            Note(step);
        }

        private void Note(string step)
        {
            // Recorded before the possible failure, so a step that throws still shows up in the
            // list.
            Steps.Add($"{Name}.{step}");
            MayFail(step);
        }

        private void MayFail(string step)
        {
            if (step == FailsIn)
                throw new InvalidOperationException("probe failed");
        }
    }

    /// <summary>
    /// Separate classes, since a system is found by its class and its name marks its steps.
    /// </summary>
    private sealed class Inner : Outer;

    private sealed class Other : Outer;
}
