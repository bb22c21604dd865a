/*
 * Keeps delayed calls in one list and runs the due ones in the order of scheduling, not of due
 * time. Running or cancelling only marks an entry, and the sweep after the pass removes it, so a
 * call may schedule or cancel others meanwhile.
 */
namespace Zintora.Engine;

/// <summary>The calls that components have asked to get after a delay. None runs in the pass that scheduled it.</summary>
internal static class ScheduledCalls
{
    private static readonly List<Entry> entries = [];

    public static void Add(Component owner, Action call, float delay) => entries.Add(new Entry(owner, call, Clock.Time + delay));

    public static void Cancel(Component owner, Action? call)
    {
        foreach (var entry in entries)
        {
            // Delegates are equal by method and target, so naming the same method again finds its
            // entry.
            if (entry.Owner == owner && (call == null || entry.Call == call))
                entry.IsOver = true;
        }
    }

    public static void RunDue()
    {
        for (int i = 0, count = entries.Count; i < count; i++)
        {
            var entry = entries[i];
            if (entry.IsOver || !entry.Owner.IsAlive || !Clock.HasReached(entry.Due))
                continue;

            entry.IsOver = true;
            EngineLog.Guard(entry.Call);
        }
        entries.RemoveAll(static entry => entry.IsOver || !entry.Owner.IsAlive);
    }

    private sealed record Entry(Component Owner, Action Call, double Due)
    {
        public bool IsOver { get; set; }
    }
}
