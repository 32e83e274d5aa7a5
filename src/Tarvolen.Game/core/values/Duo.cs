using System.Globalization;

namespace Tarvolen;

/// <summary>A pair of values, conventionally a minimum and a maximum.</summary>
public abstract class Duo<T>(T first, T second)
{
    public T firstValue = first;
    public T secondValue = second;

    /// <summary>One decimal, with a point in every locale.</summary>
    protected static string Format(double value) => value.ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>Fails on a zero divisor instead of giving an infinity.</summary>
    protected static TNumber Divide<TNumber>(TNumber value, TNumber divisor) where TNumber : INumber<TNumber> =>
        TNumber.IsZero(divisor) ? throw new DivideByZeroException() : value / divisor;
}
