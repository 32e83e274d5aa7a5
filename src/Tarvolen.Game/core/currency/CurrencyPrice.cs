/*
 * Pairs a currency with an amount and leaves the balance check and the deduction to
 * CurrencyController.
 */
namespace Tarvolen;

/// <summary>A price in a currency.</summary>
public sealed class CurrencyPrice
{
    public const string TEXT_FORMAT = "<sprite name={0}>{1}";

    internal CurrencyType currencyType;
    internal int price;

    public CurrencyPrice() { }

    public CurrencyPrice(CurrencyType currencyType, int price) => (this.currencyType, this.price) = (currencyType, price);

    public CurrencyType CurrencyType => currencyType;

    public int Price => price;

    public Currency Currency => CurrencyController.GetCurrency(currencyType);

    public string FormattedPrice => CurrencyHelper.Format(price);

    public bool EnoughMoneyOnBalance() => CurrencyController.HasAmount(currencyType, price);

    public void SubstractFromBalance() => CurrencyController.Substract(currencyType, price);

    /// <summary>
    /// Writes the whole number, where FormattedPrice abbreviates: 1500 Coins gives "&lt;sprite
    /// name=Coins&gt;1500" here and "1.5K" there.
    /// </summary>
    public string GetTextWithIcon() => string.Format(TEXT_FORMAT, currencyType, price);
}
