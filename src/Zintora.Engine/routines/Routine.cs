/*
 * Steps enumerators across frames. Start runs the first step at once, and ResumeAll later steps
 * each routine whose wait is over. A stack holds the nested enumerators, so an inner one finishes
 * before the outer goes on. The static list drives the resuming, while the owner's list lets a
 * component stop its routines.
 */
using System.Collections;

namespace Zintora.Engine;

/// <summary>An enumerator that runs across frames, one step between two yields. See <see cref="Wait"/> for what it can yield.</summary>
public sealed class Routine
{
    private static readonly List<Routine> all = [];

    private readonly Component owner;
    private readonly Stack<IEnumerator> stack = [];
    private object? awaited;
    /// <summary>
    /// Holds the last routine that yielded this one. An earlier one is resumed by ResumeAll
    /// instead, once it sees IsDone.
    /// </summary>
    private Routine? waiter;
    private long yieldedInFrame;
    private double yieldedAt;

    private Routine(Component owner) => this.owner = owner;

    /// <summary>True once it has finished, failed or been stopped.</summary>
    public bool IsDone { get; private set; }

    /// <summary>Ends the routine. Called from inside it, the current step is its last.</summary>
    public void Stop()
    {
        IsDone = true;
        owner.Routines?.Remove(this);
    }

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner);
        if (!owner.IsAlive || !owner.Owner.IsActiveInHierarchy)
        {
            EngineLog.Error($"A routine cannot start on the inactive object {owner.Owner}.");
            routine.Stop();
            return routine;
        }

        (owner.Routines ??= []).Add(routine);
        routine.stack.Push(steps);
        routine.Step();
        // Added after the first step, so routines started within that step stand ahead of this one
        // and are resumed before it.
        all.Add(routine);
        return routine;
    }

    internal static void ResumeAll(bool atEndOfFrame)
    {
        // Steps may add routines, which wait for the next pass. Finished ones are removed only
        // after the loop, so the indexes hold.
        for (int i = 0, count = all.Count; i < count; i++)
        {
            var routine = all[i];
            if (!routine.IsDone && (routine.awaited == Wait.EndOfFrame ? atEndOfFrame : !atEndOfFrame && routine.WaitIsOver))
                routine.Step();
        }
        all.RemoveAll(static routine => routine.IsDone);
    }

    /// <summary>
    /// The frame test makes even Wait.Seconds(0), yielded in frame 10, last until frame 11. A
    /// finished routine needs no such test.
    /// </summary>
    private bool WaitIsOver => awaited switch
    {
        Routine routine => routine.IsDone,
        Operation operation => operation.IsDone && Clock.Frame > yieldedInFrame,
        Wait wait => Clock.HasReached(yieldedAt + wait.Duration) && Clock.Frame > yieldedInFrame,
        _ => Clock.Frame > yieldedInFrame,
    };

    private void Step()
    {
        try
        {
            // Entering or leaving a nested enumerator, or yielding a finished routine, costs no
            // frame: the loop goes straight on.
            while (!IsDone && stack.TryPeek(out var steps))
            {
                if (!steps.MoveNext())
                    stack.Pop();
                else if (steps.Current is IEnumerator nested)
                    stack.Push(nested);
                else if (steps.Current is not Routine { IsDone: true })
                {
                    (awaited, yieldedInFrame, yieldedAt) = (steps.Current, Clock.Frame, Clock.Time);
                    (awaited as Routine)?.waiter = this;
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            // A failure ends the whole routine with its nested levels, and a waiting routine still
            // goes on.
            EngineLog.Exception(exception);
        }
        Stop();

        // Left to the next pass, each level of waiting would lose a frame.
        if (waiter is { IsDone: false } && waiter.awaited == this)
            waiter.Step();
    }
}
