namespace Tarvolen;

/// <summary>The base of offers that are paid for, with coins or a video, and that the save remembers as taken.</summary>
public abstract class ProductRewardsHolder : RewardsHolder
{
    /// <summary>Followed by the offer's id.</summary>
    public const string SAVE_KEY_PREFIX = "CurrencyProduct_";

    /// <summary>Unique across every kind of product, since they share their save keys.</summary>
    internal string rewardID = "";
    internal bool disableAfterPurchase;

    private SimpleBoolSave save = null!;

    protected override void OnCreate()
    {
        InitializeComponents();
        save = SaveController.GetSaveObject<SimpleBoolSave>(SAVE_KEY_PREFIX + rewardID);
        if ((disableAfterPurchase && save.Value) || HasPointlessReward)
            Entity.SetActive(false);
        else
            OpenOffer();
    }

    /// <summary>Hooks up the way of paying. It is not called for an offer that starts hidden.</summary>
    protected abstract void OpenOffer();

    /// <summary>Grants the rewards of an offer that has been paid for.</summary>
    protected void Claim()
    {
        ApplyRewards();
        save.Value = true;
        if (disableAfterPurchase)
            Entity.SetActive(false);
        SaveController.MarkAsSaveIsRequired();
    }
}
