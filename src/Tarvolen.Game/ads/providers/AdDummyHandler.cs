/*
 * Answers the ads manager's requests with the controller's screens. A request marks its ad as
 * loaded and reports that at once; a show opens the screen and reports the display. The caller's
 * answer and the close of a full screen come later, from the controller.
 */
namespace Tarvolen;

/// <summary>The built-in provider. It needs no network, never fails, and shows test screens of its own.</summary>
public sealed class AdDummyHandler() : AdProviderHandler(AdProvider.Dummy)
{
    private AdDummyController dummyController = null!;
    /// <summary>
    /// Set by the first request and never cleared, so an ad can be shown again without another
    /// request.
    /// </summary>
    private bool isInterstitialLoaded;
    private bool isRewardVideoLoaded;

    public override void ShowBanner()
    {
        dummyController.ShowBanner();
        AdsManager.OnProviderAdDisplayed(ProviderType, AdType.Banner);
    }

    public override void HideBanner()
    {
        dummyController.HideBanner();
        AdsManager.OnProviderAdClosed(ProviderType, AdType.Banner);
    }

    /// <summary>
    /// The strip is only hidden, so a later ShowBanner can bring it back.
    /// </summary>
    public override void DestroyBanner() => HideBanner();

    public override void RequestInterstitial()
    {
        isInterstitialLoaded = true;
        AdsManager.OnProviderAdLoaded(ProviderType, AdType.Interstitial);
    }

    /// <summary>
    /// The callback is not used here: the controller answers through
    /// AdsManager.ExecuteInterstitialCallback.
    /// </summary>
    public override void ShowInterstitial(AdvertisementCallback? callback)
    {
        dummyController.ShowInterstitial();
        AdsManager.OnProviderAdDisplayed(ProviderType, AdType.Interstitial);
    }

    public override bool IsInterstitialLoaded() => isInterstitialLoaded;

    public override void RequestRewardedVideo()
    {
        isRewardVideoLoaded = true;
        AdsManager.OnProviderAdLoaded(ProviderType, AdType.RewardedVideo);
    }

    public override void ShowRewardedVideo(AdvertisementCallback? callback)
    {
        dummyController.ShowRewardedVideo();
        AdsManager.OnProviderAdDisplayed(ProviderType, AdType.RewardedVideo);
    }

    public override bool IsRewardedVideoLoaded() => isRewardVideoLoaded;

    protected override Task<bool> InitProviderAsync()
    {
        AdsLog.Verbose("Dummy Ads is trying to initialize!");
        // The controller exists only if the settings enable this provider, and the show and hide
        // methods depend on it.
        if (adsSettings.IsDummyEnabled())
        {
            dummyController = AdDummyController.CreateObject(adsSettings.DummyContainer.Look);
            dummyController.Init(adsSettings);
        }

        AdsLog.Verbose("Dummy Ads initialization complete");
        return Task.FromResult(true);
    }
}
