/*
 * Turns the SDK's reports, which may come on any thread, into changes to the handler's state and
 * calls to AdsManager. Every report that does something is passed through CallEventInMainThread,
 * so the handler's flags, attempt count and video timer are not touched on the SDK's thread. Init
 * has to run before the SDK is given the listener, because the reports use both fields it sets. A
 * placement is first mapped to a kind of ad, and one the game does not use changes nothing and is
 * at most logged.
 */
namespace Tarvolen;

public sealed partial class KorbelAdsLegacyHandler
{
    /// <summary>Hears the SDK's reports on its threads, and acts on them on the main thread.</summary>
    public sealed class KorbelAdvertismentListener : Component, ILegacyAdsListener
    {
        private KorbelAdsLegacyHandler adsHandler = null!;
        private TaskCompletionSource<bool> initTask = null!;

        public void Init(KorbelAdsLegacyHandler adsHandler, TaskCompletionSource<bool> initTask)
        {
            this.adsHandler = adsHandler;
            this.initTask = initTask;
        }

        /// <summary>
        /// Completes the task that InitProviderAsync returned; TrySetResult ignores a repeated
        /// report where SetResult would throw.
        /// </summary>
        public void OnInitializationComplete() => AdsManager.CallEventInMainThread(() => initTask.TrySetResult(true));

        public void OnInitializationFailed(LegacyAdsError error, string message) => AdsManager.CallEventInMainThread(() =>
        {
            AdsLog.Verbose($"OnInitializationFailed event error:{error} message: {message}");
            // The count rises before the comparison, so with a limit of 5 the first five failures
            // start the SDK again and the sixth ends the wait with false.
            if (++adsHandler.initializationAttemptCount <= INIT_CHECK_MAX_ATTEMPT_AMOUNT)
            {
                adsHandler.StartSdk();
                return;
            }

            AdsLog.Verbose("OnInitializationFailed in every attempt");
            initTask.TrySetResult(false);
        });

        public void OnAdLoaded(string placement) => AdsManager.CallEventInMainThread(() =>
        {
            if (adsHandler.TypeOf(placement) is not { } type)
                return;

            adsHandler.SetLoaded(type, true);
            // A banner has no loaded flag, so SetLoaded ignores it and it is shown as soon as it
            // arrives.
            if (type == AdType.Banner)
                adsHandler.ShowBanner();

            string name = type switch
            {
                AdType.Banner => "banner",
                AdType.Interstitial => "interstitial",
                _ => "rewardVideo",
            };
            AdsLog.Verbose($"OnKorbelAdsAdLoaded - {name} loaded");
        });

        public void OnLoadFailed(string placement, LegacyAdsError error, string message) => AdsManager.CallEventInMainThread(() =>
        {
            // TypeOf may give null here, which SetLoaded matches to neither flag.
            adsHandler.SetLoaded(adsHandler.TypeOf(placement), false);
            AdsLog.Verbose($"OnKorbelAdsFailedToLoad - {placement}. Error - {error} .Message: {message}");
        });

        public void OnShowStart(string placement) => AdsManager.CallEventInMainThread(() =>
        {
            if (FullScreenTypeOf(placement) is { } type)
            {
                AdsManager.OnProviderAdLoaded(adsHandler.ProviderType, type);
                // Replaces the 10-second limit for starting with 120 seconds for finishing,
                // because WatchVideo stops the earlier timer.
                if (type == AdType.RewardedVideo)
                    adsHandler.WatchVideo(VIDEO_FINISH_TIMEOUT);
            }

            AdsLog.Verbose($"OnKorbelAdsShowStart - {placement}");
        });

        public void OnShowClick(string placement) { }

        public void OnShowComplete(string placement, LegacyAdsCompletion state) => AdsManager.CallEventInMainThread(() =>
        {
            if (FullScreenTypeOf(placement) is { } type)
            {
                // Has to come before Request, which has no effect while the ad still counts as
                // loaded.
                adsHandler.SetLoaded(type, false);
                Report(type, state == LegacyAdsCompletion.COMPLETED);
                AdsManager.OnProviderAdClosed(adsHandler.ProviderType, type);
                Request(type);
            }

            AdsLog.Verbose($"OnKorbelAdsDidFinish - {placement}. Result - {state}");
        });

        public void OnShowFailure(string placement, LegacyAdsError error, string message) => AdsManager.CallEventInMainThread(() =>
        {
            AdsLog.Verbose($"OnKorbelAdsShowFailure - {placement} - {message}");
            if (FullScreenTypeOf(placement) is not { } type)
                return;

            Report(type, false);
            // Other errors leave the loaded flag alone and request nothing.
            if (error == LegacyAdsError.NOT_READY)
            {
                // The manager asks for nothing while the placement counts as loaded.
                adsHandler.SetLoaded(type, false);
                Request(type);
            }
        });

        private void Report(AdType type, bool result)
        {
            if (type == AdType.Interstitial)
            {
                AdsManager.ExecuteInterstitialCallback(result);
                return;
            }

            // Stopped before reporting, or the timer would later report false for a video that has
            // already been answered.
            adsHandler.videoWatchdog.KillActive();
            AdsManager.ExecuteRewardVideoCallback(result);
        }

        private static void Request(AdType type)
        {
            if (type == AdType.Interstitial)
                AdsManager.RequestInterstitial();
            else
                AdsManager.RequestRewardBasedVideo();
        }

        /// <summary>
        /// Null for a banner as well as for an unknown placement, so Report and Request can treat
        /// whatever is not an interstitial as a rewarded video.
        /// </summary>
        private AdType? FullScreenTypeOf(string placement) => adsHandler.TypeOf(placement) is { } type and not AdType.Banner ? type : null;
    }
}
