namespace Zintora.Game.BoneTools;

/// <summary>Lays offsets over a model's bones: in the first frame, and again in every frame that an animation poses them.</summary>
internal sealed class BoneOffsets
{
    private readonly Dictionary<Transform, (Placement Bare, Placement Offset)> applied = [];
    private int m_counter;

    /// <summary>Call once a frame, after the animations.</summary>
    public bool IsDue(SceneObject? model)
    {
        if (model?.Get<Engine.AnimationPlayer>() is { IsPlaying: true })
            m_counter = 0;
        m_counter = Math.Min(m_counter + 1, 2);
        return m_counter == 1;
    }

    public void Apply(Transform? bone, BoneData data)
    {
        if (bone is not { Owner.IsAlive: true })
            return;

        // A channel that no clip drives still carries the last offset, and adding to that would let the bone drift away.
        var bare = Placement.Of(bone);
        if (applied.TryGetValue(bone, out var last))
        {
            bare = new Placement(
                bare.Position == last.Offset.Position ? last.Bare.Position : bare.Position,
                bare.Rotation == last.Offset.Rotation ? last.Bare.Rotation : bare.Rotation,
                bare.Scale == last.Offset.Scale ? last.Bare.Scale : bare.Scale);
        }

        bone.LocalPosition = bare.Position + new Vector3(data.position_x, data.position_y, data.position_z);

        // Y and Z change places: stored bone files are written that way.
        bone.LocalAngles = Geometry.ToAngles(bare.Rotation) + new Vector3(data.rotation_x, data.rotation_z, data.rotation_y);
        bone.LocalScale = bare.Scale * new Vector3(data.scale_x, data.scale_y, data.scale_z);
        applied[bone] = (bare, Placement.Of(bone));
    }

    private readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Placement Of(Transform bone) => new(bone.LocalPosition, bone.LocalRotation, bone.LocalScale);
    }
}
