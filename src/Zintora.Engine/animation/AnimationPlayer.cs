namespace Zintora.Engine;

/// <summary>One clip of an <see cref="AnimationPlayer"/>, with its own playhead.</summary>
public sealed class AnimationState(AnimationClip clip)
{
    public AnimationClip Clip { get; } = clip;

    public string Name => Clip.Name;

    public float Length => Clip.Length;

    public float Time { get; set; }

    /// <summary>Negative plays backwards.</summary>
    public float Speed { get; set; } = 1;

    public bool IsPlaying { get; internal set; }
}

/// <summary>Plays clips by name, forwards or backwards from any time. The first clip is the default.</summary>
public sealed class AnimationPlayer : Component
{
    private readonly List<AnimationState> states = [];

    public AnimationPlayer(params AnimationClip[] clips) => states.AddRange(clips.Select(clip => new AnimationState(clip)));

    public IReadOnlyList<AnimationState> States => states;

    public AnimationClip? DefaultClip => states.FirstOrDefault()?.Clip;

    public bool PlaysOnEnable { get; init; }

    public bool IsPlaying => states.Exists(static state => state.IsPlaying);

    public AnimationState? this[string name] => states.Find(state => state.Name == name);

    /// <summary>Plays a clip, or the default one, from its playhead, and stops the others.</summary>
    /// <returns>Whether there is such a clip.</returns>
    public bool Play(string? name = null)
    {
        if ((name == null ? states.FirstOrDefault() : this[name]) is not { } chosen)
            return false;

        foreach (var other in states.Where(state => state != chosen))
            Stop(other);
        chosen.IsPlaying = true;
        chosen.Clip.Sample(chosen.Time);
        return true;
    }

    /// <summary>Stops a clip, or all of them, and rewinds it. What it drives stays as it stands.</summary>
    public void Stop(string? name = null)
    {
        foreach (var state in states.Where(state => name == null || state.Name == name))
            Stop(state);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnLateFrame()
    {
        foreach (var state in states)
        {
            if (!state.IsPlaying)
                continue;

            var (from, to) = (state.Time, state.Time + Clock.DeltaTime * state.Speed);
            state.Time = to;
            state.Clip.Sample(to);
            if (state.Speed < 0 ? to <= 0 : to >= state.Length)
            {
                state.IsPlaying = state.Clip.Loops;
                state.Time = state.Clip.Loops && state.Speed < 0 ? state.Length : 0;
            }
            state.Clip.RaiseEvents(from == 0 ? -1 : from, to);
        }
    }

    private static void Stop(AnimationState state) => (state.IsPlaying, state.Time) = (false, 0);
}
