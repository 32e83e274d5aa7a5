namespace Tarvolen;

/// <summary>The abbreviated number format of every coin label.</summary>
public static class CurrencyHelper
{
    private const int THOUSAND = 1000;

    private static readonly string[] DIGITS = ["", "K", "M", "B", "T", "Qa"];

    /// <summary>At most three digits and a suffix: 999, 1.5K, 12.3K, 999K, 2.15B.</summary>
    public static string Format(int value)
    {
        if (value < THOUSAND)
            return value.ToString();

        float scaled = value;
        int step = 0;
        for (; scaled >= THOUSAND; step++)
            scaled /= THOUSAND;

        string number = scaled >= 100 ? MathF.Floor(scaled).ToString("0") : scaled.ToString(scaled >= 10 ? "0.#" : "0.##");
        return number + GetDigits(step);
    }

    public static string GetDigits(int index) => DIGITS.IsInRange(index) ? DIGITS[index] : "";
}
