/*
 * Holds two whole numbers as an inclusive range, with arithmetic that drops fractions and
 * conversions to and from tuples.
 */
namespace Tarvolen;

/// <summary>A range of integers.</summary>
public sealed class DuoInt(int firstValue, int secondValue) : Duo<int>(firstValue, secondValue)
{
    public DuoInt(int value) : this(value, value) { }

    public static DuoInt One => new(1);

    public static DuoInt Zero => new(0);

    public static DuoInt operator *(DuoInt a, DuoInt b) => new(a.firstValue * b.firstValue, a.secondValue * b.secondValue);

    /// <summary>
    /// Integer division already throws on zero, so Divide isn't needed; 7 / 2 gives 3.
    /// </summary>
    public static DuoInt operator /(DuoInt a, DuoInt b) => new(a.firstValue / b.firstValue, a.secondValue / b.secondValue);

    /// <summary>
    /// The casts cut towards zero: 3 * 0.5 gives 1, and -3 * 0.5 gives -1.
    /// </summary>
    public static DuoInt operator *(DuoInt a, float factor) => new((int)(a.firstValue * factor), (int)(a.secondValue * factor));

    public static DuoInt operator /(DuoInt a, float divisor) => new((int)Divide(a.firstValue, divisor), (int)Divide(a.secondValue, divisor));

    public static implicit operator DuoInt((int X, int Y) vector) => new(vector.X, vector.Y);

    public static implicit operator (int X, int Y)(DuoInt pair) => (pair.firstValue, pair.secondValue);

    /// <summary>Uniform, with both ends included.</summary>
    public int Random() => Rng.Range(firstValue, secondValue + 1);

    public int Clamp(int value) => Math.Max(Math.Min(value, secondValue), firstValue);

    /// <summary>
    /// Rounds to the nearest integer, then clamps, so the result stays within an ordered pair. For
    /// (0, 10), 0.26 gives 2.6 and so 3.
    /// </summary>
    public int Lerp(float t) => Clamp(Maths.RoundToInt(Maths.Lerp(firstValue, secondValue, t)));

    public DuoFloat ToDuoFloat() => new(firstValue, secondValue);

    public override string ToString() => $"({firstValue}, {secondValue})";
}
