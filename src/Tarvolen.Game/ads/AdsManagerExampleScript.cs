/*
 * Wires buttons to the ads manager and mirrors the log into a label on the panel. A log message
 * goes through Log.Written into a concurrent queue, and OnFrame moves it from there to the label,
 * so the thread that logs never touches the user interface. OnCreate makes the subscriptions,
 * OnStart titles one section per kind of ad, and OnDestroy detaches the queue from the log.
 */
using System.Collections.Concurrent;

namespace Tarvolen;

/// <summary>A panel for trying out every operation of the ads manager, with the log on screen. No scene of the game uses it.</summary>
public sealed class AdsManagerExampleScript : Component
{
    internal NotchSaveArea safeArea = null!;
    internal Entity logPanelObject = null!;
    internal Label logText = null!;
    internal Button logOpenButton = null!;
    internal Button logCloseButton = null!;
    internal Button consentResetButton = null!;
    internal Button consentStatusButton = null!;
    internal Button consentRequirementButton = null!;
    internal Entity mediationTestObject = null!;
    internal Section banner = null!;
    internal Section interstitial = null!;
    internal Section rewardedVideo = null!;

    // The log may be written from any thread.
    private readonly ConcurrentQueue<string> newMessages = [];

    public static void InterstitialStatusButton() => LogLoaded("Interstitial", AdsManager.IsInterstitialLoaded());

    public static void ShowInterstitialButton() =>
        AdsManager.ShowInterstitial(isDisplayed => AdsLog.Info($"Interstitial {IsOrIsNot(isDisplayed)} displayed!"), ignoreConditions: true);

    public static void RewardedVideoStatusButton() => LogLoaded("RV", AdsManager.IsRewardBasedVideoLoaded());

    public static void ShowRewardedVideoButton() => AdsManager.ShowRewardBasedVideo(isRewarded => AdsLog.Info($"Reward {IsOrIsNot(isRewarded)} received"));

    protected override void OnCreate()
    {
        safeArea.Init();
        logOpenButton.Clicked += () => logPanelObject.SetActive(true);
        logCloseButton.Clicked += () => logPanelObject.SetActive(false);
        consentResetButton.Clicked += AdsManager.ResetConsentState;
        consentStatusButton.Clicked += () => Log.Info($"UMP Status: {(AdsManager.CanRequestAds() ? "Personalized" : "Non-personalized")}");
        consentRequirementButton.Clicked += () => Log.Info($"UMP Requirement: {AdsManager.GetConsentStatus()}");
        // The mediation test entry is active only while the LevelPlay module is.
        mediationTestObject.SetActive(AdsManager.IsModuleActive(AdProvider.LevelPlay));
        Log.Written += newMessages.Enqueue;
    }

    protected override void OnStart()
    {
        banner.Present("Banner", AdType.Banner);
        interstitial.Present("Interstitial", AdType.Interstitial);
        rewardedVideo.Present("Rewarded Video", AdType.RewardedVideo);
        GameLoading.MarkAsReadyToHide();
    }

    protected override void OnFrame()
    {
        while (newMessages.TryDequeue(out string? message))
        {
            // The newest message goes in front: after "a" and then "b", the label starts with "b"
            // and has "a" on the next line.
            logText.Text = $"{message}\n{logText.Text}";
            // The height is read after the text is set, so that it fits the longer text.
            logText.Rect.SizeDelta = logText.Rect.SizeDelta with { Y = logText.PreferredHeight };
        }
    }

    /// <summary>
    /// Log.Written outlives this panel. The same method on the same queue makes an equal delegate,
    /// so this removes exactly what OnCreate added.
    /// </summary>
    protected override void OnDestroy() => Log.Written -= newMessages.Enqueue;

    private static string IsOrIsNot(bool value) => value ? "is" : "isn't";

    private static void LogLoaded(string name, bool isLoaded) => AdsLog.Info($"{name} {IsOrIsNot(isLoaded)} loaded");

    /// <summary>The title and the buttons for one kind of ad.</summary>
    internal sealed record Section(Label Title, Button[] Buttons)
    {
        public void Present(string name, AdType type)
        {
            // Without settings the provider counts as Disable, which greys out the section's
            // buttons.
            AdProvider provider = AdsManager.Settings?.ProviderOf(type) ?? AdProvider.Disable;
            Title.Text = $"{name} ({provider})";
            foreach (Button button in Buttons)
                button.Interactable = provider != AdProvider.Disable;
        }
    }
}
