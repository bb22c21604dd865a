/*
 * Blends the bone tracks of several animation states into one pose. In each frame the player
 * clears the pose, lets its playing states add their wishes, then applies them. Apply groups the
 * wishes by bone and channel, averages them within a layer and lays the layers over the bone's
 * rest value, lowest first.
 */
namespace Zintora.Engine;

public enum BoneChannel { Position, Angles, Scale }

/// <summary>The keys of one channel of the bone at a path below the animated object.</summary>
internal sealed record BoneTrack(string Path, BoneChannel Channel, Curve X, Curve Y, Curve Z)
{
    /// <summary>The value at a time; for the angles as a quaternion.</summary>
    public Vector4 Evaluate(float time)
    {
        var value = new Vector3(X.Evaluate(time), Y.Evaluate(time), Z.Evaluate(time));
        // Quaternions let angles blend along the shortest arc.
        return Channel == BoneChannel.Angles ? Geometry.FromAngles(value).AsVector4() : value.AsVector4();
    }
}

/// <summary>Collects where the states of one player want its bones in this frame, and blends them by layer and weight.</summary>
internal sealed class Pose(Component player)
{
    private readonly List<(Transform Bone, BoneChannel Channel, int Layer, float Weight, Vector4 Value)> wishes = [];
    /// <summary>
    /// Filled when a bone's channel is first applied and kept from then on, so partial weights
    /// blend from the same base in each frame, not from the last result.
    /// </summary>
    private readonly Dictionary<(Transform, BoneChannel), Vector4> atRest = [];

    public bool IsEmpty => wishes.Count == 0;

    public void Clear() => wishes.Clear();

    public void Add(AnimationState state)
    {
        foreach (var track in state.Clip.BoneTracks)
        {
            // Values are taken at once because the state may stop right after and reset its time
            // and weight. Skipping zero weights also keeps Apply from dividing zero by zero.
            if (state.Weight > 0 && player.Transform.Find(track.Path) is { } bone && state.Moves(bone))
                wishes.Add((bone, track.Channel, state.Layer, state.Weight, track.Evaluate(state.Time)));
        }
    }

    public void Apply()
    {
        foreach (var target in wishes.GroupBy(wish => (wish.Bone, wish.Channel)))
        {
            var (bone, channel) = target.Key;
            atRest.TryAdd(target.Key, Read(bone, channel));
            var value = atRest[target.Key];
            foreach (var layer in target.GroupBy(wish => wish.Layer).OrderBy(layer => layer.Key))
            {
                var (average, total) = (value, 0f);
                // A running weighted average. The first wish has share 1 and replaces the starting
                // value; values 10 and 20 with weights 1 and 3 give 10, then 17.5 at share 3/4.
                foreach (var wish in layer)
                    average = Mix(channel, average, wish.Value, wish.Weight / (total += wish.Weight));
                // A layer with total weight 0.25 moves the value a quarter of the way; from 1
                // upwards it hides the layers below.
                value = Mix(channel, value, average, Math.Min(total, 1));
            }
            Write(bone, channel, value);
        }
    }

    private static Vector4 Mix(BoneChannel channel, Vector4 from, Vector4 to, float share) => channel == BoneChannel.Angles
        ? Quaternion.Slerp(from.AsQuaternion(), to.AsQuaternion(), share).AsVector4()
        : Vector4.Lerp(from, to, share);

    private static Vector4 Read(Transform bone, BoneChannel channel) => channel switch
    {
        BoneChannel.Position => bone.LocalPosition.AsVector4(),
        BoneChannel.Angles => bone.LocalRotation.AsVector4(),
        _ => bone.LocalScale.AsVector4(),
    };

    private static void Write(Transform bone, BoneChannel channel, Vector4 value)
    {
        switch (channel)
        {
            case BoneChannel.Position: bone.LocalPosition = value.AsVector3(); break;
            case BoneChannel.Angles: bone.LocalRotation = value.AsQuaternion(); break;
            default: bone.LocalScale = value.AsVector3(); break;
        }
    }
}
