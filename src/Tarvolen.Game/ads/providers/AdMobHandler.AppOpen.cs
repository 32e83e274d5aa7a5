/*
 * Loads one app open ad ahead of time and shows it when the application returns to the foreground.
 * StartAppOpenAds runs once the SDK is ready, loads the first ad and starts listening for state
 * changes. When an ad closes or fails to open, EndAppOpenAd loads the next and lets the banner
 * return.
 */
namespace Tarvolen;

// The ad that greets a player who comes back to the application.
public sealed partial class AdMobHandler
{
    private IFullScreenAd? appOpenAd;
    private DateTime appOpenAdExpireTime;
    /// <summary>
    /// Set to false by NoteFullScreenEvent and back to true by the next state change.
    /// </summary>
    private bool appOpenAdCanShow = true;

    private string GetAppOpenID() => AdSdks.ForThisPlatform(Container.AndroidAppOpenAdID, Container.IOSAppOpenAdID);

    /// <summary>
    /// An ad that has outlived its time is refused even if the SDK could still show it.
    /// </summary>
    private bool IsAppOpenAdAvailable() => appOpenAd is { CanShow: true } && Platform.Host.Now < appOpenAdExpireTime;

    private void StartAppOpenAds()
    {
        if (!Container.UseAppOpenAd)
            return;

        LoadAppOpenAd();
        sdk.AppStateChanged += OnMainThread<AppState>(OnAppStateChanged);
    }

    private void LoadAppOpenAd()
    {
        appOpenAd?.Destroy();
        appOpenAd = null;
        AdsLog.Info("Loading the app open ad.");
        Load(FullScreenFormat.AppOpen, GetAppOpenID(), OnAppOpenAdLoaded, error => AdsLog.Error($"App open ad failed to load with error: {error}"));
    }

    private void OnAppOpenAdLoaded(IFullScreenAd ad)
    {
        appOpenAd = ad;
        // The time counts from the load: with a setting of 4, an ad loaded at 10:00 is refused
        // from 14:00.
        appOpenAdExpireTime = Platform.Host.Now.AddHours(Container.AppOpenAdExpirationHoursTime);
        RegisterAppOpenAdEvents(ad);
    }

    private void RegisterAppOpenAdEvents(IFullScreenAd ad)
    {
        ad.Opened += LogOnMainThread("App open ad opened.");
        ad.Clicked += LogOnMainThread("App open ad clicked.");
        ad.ImpressionRecorded += LogOnMainThread("App open ad recorded an impression.");
        ad.Paid += OnMainThread<AdRevenue>(revenue => AdsLog.Verbose($"App open ad paid {revenue.Value} {revenue.CurrencyCode}."));
        ad.Closed += OnMainThread(() => EndAppOpenAd("App open ad closed.", LogLevel.Info));
        ad.ShowFailed += OnMainThread<string>(error => EndAppOpenAd($"App open ad failed to open with error: {error}", LogLevel.Error));
    }

    private void EndAppOpenAd(string message, LogLevel level)
    {
        AdsLog.Verbose(message, level);
        LoadAppOpenAd();
        AdsManager.EnableBanner();
    }

    private void OnAppStateChanged(AppState state)
    {
        AdsLog.Verbose($"App State changed to : {state}");
        AdsLog.Verbose($"State: {state}; CanShow: {appOpenAdCanShow}");
        if (state == AppState.Foreground && appOpenAdCanShow && IsAppOpenAdAvailable())
        {
            appOpenAd!.Show();
            AdsManager.DisableBanner();
        }

        // Runs for each state, so a veto lasts for one change only.
        appOpenAdCanShow = true;
    }
}
