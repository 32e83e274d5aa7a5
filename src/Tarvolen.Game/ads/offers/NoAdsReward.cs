/*
 * Turns forced ads off when applied. If its flag is set, it also hides its own entity on the
 * manager's event, which it hears only while enabled; CheckDisableState covers ads that were
 * already off.
 */
namespace Tarvolen;

/// <summary>The reward that switches banners and interstitials off for good.</summary>
public sealed class NoAdsReward : Reward
{
    internal bool disableOfferIfNoAdsPurchased;

    public override void ApplyReward() => AdsManager.DisableForcedAd();

    public override bool CheckDisableState() => disableOfferIfNoAdsPurchased && !AdsManager.IsForcedAdEnabled();

    protected override void OnEnable() => AdsManager.ForcedAdDisabled += OnForcedAdDisabled;

    protected override void OnDisable() => AdsManager.ForcedAdDisabled -= OnForcedAdDisabled;

    private void OnForcedAdDisabled()
    {
        if (disableOfferIfNoAdsPurchased)
            Entity.SetActive(false);
    }
}
