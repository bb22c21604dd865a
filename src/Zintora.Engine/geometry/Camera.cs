namespace Zintora.Engine;

/// <summary>
/// Projects between the world and the screen, whose units are the canvas's. A flat camera in the middle of the
/// canvas maps every point to itself.
/// </summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    /// <summary>The first running camera on an object tagged <see cref="MainTag"/>.</summary>
    public static Camera? Main => Stage.FindAll<Camera>().Find(camera => camera.IsRunning && camera.Owner.Tag == MainTag);

    /// <summary>The vertical angle of view in degrees; none for a flat camera.</summary>
    public float? FieldOfView { get; set; }

    /// <summary>Half the height of the world that a flat camera sees.</summary>
    public float HalfHeight { get; set; } = Display.Height / 2;

    /// <returns>The screen position, with the distance in front of the camera as its z.</returns>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var seen = Vector3.Transform(world - Transform.Position, Quaternion.Inverse(Transform.Rotation));
        return new Vector3(Display.Canvas.Center + seen.XY / UnitsPerScreenUnit(seen.Z), seen.Z);
    }

    public Vector3 ScreenToWorld(Vector3 screen)
    {
        var seen = new Vector3((screen.XY - Display.Canvas.Center) * UnitsPerScreenUnit(screen.Z), screen.Z);
        return Transform.Position + Vector3.Transform(seen, Transform.Rotation);
    }

    private float UnitsPerScreenUnit(float distance) =>
        (FieldOfView is { } angle ? distance * MathF.Tan(float.DegreesToRadians(angle / 2)) : HalfHeight) * 2 / Display.Height;
}
