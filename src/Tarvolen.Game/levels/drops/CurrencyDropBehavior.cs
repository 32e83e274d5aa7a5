/*
 * Credits the amount stored by SetCurrencyData, which for a split coin reward is one piece's
 * share.
 */
namespace Tarvolen.LevelSystem;

/// <summary>A piece of currency.</summary>
public sealed class CurrencyDropBehavior : BaseDropBehavior
{
    private CurrencyType currencyType;
    private int amount;

    public void SetCurrencyData(CurrencyType currencyType, int amount)
    {
        this.currencyType = currencyType;
        this.amount = amount;
    }

    public override void ApplyReward(bool autoReward = false)
    {
        // Coins go through LevelController, which receives rewarded and ordinary ones separately;
        // other currencies are added directly, whatever IsRewarded says.
        if (currencyType != CurrencyType.Coins)
            CurrencyController.Add(currencyType, amount);
        else if (IsRewarded)
            LevelController.OnRewardedCoinPicked(amount);
        else
            LevelController.OnCoinPicked(amount);

        if (!autoReward && CurrencyController.GetCurrency(currencyType).Data.DropPickupSound is { } sound)
            AudioController.PlaySound(sound);
    }
}
