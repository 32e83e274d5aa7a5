/*
 * Turns the SDK's ads and events into calls to the ads manager. InitProviderAsync must finish
 * first, since it sets the SDK that the other methods use. Full-screen ads are requested ahead,
 * kept in a field when loaded, shown from there and replaced after use; failed loads go to the
 * base class's retry handling. SDK events and load results are queued for the main thread, so the
 * fields they change are not touched from the SDK's own callbacks.
 */
namespace Tarvolen;

/// <summary>The adapter for the mobile ads SDK: its banner, interstitials and rewarded videos.</summary>
public sealed partial class AdMobHandler() : AdProviderHandler(AdProvider.AdMob)
{
    /// <summary>How long after a video's close its reward may still arrive, in real seconds.</summary>
    private const float LATE_REWARD_TIME = 1;

    private IMobileAdsSdk sdk = null!;
    private IBannerAd? bannerView;
    private IFullScreenAd? interstitial;
    private IFullScreenAd? rewardBasedVideo;
    /// <summary>
    /// The video shown last. The delayed check after a close compares against it, so that it cannot
    /// answer for a newer video.
    /// </summary>
    private IFullScreenAd? shownVideo;

    private AdMobContainer Container => adsSettings.AdMobContainer;

    /// <summary>
    /// The first show creates and loads the banner; later ones reuse it until DestroyBanner.
    /// </summary>
    public override void ShowBanner() => (bannerView ?? RequestBanner()).Show();

    public override void HideBanner() => bannerView?.Hide();

    public override void DestroyBanner()
    {
        bannerView?.Destroy();
        bannerView = null;
    }

    /// <summary>
    /// The old ad is released before the load starts, so IsInterstitialLoaded is false until the
    /// new one arrives.
    /// </summary>
    public override void RequestInterstitial()
    {
        interstitial?.Destroy();
        interstitial = null;
        Load(FullScreenFormat.Interstitial, GetInterstitialID(), OnInterstitialLoaded,
            error => HandleAdLoadFailure(AdType.Interstitial, error, ref interstitialRetryAttempt, RequestInterstitial));
    }

    /// <summary>
    /// The callback is not used here: the caller is answered when the ad's Closed event runs
    /// ExecuteInterstitialCallback.
    /// </summary>
    public override void ShowInterstitial(AdvertisementCallback? callback) => interstitial?.Show();

    public override bool IsInterstitialLoaded() => interstitial is { CanShow: true };

    public override void RequestRewardedVideo() => Load(FullScreenFormat.Rewarded, GetRewardedVideoID(), OnRewardedVideoLoaded, RetryRewardedVideo);

    public override void ShowRewardedVideo(AdvertisementCallback? callback)
    {
        if (rewardBasedVideo is not { } video)
            return;

        shownVideo = video;
        // The reward handler holds on to this very video, because the field may be empty or hold
        // the next one by the time the reward arrives.
        video.Show(OnMainThread(() => OnRewardEarned(video)));
    }

    public override bool IsRewardedVideoLoaded() => rewardBasedVideo is { CanShow: true };

    protected override async Task<bool> InitProviderAsync()
    {
        // Without an SDK the provider reports that it could not start.
        if (AdSdks.MobileAds is null)
            return false;

        sdk = AdSdks.MobileAds;
        sdk.SetPauseInBackground(true);
        sdk.ConfigureRequests(isChildDirected: null, monetizationSettings.TestDevices);

        // Makes the SDK's callback awaitable. TrySetResult tolerates a second call, where
        // SetResult would throw.
        var ready = new TaskCompletionSource();
        sdk.Initialize(() => ready.TrySetResult());
        await ready.Task;
        // Nothing here fixes the thread on which the await resumes, so the start is queued for the
        // main thread.
        AdsManager.CallEventInMainThread(StartAppOpenAds);
        return true;
    }

    /// <summary>
    /// The returned action only queues the handler, so the handler runs later than the event
    /// itself.
    /// </summary>
    private static Action OnMainThread(SimpleCallback handler) => () => AdsManager.CallEventInMainThread(handler);

    private static Action<T> OnMainThread<T>(Action<T> handler) => argument => AdsManager.CallEventInMainThread(() => handler(argument));

    private static Action LogOnMainThread(string message) => OnMainThread(() => AdsLog.Verbose(message));

    private static AdRequest GetAdRequest() => new();

    private string GetBannerID() => AdSdks.ForThisPlatform(Container.AndroidBannerID, Container.IOSBannerID);

    private string GetInterstitialID() => AdSdks.ForThisPlatform(Container.AndroidInterstitialID, Container.IOSInterstitialID);

    private string GetRewardedVideoID() => AdSdks.ForThisPlatform(Container.AndroidRewardedVideoID, Container.IOSRewardedVideoID);

    private void Load(FullScreenFormat format, string unitId, Action<IFullScreenAd> onLoaded, Action<string?> onFailed) =>
        sdk.Load(format, unitId, GetAdRequest(), (ad, error) => AdsManager.CallEventInMainThread(() =>
        {
            // Both conditions must hold: an ad that comes with an error counts as failed.
            if (ad is not null && error is null)
                onLoaded(ad);
            else
                onFailed(error);
        }));

    private IBannerAd RequestBanner()
    {
        DestroyBanner();
        bannerView = sdk.CreateBanner(GetBannerID(), Container.BannerType, Container.BannerPosition);
        // The handlers are attached before the load starts, so that a quick answer is not missed.
        RegisterBannerEvents(bannerView);
        bannerView.Load(GetAdRequest());
        return bannerView;
    }

    private void RegisterBannerEvents(IBannerAd banner)
    {
        banner.Loaded += OnMainThread(() =>
        {
            AdsLog.Verbose("Banner ad loaded");
            AdsManager.OnProviderAdLoaded(ProviderType, AdType.Banner);
        });
        banner.LoadFailed += OnMainThread<string>(error => AdsLog.Verbose($"Failed to load banner ad. Error: {error}", LogLevel.Error));
        banner.Paid += OnMainThread<AdRevenue>(revenue => AdsLog.Verbose($"Banner ad paid {revenue.Value} {revenue.CurrencyCode}"));
        banner.Clicked += LogOnMainThread("Banner ad clicked");
        banner.Closed += OnMainThread(() =>
        {
            AdsLog.Verbose("Banner ad closed");
            AdsManager.OnProviderAdClosed(ProviderType, AdType.Banner);
        });
    }

    private void OnInterstitialLoaded(IFullScreenAd ad)
    {
        interstitial = ad;
        // A success ends the run of failures, so the next failure counts from the start again.
        interstitialRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;
        RegisterInterstitialEvents(ad);
        AdsManager.OnProviderAdLoaded(ProviderType, AdType.Interstitial);
    }

    private void RegisterInterstitialEvents(IFullScreenAd ad)
    {
        ad.Opened += OnMainThread(() =>
        {
            NoteFullScreenEvent("Interstitial ad opened");
            AdsManager.OnProviderAdDisplayed(ProviderType, AdType.Interstitial);
        });
        // The close is reported before the caller is answered, and the next ad is requested last.
        // Requesting destroys the ad in the field, which by now has been used.
        ad.Closed += OnMainThread(() =>
        {
            NoteFullScreenEvent("Interstitial ad closed");
            AdsManager.OnProviderAdClosed(ProviderType, AdType.Interstitial);
            AdsManager.ExecuteInterstitialCallback(true);
            RequestInterstitial();
        });
        ad.Clicked += LogOnMainThread("Interstitial ad clicked");
    }

    private void OnRewardedVideoLoaded(IFullScreenAd ad)
    {
        rewardBasedVideo = ad;
        rewardedRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;
        RegisterRewardedVideoEvents(ad);
        AdsManager.OnProviderAdLoaded(ProviderType, AdType.RewardedVideo);
    }

    private void RegisterRewardedVideoEvents(IFullScreenAd ad)
    {
        ad.Opened += OnMainThread(() => NoteFullScreenEvent("Rewarded video opened"));

        ad.Closed += OnMainThread(() =>
        {
            NoteFullScreenEvent("Rewarded video closed");
            AdsManager.OnProviderAdClosed(ProviderType, AdType.RewardedVideo);
            ReplaceVideo(ad);

            // The reward may still follow the close. A video closed without one was not watched, and its caller must
            // hear so, or its offer would wait for ever.
            Tween.DelayedCall(LATE_REWARD_TIME, () =>
            {
                // If a video closes at second 10 and another is shown at 10.5, the check at 11
                // finds a different video and stays silent. Unscaled time lets the check run even
                // while the game is paused.
                if (shownVideo == ad)
                    AdsManager.ExecuteRewardVideoCallback(false);
            }, unscaledTime: true)?.KeepAcrossScenes();
        });
        ad.ShowFailed += OnMainThread<string>(error =>
        {
            // A video that never opened brings no reward, so the caller is told at once, and the
            // load is tried again like a failed one.
            AdsManager.ExecuteRewardVideoCallback(false);
            RetryRewardedVideo(error);
        });
        ad.Clicked += LogOnMainThread("Rewarded video clicked");
    }

    private void OnRewardEarned(IFullScreenAd video)
    {
        AdsManager.OnProviderAdDisplayed(ProviderType, AdType.RewardedVideo);
        AdsManager.ExecuteRewardVideoCallback(true);
        AdsLog.Verbose("Rewarded video completed");
        ReplaceVideo(video);
    }

    /// <summary>Loads the next video once, at the reward or the close, whichever comes first.</summary>
    private void ReplaceVideo(IFullScreenAd used)
    {
        // When the reward comes first, it empties the field and requests the next video. The close
        // then finds null or the new video here and leaves it alone, so nothing is loaded twice or
        // thrown away.
        if (rewardBasedVideo != used)
            return;

        rewardBasedVideo = null;
        RequestRewardedVideo();
    }

    /// <summary>
    /// The attempt count is passed by reference, so the base class can update it between tries.
    /// </summary>
    private void RetryRewardedVideo(string? error) => HandleAdLoadFailure(AdType.RewardedVideo, error, ref rewardedRetryAttempt, RequestRewardedVideo);

    /// <summary>Coming back from a full-screen ad looks like a return to the foreground, which must not bring another ad.</summary>
    private void NoteFullScreenEvent(string message)
    {
        // OnAppStateChanged reads this flag and sets it again after one change.
        appOpenAdCanShow = false;
        AdsLog.Verbose(message);
    }
}
