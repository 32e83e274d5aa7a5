/*
 * Holds the currency array that CurrencyInitModule hands to CurrencyController at start-up.
 */
namespace Tarvolen;

/// <summary>The currency table.</summary>
public sealed class CurrencyDatabase
{
    internal Currency[] currencies = [];

    public Currency[] Currencies => currencies;
}
