namespace Tarvolen.Engine;

/// <summary>Rotations in degrees. Euler angles apply z, then x, then y; <c>a * b</c> turns by b first.</summary>
public static class Rotations
{
    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DEG_TO_RAD, x * Maths.DEG_TO_RAD, z * Maths.DEG_TO_RAD);

    public static Quaternion Euler(Vector3 angles) => Euler(angles.X, angles.Y, angles.Z);

    public static Quaternion AroundAxis(Vector3 axis, float angle) => Quaternion.CreateFromAxisAngle(axis.Normalized(), angle * Maths.DEG_TO_RAD);

    /// <summary>The upright rotation that points +z along a direction; the identity for a zero vector.</summary>
    public static Quaternion Look(Vector3 forward)
    {
        forward = forward.Normalized();
        if (forward == Vector3.Zero)
            return Quaternion.Identity;

        return Quaternion.CreateFromYawPitchRoll(MathF.Atan2(forward.X, forward.Z), -MathF.Asin(Math.Clamp(forward.Y, -1, 1)), 0);
    }

    /// <summary>The shortest rotation that turns one direction into another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        Vector3 axis = Vector3.Cross(from.Normalized(), to.Normalized()).Normalized();
        if (axis == Vector3.Zero)
            return Vector3.Dot(from, to) >= 0 ? Quaternion.Identity : AroundAxis(Look(from).Rotate(Vector3.UnitY), 180);
        return AroundAxis(axis, Maths.Angle(from, to));
    }

    /// <summary>Normalised linear interpolation, with <paramref name="t"/> clamped to [0, 1].</summary>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) => Quaternion.Lerp(from, to, Maths.Clamp01(t));

    public static float Angle(Quaternion a, Quaternion b) => 2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RAD_TO_DEG;

    public static Quaternion TurnTowards(Quaternion from, Quaternion to, float largestAngle) =>
        Angle(from, to) is var angle && angle <= largestAngle ? to : Quaternion.Slerp(from, to, largestAngle / angle);

    public static Vector3 Rotate(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    /// <summary>Euler angles, each in [0, 360).</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        static float Degrees(float radians) => Maths.Repeat(MathF.Round(radians * Maths.RAD_TO_DEG, 4), 360);

        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float level = MathF.Sqrt(m.M31 * m.M31 + m.M33 * m.M33);
        float pitch = Degrees(MathF.Atan2(-m.M32, level));

        // Pointing straight up or down, yaw and roll are the same turn; yaw takes it.
        return level < 0.0001f
            ? new Vector3(pitch, Degrees(MathF.Atan2(-m.M13, m.M11)), 0)
            : new Vector3(pitch, Degrees(MathF.Atan2(m.M31, m.M33)), Degrees(MathF.Atan2(m.M12, m.M22)));
    }
}
