/*
 * Serves as a range, through Random, Lerp, Clamp and Remap, and as a two-part vector, through the
 * swizzles and operators. Both uses read the same two fields, so x is also the range's start and y
 * its end. Operators return new pairs and leave their operands alone, while the fields themselves
 * stay writable.
 */
namespace Tarvolen;

/// <summary>A range of real numbers, which doubles as a small vector.</summary>
public sealed class DuoFloat(float firstValue, float secondValue) : Duo<float>(firstValue, secondValue)
{
    public DuoFloat(float value) : this(value, value) { }

    public static DuoFloat One => new(1);

    public static DuoFloat Zero => new(0);

    public static DuoFloat ZeroOne => new(0, 1);

    public static DuoFloat OneZero => new(1, 0);

    public static DuoFloat MinusOneOne => new(-1, 1);

    /// <summary>
    /// Min and Max compare the fields, so they hold for a pair stored in reverse, such as (1, 0).
    /// </summary>
    public float Min => MathF.Min(firstValue, secondValue);

    public float Max => MathF.Max(firstValue, secondValue);

    public float x => firstValue;

    public float y => secondValue;

    public Vector2 xy => new(x, y);

    public Vector2 yx => new(y, x);

    public Vector3 x0y => new(x, 0, y);

    public Vector3 y0x => new(y, 0, x);

    /// <summary>A random draw; <see cref="rr"/>, <see cref="rrr"/> and <see cref="r0r"/> are vectors of independent draws.</summary>
    public float r => Random();

    /// <summary>
    /// Each mention of r draws again, so the parts differ.
    /// </summary>
    public Vector2 rr => new(r, r);

    public Vector3 rrr => new(r, r, r);

    public Vector3 r0r => new(r, 0, r);

    /// <summary>
    /// Index 0 gives the first value and any other index the second; nothing is thrown.
    /// </summary>
    public float this[int index] => index == 0 ? firstValue : secondValue;

    public static DuoFloat operator -(DuoFloat a) => new(-a.x, -a.y);

    public static DuoFloat operator +(DuoFloat a, DuoFloat b) => new(a.x + b.x, a.y + b.y);

    public static DuoFloat operator -(DuoFloat a, DuoFloat b) => new(a.x - b.x, a.y - b.y);

    public static DuoFloat operator *(DuoFloat a, DuoFloat b) => new(a.x * b.x, a.y * b.y);

    /// <summary>
    /// Goes through Divide, so a zero in either part of b throws.
    /// </summary>
    public static DuoFloat operator /(DuoFloat a, DuoFloat b) => new(Divide(a.x, b.x), Divide(a.y, b.y));

    public static DuoFloat operator *(DuoFloat a, float factor) => new(a.x * factor, a.y * factor);

    public static DuoFloat operator /(DuoFloat a, float divisor) => new(Divide(a.x, divisor), Divide(a.y, divisor));

    /// <summary>
    /// Lets a plain number stand where a pair is expected, with both ends equal to it.
    /// </summary>
    public static implicit operator DuoFloat(float value) => new(value);

    public static implicit operator DuoFloat(int value) => new(value);

    public static implicit operator DuoFloat(Vector2 vector) => new(vector.X, vector.Y);

    public static implicit operator Vector2(DuoFloat pair) => pair.xy;

    public static DuoFloat XZ(Vector3 vector) => new(vector.X, vector.Z);

    public static DuoFloat Lerp(DuoFloat a, DuoFloat b, float t) => new(Maths.Lerp(a.x, b.x, t), Maths.Lerp(a.y, b.y, t));

    /// <summary>Carries a value from one range into another, unclamped.</summary>
    public static float Remap(float value, DuoFloat inMinMax, DuoFloat outMinMax) => Remap(value, inMinMax.x, inMinMax.y, outMinMax.x, outMinMax.y);

    /// <summary>
    /// Here a pair holds one bound for both axes: x runs from inMin.x to inMax.x, and y from
    /// inMin.y to inMax.y.
    /// </summary>
    public static DuoFloat Remap(DuoFloat value, DuoFloat inMin, DuoFloat inMax, DuoFloat outMin, DuoFloat outMax) =>
        new(Remap(value.x, inMin.x, inMax.x, outMin.x, outMax.x), Remap(value.y, inMin.y, inMax.y, outMin.y, outMax.y));

    public float Random() => Rng.Range(firstValue, secondValue);

    public float Lerp(float t) => Maths.Lerp(firstValue, secondValue, t);

    /// <summary>
    /// Expects an ordered pair, unlike Min and Max: the first value is taken as the lower bound.
    /// </summary>
    public float Clamp(float value) => value < firstValue ? firstValue : MathF.Min(value, secondValue);

    public override string ToString() => $"({Format(firstValue)}, {Format(secondValue)})";

    /// <summary>
    /// Carrying 5 from 0..10 into 100..200 gives 100 + 5 * 100 / 10 = 150, and 15 gives 250. The
    /// input bounds must differ, since their difference is the divisor.
    /// </summary>
    private static float Remap(float value, float inMin, float inMax, float outMin, float outMax) =>
        outMin + (value - inMin) * (outMax - outMin) / (inMax - inMin);
}
