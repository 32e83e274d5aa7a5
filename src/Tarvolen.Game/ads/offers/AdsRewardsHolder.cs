namespace Tarvolen;

/// <summary>An offer that is claimed by watching a rewarded video.</summary>
public sealed class AdsRewardsHolder : ProductRewardsHolder
{
    internal Button adsButton = null!;

    protected override void OpenOffer() => adsButton.Clicked += OnPurchased;

    private void OnPurchased()
    {
        Haptic.Play(Haptic.HAPTIC_LIGHT);
        AudioController.PlayButtonSound();
        AdsManager.ShowRewardBasedVideo(isRewarded =>
        {
            if (isRewarded)
                Claim();
        });
    }
}
