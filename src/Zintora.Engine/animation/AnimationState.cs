namespace Zintora.Engine;

public enum WrapMode { AsClip, Once, Loop }

/// <summary>One clip of an <see cref="AnimationPlayer"/>, with its own playhead.</summary>
public sealed class AnimationState(AnimationClip clip, string name)
{
    private readonly List<Transform> mixingTransforms = [];
    private float targetWeight, fadeLeft;

    public AnimationClip Clip { get; } = clip;

    public string Name { get; } = name;

    public float Length => Clip.Length;

    public float Time { get; set; }

    /// <summary>Negative plays backwards.</summary>
    public float Speed { get; set; } = 1;

    public WrapMode WrapMode { get; set; }

    /// <summary>States on different layers play side by side; where both move a bone, the higher layer wins.</summary>
    public int Layer { get; set; }

    /// <summary>Its share in the pose of the bones, from 0 to 1.</summary>
    public float Weight { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Limits the state to this bone and those below it, along with any added before.</summary>
    public void AddMixingTransform(Transform bone) => mixingTransforms.Add(bone);

    internal bool Moves(Transform bone) => mixingTransforms.Count == 0 || mixingTransforms.Exists(bone.IsWithin);

    /// <summary>Plays on while the weight changes. A state that has faded out stops.</summary>
    internal void FadeTo(float weight, float seconds)
    {
        (IsPlaying, targetWeight, fadeLeft) = (true, weight, seconds);
        Fade(0);
    }

    internal void Stop() => (IsPlaying, Time, Weight) = (false, 0, 0);

    internal void Fade(float seconds)
    {
        Weight = seconds >= fadeLeft ? targetWeight : float.Lerp(Weight, targetWeight, seconds / fadeLeft);
        fadeLeft -= seconds;
        if (targetWeight == 0 && Weight == 0)
            Stop();
    }

    /// <summary>Moves the playhead, and adds the bones' places at its new time to a pose.</summary>
    internal void Advance(float seconds, Pose pose)
    {
        var (from, to) = (Time, Time + seconds * Speed);
        Time = to;
        Clip.Sample(to);
        pose.Add(this);
        if (Speed < 0 ? to <= 0 : to >= Length)
        {
            if (WrapMode == WrapMode.Loop || (WrapMode == WrapMode.AsClip && Clip.Loops))
                Time = Speed < 0 ? Length : 0;
            else
                Stop();
        }
        Clip.RaiseEvents(from == 0 ? -1 : from, to);
    }
}
