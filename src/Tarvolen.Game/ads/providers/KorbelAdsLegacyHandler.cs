namespace Tarvolen;

/// <summary>The adapter for the legacy ads SDK, which addresses each kind of ad by a placement.</summary>
public sealed partial class KorbelAdsLegacyHandler() : AdProviderHandler(AdProvider.KorbelAdsLegacy)
{
    /// <summary>How often a failed initialisation is tried again.</summary>
    private const int INIT_CHECK_MAX_ATTEMPT_AMOUNT = 5;

    // The SDK may never report on a show. Without a limit its caller would wait for ever; in real seconds.
    private const float VIDEO_START_TIMEOUT = 10;
    private const float VIDEO_FINISH_TIMEOUT = 120;

    private ILegacyAdsSdk sdk = null!;
    private KorbelAdvertismentListener korbelAdvertisment = null!;
    private bool interstitialIsLoaded;
    private bool rewardVideoIsLoaded;
    private int initializationAttemptCount;
    private TweenCase? videoWatchdog;

    private KorbelAdsLegacyContainer Container => adsSettings.KorbelAdsContainer;

    public string GetKorbelAdsAppID() => AdSdks.ForThisPlatform(Container.AndroidAppID, Container.IOSAppID);

    public string GetBannerID() => AdSdks.ForThisPlatform(Container.AndroidBannerID, Container.IOSBannerID);

    public string GetInterstitialID() => AdSdks.ForThisPlatform(Container.AndroidInterstitialID, Container.IOSInterstitialID);

    public string GetRewardedVideoID() => AdSdks.ForThisPlatform(Container.AndroidRewardedVideoID, Container.IOSRewardedVideoID);

    public override void ShowBanner() => sdk.ShowBanner(GetBannerID());

    public override void HideBanner() => sdk.HideBanner(destroy: false);

    public override void DestroyBanner() => sdk.HideBanner(destroy: true);

    public override void RequestInterstitial() => sdk.Load(GetInterstitialID(), korbelAdvertisment);

    public override void ShowInterstitial(AdvertisementCallback? callback) => sdk.Show(GetInterstitialID(), korbelAdvertisment);

    public override bool IsInterstitialLoaded() => interstitialIsLoaded;

    public override void RequestRewardedVideo() => sdk.Load(GetRewardedVideoID(), korbelAdvertisment);

    public override void ShowRewardedVideo(AdvertisementCallback? callback)
    {
        sdk.Show(GetRewardedVideoID(), korbelAdvertisment);
        WatchVideo(VIDEO_START_TIMEOUT);
    }

    public override bool IsRewardedVideoLoaded() => rewardVideoIsLoaded;

    protected override Task<bool> InitProviderAsync()
    {
        AdsLog.Verbose("Korbel Ads is trying to initialize!");
        if (AdSdks.LegacyAds is not { IsSupported: true })
        {
            AdsLog.Error("Korbel Ads Legacy isn't supported!");
            return Task.FromResult(false);
        }

        // An SDK that is already running needs the listener too, or no load or show could report back.
        var initTask = new TaskCompletionSource<bool>();
        sdk = AdSdks.LegacyAds;
        korbelAdvertisment = Initializer.Root.Add<KorbelAdvertismentListener>();
        korbelAdvertisment.Init(this, initTask);
        if (sdk.IsInitialized)
        {
            AdsLog.Error("Korbel Ads Legacy is already initialized!");
            return Task.FromResult(true);
        }

        InitGDPR();
        StartSdk();
        sdk.SetBannerPosition(Container.BannerPosition);
        AdsLog.Verbose($"Korbel Ads is supported: {sdk.IsSupported}");
        AdsLog.Verbose($"Korbel Ads version: {sdk.Version}");
        return initTask.Task;
    }

    private void InitGDPR() => sdk.SetMetadata("gdpr", "consent", AdsManager.CanRequestAds() ? "true" : "false");

    private void StartSdk() => sdk.Initialize(GetKorbelAdsAppID(), Monetization.DebugMode, korbelAdvertisment);

    /// <summary>The kind of ad at a placement; null for one that the game does not use.</summary>
    private AdType? TypeOf(string placement)
    {
        if (placement == GetBannerID())
            return AdType.Banner;
        if (placement == GetInterstitialID())
            return AdType.Interstitial;
        return placement == GetRewardedVideoID() ? AdType.RewardedVideo : null;
    }

    /// <summary>Tells the caller that the video was not watched unless the SDK reports on it within the time.</summary>
    private void WatchVideo(float timeout)
    {
        videoWatchdog.KillActive();
        videoWatchdog = Tween.DelayedCall(timeout, () =>
        {
            AdsLog.Warning("The rewarded video was never finished, so it counts as not watched.");
            AdsManager.ExecuteRewardVideoCallback(false);
        }, unscaledTime: true)?.KeepAcrossScenes();
    }

    private void SetLoaded(AdType? type, bool isLoaded)
    {
        if (type == AdType.Interstitial)
            interstitialIsLoaded = isLoaded;
        else if (type == AdType.RewardedVideo)
            rewardVideoIsLoaded = isLoaded;
    }
}
