namespace Tarvolen;

/// <summary>
/// The adapter for one ad network. It reports only through <see cref="AdsManager"/>, and passes whatever arrives on
/// another thread through <see cref="AdsManager.CallEventInMainThread"/> first.
/// </summary>
public abstract class AdProviderHandler(AdProvider providerType)
{
    protected const int RETRY_ATTEMPT_DEFAULT_VALUE = 1;
    protected const int MAX_RETRY_ATTEMPTS = 5;

    protected int interstitialRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;
    protected int rewardedRetryAttempt = RETRY_ATTEMPT_DEFAULT_VALUE;
    protected MonetizationSettings monetizationSettings = null!;
    protected AdsSettings adsSettings = null!;

    /// <param name="result">Whether the interstitial was shown and closed, or the video's reward earned.</param>
    public delegate void AdvertisementCallback(bool result);

    public AdProvider ProviderType => providerType;

    public bool IsInitialized { get; private set; }

    public void LinkSettings(MonetizationSettings monetizationSettings)
    {
        this.monetizationSettings = monetizationSettings;
        adsSettings = monetizationSettings.AdsSettings!;
    }

    public async Task<bool> InitAsync()
    {
        if (!IsInitialized && await InitProviderAsync())
        {
            IsInitialized = true;
            AdsManager.OnProviderInitialized(providerType);
            AdsLog.Verbose($"{providerType} is initialized!");
        }

        return IsInitialized;
    }

    public abstract void ShowBanner();

    public abstract void HideBanner();

    public abstract void DestroyBanner();

    public abstract void RequestInterstitial();

    public abstract void ShowInterstitial(AdvertisementCallback? callback);

    public abstract bool IsInterstitialLoaded();

    public abstract void RequestRewardedVideo();

    public abstract void ShowRewardedVideo(AdvertisementCallback? callback);

    public abstract bool IsRewardedVideoLoaded();

    protected abstract Task<bool> InitProviderAsync();

    /// <summary>Retries after 4, 8, 16 and 32 real seconds, and gives up at the fifth failure in a row.</summary>
    protected static void HandleAdLoadFailure(AdType adType, string? errorMessage, ref int retryAttempt, SimpleCallback retryAction)
    {
        AdsLog.Verbose($"{adType} failed to load with error: {errorMessage}", LogLevel.Error);
        retryAttempt++;
        if (retryAttempt > MAX_RETRY_ATTEMPTS)
            AdsLog.Error($"{adType} failed after {MAX_RETRY_ATTEMPTS} retries.");
        else
            Tween.DelayedCall(1 << retryAttempt, retryAction, unscaledTime: true)?.KeepAcrossScenes();
    }
}
