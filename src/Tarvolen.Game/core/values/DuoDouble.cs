/*
 * Holds two doubles and works on them end by end, for drawing or limiting a value.
 */
namespace Tarvolen;

/// <summary>A range of double-precision numbers.</summary>
public sealed class DuoDouble(double firstValue, double secondValue) : Duo<double>(firstValue, secondValue)
{
    public DuoDouble(double value) : this(value, value) { }

    /// <summary>
    /// Each read makes a new pair, because the fields can be written and a shared pair could be
    /// changed by its users.
    /// </summary>
    public static DuoDouble One => new(1);

    public static DuoDouble Zero => new(0);

    public static DuoDouble operator *(DuoDouble a, DuoDouble b) => new(a.firstValue * b.firstValue, a.secondValue * b.secondValue);

    public static DuoDouble operator /(DuoDouble a, DuoDouble b) => new(Divide(a.firstValue, b.firstValue), Divide(a.secondValue, b.secondValue));

    public double Random() => firstValue + (secondValue - firstValue) * Rng.Value;

    /// <summary>
    /// Expects firstValue to be the smaller.
    /// </summary>
    public double Clamp(double value) => value < firstValue ? firstValue : Math.Min(value, secondValue);

    public override string ToString() => $"({Format(firstValue)}, {Format(secondValue)})";
}
