namespace Tarvolen.Engine;

/// <summary>Interpolation and the vector operations that <c>System.Numerics</c> lacks. Angles are degrees.</summary>
public static class Maths
{
    public const float DEG_TO_RAD = MathF.PI / 180;
    public const float RAD_TO_DEG = 180 / MathF.PI;

    private const float SHORTEST_DIRECTION = 0.00001f;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>Interpolates with <paramref name="t"/> clamped to [0, 1]; <c>float.Lerp</c> does not clamp.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    /// <summary>Where a value lies between two others, from 0 to 1; 0 when they are equal.</summary>
    public static float InverseLerp(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float MoveTowards(float from, float to, float step) => MathF.Abs(to - from) <= step ? to : from + MathF.CopySign(step, to - from);

    public static Vector3 MoveTowards(Vector3 from, Vector3 to, float step) => from + (to - from).ClampLength(step);

    /// <summary>The value wrapped into [0, length).</summary>
    public static float Repeat(float value, float length) => value - MathF.Floor(value / length) * length;

    /// <summary>The nearest integer, with halves going to the even neighbour.</summary>
    public static int RoundToInt(float value) => (int)MathF.Round(value);

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) => vector.Length() is > SHORTEST_DIRECTION and var length ? vector / length : default;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => vector.Length() is > SHORTEST_DIRECTION and var length ? vector / length : default;

    public static Vector3 ClampLength(this Vector3 vector, float longest) => vector.Length() > longest ? vector.Normalized() * longest : vector;

    public static Vector2 ClampLength(this Vector2 vector, float longest) => vector.Length() > longest ? vector.Normalized() * longest : vector;

    /// <summary>The angle between two directions, from 0 to 180; 0 when either is zero.</summary>
    public static float Angle(Vector3 a, Vector3 b) => MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b) + 0f) * RAD_TO_DEG;
}
