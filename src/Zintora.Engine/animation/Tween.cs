namespace Zintora.Engine;

/// <summary>
/// A sequence of timed steps in game time that ends with its owner. One started in the middle of the tweens' own
/// update begins in the next frame; one stopped there makes no further call.
/// </summary>
public sealed class Tween : Operation
{
    private static readonly List<Tween> running = [];

    private readonly EngineObject owner;
    private readonly Queue<(float Seconds, Action<float> Apply, Ease Ease)> steps = [];
    private float elapsed;
    private bool isStopped;

    private Tween(EngineObject owner) => this.owner = owner;

    public bool IsPlaying => !IsDone && !isStopped && owner.IsAlive;

    /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, last with exactly 1.</summary>
    public static Tween Run(EngineObject owner, float seconds, Action<float> apply, Ease ease = Ease.Out)
    {
        var tween = new Tween(owner).Then(seconds, apply, ease);
        running.Add(tween);
        return tween;
    }

    /// <summary>Adds a step to the sequence.</summary>
    public Tween Then(float seconds, Action<float> apply, Ease ease = Ease.Out)
    {
        steps.Enqueue((seconds, apply, ease));
        return this;
    }

    /// <summary>Ends the tween where it stands, without completing it.</summary>
    public void Stop() => isStopped = true;

    internal static void AdvanceAll()
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Advance();
        running.RemoveAll(static tween => !tween.IsPlaying);
    }

    private void Advance()
    {
        elapsed += Clock.DeltaTime;
        while (IsPlaying && steps.TryPeek(out var step))
        {
            var isOver = elapsed >= step.Seconds;
            EngineLog.Guard(step.Apply, isOver ? 1 : step.Ease.At(elapsed / step.Seconds));
            if (!isOver)
                return;
            elapsed -= steps.Dequeue().Seconds;
        }
        if (IsPlaying)
            Complete();
    }
}
