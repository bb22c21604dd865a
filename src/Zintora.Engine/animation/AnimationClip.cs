namespace Zintora.Engine;

/// <summary>Curves that drive values, and events at set times. It is as long as its last key or event.</summary>
public sealed class AnimationClip(string name) : Asset(name)
{
    private readonly List<(Action<float> Apply, Curve Curve)> tracks = [];
    private readonly List<(float Time, Action Raise)> events = [];

    public float Length { get; private set; }

    public bool Loops { get; set; }

    internal List<BoneTrack> BoneTracks { get; } = [];

    public AnimationClip Track(Action<float> apply, params CurveKey[] keys)
    {
        tracks.Add((apply, new Curve(keys)));
        Length = Math.Max(Length, keys[^1].Time);
        return this;
    }

    public AnimationClip Scale(IHasTransform target, params CurveKey[] keys) =>
        Track(value => target.Transform.LocalScale = new Vector3(value, value, 1), keys);

    public AnimationClip ScaleX(IHasTransform target, params CurveKey[] keys) =>
        Track(value => target.Transform.LocalScale = target.Transform.LocalScale with { X = value }, keys);

    public AnimationClip ScaleY(IHasTransform target, params CurveKey[] keys) =>
        Track(value => target.Transform.LocalScale = target.Transform.LocalScale with { Y = value }, keys);

    /// <summary>Drives the anchored x.</summary>
    public AnimationClip MoveX(IHasTransform target, params CurveKey[] keys) =>
        Track(value => target.Transform.AnchoredPosition = target.Transform.AnchoredPosition with { X = value }, keys);

    /// <summary>Drives the anchored y.</summary>
    public AnimationClip MoveY(IHasTransform target, params CurveKey[] keys) =>
        Track(value => target.Transform.AnchoredPosition = target.Transform.AnchoredPosition with { Y = value }, keys);

    /// <summary>Turns in the plane of the screen, in degrees counter-clockwise.</summary>
    public AnimationClip Turn(IHasTransform target, params CurveKey[] keys) =>
        Track(value => target.Transform.LocalAngles = new Vector3(0, 0, value), keys);

    public AnimationClip Fade(CanvasGroup target, params CurveKey[] keys) => Track(value => target.Alpha = value, keys);

    public AnimationClip Fade(Graphic target, params CurveKey[] keys) => Track(value => target.Color = target.Color.WithAlpha(value), keys);

    /// <summary>Drives the bone at a path below whichever <see cref="AnimationPlayer"/> plays the clip. Such tracks can be blended.</summary>
    public AnimationClip Bone(string path, BoneChannel channel, params (float Time, Vector3 Value)[] keys)
    {
        BoneTracks.Add(new BoneTrack(path, channel, Axis(0), Axis(1), Axis(2)));
        Length = Math.Max(Length, keys[^1].Time);
        return this;

        Curve Axis(int index) => new([.. keys.Select(key => new CurveKey(key.Time, key.Value[index], Ease.Linear))]);
    }

    public AnimationClip Event(float time, Action raise)
    {
        events.Add((time, raise));
        Length = Math.Max(Length, time);
        return this;
    }

    /// <summary>Adds an event at the clip's present length.</summary>
    public AnimationClip AtEnd(Action raise) => Event(Length, raise);

    public void Sample(float time)
    {
        foreach (var (apply, curve) in tracks)
            apply(curve.Evaluate(time));
    }

    /// <summary>Raises the events after <paramref name="from"/> up to and including <paramref name="to"/>.</summary>
    internal void RaiseEvents(float from, float to)
    {
        foreach (var (time, raise) in events)
        {
            if (time > from && time <= to)
                EngineLog.Guard(raise);
        }
    }
}
