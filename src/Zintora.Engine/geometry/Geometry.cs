namespace Zintora.Engine;

/// <summary>The few vector and rotation operations that the base library lacks.</summary>
public static class Geometry
{
    extension(Vector3 vector)
    {
        public Vector2 XY => new(vector.X, vector.Y);

        /// <summary>The unit vector, or zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => vector.Length() > 1e-5f ? Vector3.Normalize(vector) : Vector3.Zero;
    }

    /// <summary>Steps towards a target, never past it.</summary>
    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) =>
        Vector3.Distance(from, to) <= step ? to : from + (to - from).Normalized * step;

    /// <summary>The angle between two directions in degrees, from 0 to 180; 0 when either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to) => from == Vector3.Zero || to == Vector3.Zero
        ? 0
        : float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));

    /// <summary>The upright rotation whose forward axis points along a direction; none for zero.</summary>
    public static Quaternion LookRotation(Vector3 direction) => direction == Vector3.Zero
        ? Quaternion.Identity
        : Quaternion.CreateFromYawPitchRoll(
            MathF.Atan2(direction.X, direction.Z), MathF.Atan2(-direction.Y, float.Hypot(direction.X, direction.Z)), 0);

    /// <summary>The rotation of pitch (x), yaw (y) and roll (z) in degrees; roll applies first, yaw last.</summary>
    public static Quaternion FromAngles(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    public static Vector3 ToAngles(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));

        // Looking straight up or down, yaw and roll turn about one axis: give it all to the yaw.
        var (yaw, roll) = MathF.Abs(m.M32) > 0.999999f
            ? (MathF.Atan2(-m.M13, m.M11), 0)
            : (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22));
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) => (float.RadiansToDegrees(radians) + 360) % 360;
    }
}
