namespace Tarvolen;

/// <summary>An offer that is bought with a currency.</summary>
public sealed class CurrencyRewardsHolder : ProductRewardsHolder
{
    internal UICurrencyButton currencyButton = null!;
    internal CurrencyPrice price = null!;

    protected override void OpenOffer()
    {
        currencyButton.Init(price.Price, price.CurrencyType);
        currencyButton.Purchased += Claim;
    }
}
