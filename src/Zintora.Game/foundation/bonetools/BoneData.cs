namespace Zintora.Game.BoneTools;

/// <summary>What is added to one bone on top of its animation: offsets of position and angles, and factors of scale.</summary>
public record struct BoneData(
    float position_x, float position_y, float position_z,
    float rotation_x, float rotation_y, float rotation_z,
    float scale_x, float scale_y, float scale_z)
{
    /// <summary>Leaves a bone as it is.</summary>
    public static BoneData Default => new(0, 0, 0, 0, 0, 0, 1, 1, 1);

    public void setDefault() => this = Default;

    public readonly bool isDefault() => this == Default;
}
