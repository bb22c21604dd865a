namespace Zintora.Engine;

/// <summary>
/// Plays one clip at a time, chosen by triggers and integer parameters. It acts late in the frame, so a trigger shows
/// in the frame that set it. An interrupted clip jumps to its last pose without raising its remaining events.
/// </summary>
public sealed class Animator : Component
{
    private const float NotStarted = -1;

    private readonly Dictionary<string, AnimationClip> byTrigger = [];
    private readonly Dictionary<(string, int), AnimationClip> byParameter = [];
    private readonly Dictionary<string, int> parameters = [];
    private readonly List<string> pendingTriggers = [];
    private AnimationClip? resting;
    private float time;

    /// <summary>Plays each time the animator is enabled.</summary>
    public AnimationClip? Entry { get; init; }

    public AnimationClip? Current { get; private set; }

    /// <summary>Makes a trigger play a clip.</summary>
    public Animator On(string trigger, AnimationClip clip)
    {
        byTrigger[trigger] = clip;
        return this;
    }

    /// <summary>Makes a looping clip play between other clips while a parameter has a value.</summary>
    public Animator While(string parameter, int value, AnimationClip clip)
    {
        byParameter[(parameter, value)] = clip;
        return this;
    }

    public void SetTrigger(string trigger)
    {
        ResetTrigger(trigger);
        pendingTriggers.Add(trigger);
    }

    public void ResetTrigger(string trigger) => pendingTriggers.Remove(trigger);

    /// <summary>A flag acts as the trigger of its name each time it turns on.</summary>
    public void SetBool(string flag, bool value)
    {
        if (!value)
            ResetTrigger(flag);
        else if (GetInteger(flag) == 0)
            SetTrigger(flag);
        parameters[flag] = value ? 1 : 0;
    }

    public int GetInteger(string parameter) => parameters.GetValueOrDefault(parameter);

    public void SetInteger(string parameter, int value)
    {
        parameters[parameter] = value;
        var old = resting;
        resting = byParameter.GetValueOrDefault((parameter, value));
        if (Current == old && resting != old)
            Play(resting);
    }

    protected override void OnEnable() => Play(Entry ?? resting);

    protected override void OnDisable() => Play(null);

    protected override void OnLateFrame()
    {
        foreach (var trigger in pendingTriggers)
        {
            if (byTrigger.TryGetValue(trigger, out var triggered))
                Play(triggered);
        }
        pendingTriggers.Clear();

        if (Current is not { } clip)
            return;

        var (from, to) = (time, Math.Max(0, time) + Clock.DeltaTime);
        var isOver = to >= clip.Length;
        time = isOver ? NotStarted : to;
        clip.Sample(to);
        if (isOver && !clip.Loops)
            Current = resting;
        clip.RaiseEvents(from, to);
    }

    private void Play(AnimationClip? clip)
    {
        Current?.Sample(Current.Length);
        (Current, time) = (clip, NotStarted);
        clip?.Sample(0);
    }
}
