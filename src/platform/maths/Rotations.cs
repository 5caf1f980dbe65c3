namespace Virida.Platform;

/// <summary>
/// Rotations in a left-handed space (x right, y up, z forward). Euler angles are degrees, applied z, then x, then y.
/// In <c>a * b</c>, b turns first.
/// </summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) => Quaternion.CreateFromYawPitchRoll(
        y * Maths.DegreesToRadians, x * Maths.DegreesToRadians, z * Maths.DegreesToRadians);

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), degrees * Maths.DegreesToRadians);

    /// <summary>The Euler angles of a rotation, each in 0..360.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(Quaternion.Normalize(rotation));
        var level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        var pitch = MathF.Atan2(-m.M32, level);

        // Pointing straight up or down, yaw and roll are one turn; it is all given to the yaw.
        var (yaw, roll) = level > 1e-3f
            ? (MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : (MathF.Atan2(-m.M13, m.M11), 0f);
        return new Vector3(Wrap(pitch), Wrap(yaw), Wrap(roll));

        static float Wrap(float radians) =>
            MathF.Abs(radians) < 1e-6f ? 0f : Maths.Repeat(radians * Maths.RadiansToDegrees, 360f);
    }

    /// <summary>Points z along <paramref name="direction"/> with the world's up as up; none for a zero vector.</summary>
    public static Quaternion Look(Vector3 direction)
    {
        if (direction.LengthSquared() < 1e-14f)
            return Quaternion.Identity;
        var pitch = MathF.Atan2(-direction.Y, direction.XZ().Length());
        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(direction.X, direction.Z), pitch, 0f);
    }

    /// <summary>The normalised linear blend, with <paramref name="t"/> held to 0..1.</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Lerp(from, to, Maths.Clamp01(t));

    /// <summary>The spherical blend, with <paramref name="t"/> held to 0..1.</summary>
    public static Quaternion Slerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Maths.Clamp01(t)));

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);
}
