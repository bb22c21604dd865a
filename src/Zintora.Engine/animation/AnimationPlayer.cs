namespace Zintora.Engine;

/// <summary>Which playing states make way for a new one.</summary>
public enum PlayMode { StopSameLayer, StopAll }

/// <summary>
/// Plays clips by name, forwards or backwards from any time. The first clip is the default. Players advance before the
/// late calls of a frame, so those see the new pose.
/// </summary>
public sealed class AnimationPlayer : Component
{
    private static readonly List<AnimationPlayer> running = [], advancing = [];

    private readonly List<AnimationState> states = [];
    private readonly Pose pose;

    public AnimationPlayer(params AnimationClip[] clips)
    {
        pose = new Pose(this);
        foreach (var clip in clips)
            states.Add(new AnimationState(clip, clip.Name));
    }

    public IReadOnlyList<AnimationState> States => states;

    public AnimationClip? DefaultClip => states.FirstOrDefault()?.Clip;

    /// <summary>Leaves the bones alone while the object's position is out of the main camera's view.</summary>
    public bool PosesOnlyInView { get; set; }

    /// <summary>Also true through the frame in which the bones took a clip's last pose.</summary>
    public bool IsPlaying => !pose.IsEmpty || states.Exists(static state => state.IsPlaying);

    private bool IsInView => Camera.Main is not { } camera || Display.Canvas.Contains(camera.WorldToScreen(Transform.Position).XY);

    public AnimationState? this[string name] => states.Find(state => state.Name == name);

    /// <summary>Adds a state for a clip, in place of one with the same name.</summary>
    public void AddClip(AnimationClip clip, string name)
    {
        var index = states.FindIndex(state => state.Name == name);
        if (index < 0)
            states.Add(new AnimationState(clip, name));
        else
            states[index] = new AnimationState(clip, name);
    }

    /// <summary>Plays a clip, or the default one, from its playhead, and stops the others of its layer.</summary>
    /// <returns>Whether there is such a clip.</returns>
    public bool Play(string? name = null) => CrossFade(name, 0);

    /// <summary>Fades a clip in while the others fade out.</summary>
    /// <returns>Whether there is such a clip.</returns>
    public bool CrossFade(string? name, float seconds, PlayMode mode = PlayMode.StopSameLayer)
    {
        if ((name == null ? states.FirstOrDefault() : this[name]) is not { } chosen)
            return false;

        foreach (var other in states.Where(state => state != chosen && (mode == PlayMode.StopAll || state.Layer == chosen.Layer)))
            other.FadeTo(0, seconds);
        chosen.FadeTo(1, seconds);
        chosen.Clip.Sample(chosen.Time);
        return true;
    }

    /// <summary>Stops a clip, or all of them, and rewinds it. What it drives stays as it stands.</summary>
    public void Stop(string? name = null)
    {
        pose.Clear();
        foreach (var state in states.Where(state => name == null || state.Name == name))
            state.Stop();
    }

    internal static void AdvanceAll()
    {
        // An event of one clip may enable or disable any player.
        advancing.AddRange(running);
        foreach (var player in advancing)
            EngineLog.Guard(static player => player.Advance(), player);
        advancing.Clear();
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);
        Stop();
    }

    private void Advance()
    {
        pose.Clear();
        for (var i = 0; i < states.Count && IsRunning; i++)
        {
            if (states[i].IsPlaying)
                states[i].Fade(Clock.DeltaTime);
            if (states[i].IsPlaying)
                states[i].Advance(Clock.DeltaTime, pose);
        }
        if (!pose.IsEmpty && (!PosesOnlyInView || IsInView))
            pose.Apply();
    }
}
