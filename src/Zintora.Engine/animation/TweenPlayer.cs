namespace Zintora.Engine;

/// <summary>A tween that a scene sets up and code replays.</summary>
public sealed class TweenPlayer : Component
{
    private Tween? tween;

    public event Action? Completed;

    public required float Duration { get; init; }

    /// <summary>Shows the state at an eased progress from 0 to 1.</summary>
    public required Action<float> Apply { get; init; }

    public void Restart()
    {
        tween?.Stop();
        Apply(0);
        tween = Tween.Run(this, Duration, Apply);
        tween.Completed += () => Completed?.Invoke();
    }
}
