/*
 * Checks the event bus on a root without the player's game: delivery order, listener lifetime, the
 * queue's budget per frame and waiting routines. TriggerEvent delivers at once, while QueueEvent
 * holds an event until a frame runs, so the queue and waiter tests must advance frames before they
 * assert.
 */
namespace Zintora.Tests;

public class EventBusTests : RootTest
{
    private const int Key = 1000, OtherKey = 1001;

    private static EventManager Bus => GameSystem.EventMgr;

    [Fact]
    public void ListenersRunInOrderDepthFirstAndChangesCountFromTheNextEvent() => RunOnRoot(game =>
    {
        var heard = "";
        var late = Handler(() => heard += "L");
        var doomed = Handler(() => heard += "D");
        Bus.AddListener(OtherKey, Handler(() => heard += "n"));
        Bus.AddListener(Key, Handler(() =>
        {
            heard += "A";
            Bus.TriggerEvent(new GameEvent(OtherKey));
            Bus.AddListener(Key, late);
            Bus.DetachListener(Key, doomed);
        }));
        Bus.AddListener(Key, Handler(() => throw new InvalidOperationException("faulty listener")));
        Bus.AddListener(Key, doomed);
        Bus.AddListener(Key, doomed);
        game.ExpectException("faulty listener");

        Bus.TriggerEvent(new GameEvent(Key));
        heard += "|";
        Bus.TriggerEvent(new GameEvent(Key));

        // In the first event A triggers the nested n at once, the faulty listener is skipped over,
        // and doomed still runs twice, having been added twice. In the second, one detach has
        // removed one D, and L has joined at the end.
        Assert.Equal("AnDD|AnDL", heard);
        Assert.Contains(game.Log, line => line.Contains("Exception in EventTrigger: "));
    });

    [Fact]
    public void AListenerEndsWithItsOwnerAndAKeyStaysKnown() => RunOnRoot(game =>
    {
        var calls = 0;
        var owner = new SceneObject("Owner");
        Assert.False(Bus.AddListener(Key, null));
        Assert.False(Bus.TriggerEvent(new GameEvent(Key)));
        Assert.False(Bus.DetachListener(Key, null));

        Bus.AddListener(Key, Handler(() => calls++), owner);
        Bus.AddListener(Key, Handler(() => calls += 100), null);
        using (new Listener(() => calls += 10))
            Bus.TriggerEvent(new GameEvent(Key));
        owner.DestroyNow();

        Assert.True(Bus.TriggerEvent(new GameEvent(Key)));
        // Only the first delivered event counts: 1 from the owned listener and 10 from the
        // Listener object, which is disposed after it. The one added with a null owner would have
        // given 100. The last trigger still returns true, though nobody is left to hear it.
        Assert.Equal(11, calls);
    });

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 2)]
    public void TheQueueDrainsWithinItsBudget(bool limited, int inFirstFrame) => RunOnRoot(game =>
    {
        var calls = 0;
        (Bus.m_limitQueueProcesing, Bus.m_queueProcessTime) = (limited, 0.02f);
        // Each call queues the next event until the fifth, so the queue refills while it drains.
        // Without the limit one frame handles all five; with it, two.
        Bus.AddListener(Key, _ => ++calls < 5 && Bus.QueueEvent(new GameEvent(Key)));
        Bus.QueueEvent(new GameEvent(Key));
        Assert.Equal(0, calls);
        game.Frames();
        Assert.Equal(inFirstFrame, calls);
    });

    [Fact]
    public void AWaiterGetsItsEventOrRunsOutOfTime() => RunOnRoot(game =>
    {
        EventWaiter patient = new(Key, 0), usual = new(Key);
        Bus.StartRoutine(Bus.WaitEvent(patient));
        Bus.StartRoutine(Bus.WaitEvent(usual));
        // The default wait ends between 9.9 and 10.1 seconds, while a time of 0 sets no such end.
        game.Seconds(9.9);
        Assert.Equal(EEventWaiterState.Waiting, usual.m_state);
        game.Seconds(0.2);

        Bus.TriggerEvent(new GameEvent(Key, "payload"));
        game.Frames();
        Assert.Equal((EEventWaiterState.Received, EEventWaiterState.OutOfTime), (patient.m_state, usual.m_state));
        Assert.Equal("payload", patient.m_event?.GetParam1());
    });

    private sealed class Listener(Action heard) : ClassEventBase
    {
        private readonly GameEventHandle handler = Handler(heard);

        public override SysEventData[] GetUIEventMap() => [new(Key, handler)];
    }
}
