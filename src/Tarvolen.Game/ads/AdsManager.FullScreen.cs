/*
 * Shows interstitials and rewarded videos through the handlers that serve them. A show call stores
 * its callback, checks that an ad is allowed and loaded, and then either starts the handler behind
 * the loading panel or reports false. The Execute methods report a result by queueing the callback
 * for Update instead of calling it directly. Each kind has one callback field, so a new show call
 * replaces the last callback. Both kinds share delayTweenCase, so one delayed show at most is
 * pending.
 */
using AdvertisementCallback = Tarvolen.AdProviderHandler.AdvertisementCallback;

namespace Tarvolen;

// Interstitials and rewarded videos.
public static partial class AdsManager
{
    private const float ERROR_MESSAGE_TIME = 2.5f;

    /// <summary>Further conditions that must all hold for an interstitial to be shown.</summary>
    public static AdsBoolCallback? InterstitialConditions;

    /// <summary>The game time after which the next interstitial may be shown.</summary>
    private static double lastInterstitialTime;

    private static AdvertisementCallback? interstitalCallback;
    private static AdvertisementCallback? rewardedVideoCallback;
    private static bool waitingForRewardVideoCallback;
    private static TweenCase? delayTweenCase;

    public delegate bool AdsBoolCallback();

    /// <param name="callback">Hears whether an interstitial was shown and closed.</param>
    /// <param name="ignoreConditions">Skips the schedule and <see cref="InterstitialConditions"/>.</param>
    public static void ShowInterstitial(AdvertisementCallback? callback, bool ignoreConditions = false)
    {
        interstitalCallback = callback;
        // Ignoring the conditions skips only the last two checks; monetization, the forced ad
        // switch and an active provider are still required.
        bool isAllowed = CheckMonetization() && IsForcedAdEnabled() && IsModuleActive(ProviderOf(AdType.Interstitial))
            && (ignoreConditions || (CheckInterstitialTime() && CheckExtraInterstitialConditions()));
        if (isAllowed && ReadyHandler(AdType.Interstitial) is { } handler && handler.IsInterstitialLoaded())
            ShowAfterLoadingPanel(() => handler.ShowInterstitial(callback));
        else
            ExecuteInterstitialCallback(false);
    }

    public static bool IsInterstitialLoaded() =>
        CheckMonetization() && IsForcedAdEnabled() && GetAdProvider(ProviderOf(AdType.Interstitial))?.IsInterstitialLoaded() == true;

    public static void RequestInterstitial()
    {
        if (CheckMonetization() && IsForcedAdEnabled() && ReadyHandler(AdType.Interstitial) is { } handler && !handler.IsInterstitialLoaded())
            handler.RequestInterstitial();
    }

    /// <summary>
    /// Called with 30 at time 100, this stores 130, and CheckInterstitialTime says yes only once
    /// the clock is past 130.
    /// </summary>
    public static void SetInterstitialDelayTime(float time) => lastInterstitialTime = Clock.Time + time;

    public static void ResetInterstitialDelayTime() => SetInterstitialDelayTime(Settings?.InterstitialShowingDelay ?? 0);

    public static void ExecuteInterstitialCallback(bool result)
    {
        // The callback is copied to a local, so a show call made before the queue is drained
        // cannot change who hears this result.
        if (interstitalCallback is { } callback)
            CallEventInMainThread(() => callback(result));
    }

    /// <param name="callback">Hears, at most once, whether the reward was earned.</param>
    public static void ShowRewardBasedVideo(AdvertisementCallback? callback, bool showErrorMessage = true)
    {
        rewardedVideoCallback = callback;
        // Armed before any check, since ExecuteRewardVideoCallback drops a result while this is
        // not set.
        waitingForRewardVideoCallback = true;
        if (!CheckMonetization())
        {
            ExecuteRewardVideoCallback(false);
        }
        else if (ReadyHandler(AdType.RewardedVideo) is { } handler && handler.IsRewardedVideoLoaded())
        {
            ShowAfterLoadingPanel(() => handler.ShowRewardedVideo(callback));
        }
        else
        {
            ExecuteRewardVideoCallback(false);
            if (showErrorMessage)
                ShowErrorMessage();
        }
    }

    public static bool IsRewardBasedVideoLoaded() => CheckMonetization() && ReadyHandler(AdType.RewardedVideo)?.IsRewardedVideoLoaded() == true;

    public static void RequestRewardBasedVideo()
    {
        if (CheckMonetization() && ReadyHandler(AdType.RewardedVideo) is { } handler && !handler.IsRewardedVideoLoaded())
            handler.RequestRewardedVideo();
    }

    public static void ExecuteRewardVideoCallback(bool result)
    {
        // The flag lets only the first result of each show call through; later reports of the same
        // video stop here.
        if (rewardedVideoCallback is not { } callback || !waitingForRewardVideoCallback)
            return;

        CallEventInMainThread(() => callback(result));
        waitingForRewardVideoCallback = false;
        AdsLog.Verbose($"Reward received: {result}");
    }

    public static void ShowErrorMessage() => SystemMessage.ShowMessage("Network error. Please try again later", ERROR_MESSAGE_TIME);

    private static bool CheckInterstitialTime()
    {
        AdsLog.Verbose($"Interstitial Time: {lastInterstitialTime}; Time: {Clock.Time}");
        return lastInterstitialTime < Clock.Time;
    }

    private static bool CheckExtraInterstitialConditions()
    {
        if (InterstitialConditions is null)
            return true;

        // Calling the delegate directly would return only the last subscriber's answer, so each is
        // asked in turn. All stops at the first no, and later conditions are then not called.
        bool allHold = InterstitialConditions.GetInvocationList().Cast<AdsBoolCallback>().All(condition => condition());
        AdsLog.Verbose($"Extra condition interstitial state: {allHold}");
        return allHold;
    }

    private static void ShowAfterLoadingPanel(Action show)
    {
        // A show that is still waiting for its delay is dropped in favour of the new one.
        delayTweenCase.KillActive();
        // Without a positive duration there is no panel, and the ad starts within this call.
        if (Settings is not { LoadingAdDuration: > 0 })
        {
            show();
            return;
        }

        SystemMessage.ShowLoadingPanel();
        SystemMessage.ChangeLoadingMessage(Settings.LoadingMessage);
        delayTweenCase = Tween.DelayedCall(Settings.LoadingAdDuration, () =>
        {
            Log.Guard(show);
            SystemMessage.HideLoadingPanel();
        })?.KeepAcrossScenes();
    }
}
