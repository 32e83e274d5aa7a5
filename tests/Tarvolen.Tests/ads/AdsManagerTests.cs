/*
 * Checks the ads manager from the caller's side, with the built-in dummy ads standing on screen as
 * labelled panels and buttons. Each test starts the services through StartAds, lets time pass in
 * steps, asks for an ad and then reads two things: which labels are visible, and what the
 * callbacks added to Results. Results keeps growing through a test, even across a second StartAds,
 * so the expected lists cover each answer given so far. An ad that is still open has not answered
 * yet.
 */
using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class AdsManagerTests : AdsHarness
{
    private const string INTERSTITIAL = "TEST INTERSTITIAL";
    private const string NETWORK_ERROR = "Network error. Please try again later";

    /// <summary>
    /// With a start delay of 10, the first launch refuses at 39.5 seconds and allows at 40.5. After
    /// the close it refuses at 29.5 and allows at 30.5, and the five seconds the ad stood open
    /// don't count towards that gap. The second StartAds is no longer a first launch, so only the
    /// 10 seconds apply.
    /// </summary>
    [Fact]
    public void InterstitialsWaitForTheFirstLaunchThenTheGapAfterEachClose()
    {
        var settings = new AdsSettings { interstitialStartDelay = 10 };
        StartAds(settings);
        AssertAllowedAfter(39.5f);

        StepSeconds(5);
        Press("CLOSE");
        AssertAllowedAfter(29.5f);
        // False is the refusal at 39.5 seconds, true the closed ad, false the refusal at 29.5. The
        // ad now on screen adds nothing until it closes.
        Assert.Equal([false, true, false], Results);

        StartAds(settings);
        AssertAllowedAfter(9.5f);
    }

    [Fact]
    public void ConditionsStopAtTheFirstRefusalAndCanBeIgnored()
    {
        StartAds(new AdsSettings { interstitialFirstStartDelay = 0 });
        WaitForFirstAds();
        AdsManager.InterstitialConditions += () => false;
        // This condition throws if it is asked at all, which proves that the refusal before it
        // ends the check.
        AdsManager.InterstitialConditions += () => throw new InvalidOperationException();

        AdsManager.ShowInterstitial(Results.Add);
        Assert.Null(Shown(INTERSTITIAL));
        AdsManager.ShowInterstitial(Results.Add, ignoreConditions: true);
        Press("CLOSE");
        Assert.Equal([false, true], Results);
    }

    [Fact]
    public void AnAutomaticInterstitialFollowsItsLoadingPanelEvenAcrossASceneChange()
    {
        StartAds(new AdsSettings { autoShowInterstitial = true, interstitialFirstStartDelay = 2, loadingAdDuration = 1 });
        StepSeconds(2.5f);
        Assert.NotNull(Shown("Ad is loading.."));
        Assert.Null(Shown(INTERSTITIAL));

        // Removing the tweens imitates a scene change. The ad must still come at about three
        // seconds, two of delay and one of loading panel, so that wait can't depend on a tween.
        Tween.RemoveAll();
        StepSeconds(0.6f);
        Assert.Null(Shown("Ad is loading.."));
        Assert.NotNull(Shown(INTERSTITIAL));
    }

    [Theory]
    [InlineData("GET REWARD", true)]
    [InlineData("CLOSE", false)]
    public void AVideoAnswersOnce(string button, bool isRewarded)
    {
        StartAds(new AdsSettings());
        WaitForFirstAds();
        AdsManager.ShowRewardBasedVideo(Results.Add);
        Press(button);
        // A second report for a video that has already answered must not reach the caller again.
        AdsManager.ExecuteRewardVideoCallback(true);
        Step();

        Assert.Equal([isRewarded], Results);
        Assert.Null(Shown("TEST REWARDED VIDEO"));
    }

    [Theory]
    [InlineData(AdProvider.AdMob)]
    [InlineData(AdProvider.KorbelAdsLegacy)]
    public void WithoutItsNetworkAProviderFailsAndCallersAreTold(AdProvider provider)
    {
        StartAds(AllFrom(provider));
        WaitForFirstAds();
        ExpectError($"{provider} failed to initialize.");
        if (provider == AdProvider.KorbelAdsLegacy)
            ExpectError("isn't supported!");

        AdsManager.ShowInterstitial(Results.Add, ignoreConditions: true);
        AdsManager.ShowRewardBasedVideo(Results.Add, showErrorMessage: false);
        // Neither the refused interstitial nor the video asked for with showErrorMessage off may
        // put the message on screen; the next call, which leaves it on, must.
        Assert.Null(Shown(NETWORK_ERROR));
        AdsManager.ShowRewardBasedVideo(Results.Add);
        Step();
        Assert.NotNull(Shown(NETWORK_ERROR));
        Assert.Equal([false, false, false], Results);
    }

    [Fact]
    public void WithMonetizationOffEveryShowIsRefused()
    {
        StartAds(new AdsSettings(), isActive: false);
        WaitForFirstAds();
        AdsManager.ShowInterstitial(Results.Add, ignoreConditions: true);
        AdsManager.ShowRewardBasedVideo(Results.Add);
        Step();
        Assert.Equal([false, false], Results);
        Assert.Empty(Scenes.FindAll<AdDummyController>());
    }

    [Fact]
    public void SwitchingForcedAdsOffFreesTheBannersRoomIsSavedAndSparesVideos()
    {
        StartAds(new AdsSettings());
        UIRect safe = UiRoot.ScreenCanvas("UI", 0).AddBox("Safe").Fill();
        safe.Entity.Add(new NotchSaveArea { safePanels = [safe] }).Init();
        WaitForFirstAds();
        // The banner has a height of at least 1 and ends no higher than the lower edge of the safe
        // panel, so the two don't overlap.
        Assert.InRange(Shown("TEST BANNER")!.Rect.WorldRect.Max.Y, 1, safe.WorldRect.Min.Y);

        int announcements = 0;
        AdsManager.ForcedAdDisabled += () => announcements++;
        SaveController.Save(forceSave: true, useThreads: false);
        AdsManager.DisableForcedAd();
        // The repeated call must change nothing, hence the single announcement expected below.
        AdsManager.DisableForcedAd();
        Assert.Equal((1, 0, null), (announcements, safe.WorldRect.Min.Y, Shown("TEST BANNER")));

        SaveController.Save(useThreads: false);
        Assert.False(SaveController.GetGlobalSave().GetSaveObject<AdSave>(StringHash.Of("advertisement_forced_ad")).IsForcedAdEnabled);

        StartAds(new AdsSettings());
        WaitForFirstAds();
        // Ignoring the conditions doesn't bring forced ads back: the interstitial answers false
        // after the restart, while the rewarded video still plays and pays.
        AdsManager.ShowInterstitial(Results.Add, ignoreConditions: true);
        AdsManager.ShowRewardBasedVideo(Results.Add);
        Press("GET REWARD");
        Assert.Equal([false, true], Results);
        Assert.Null(Shown("TEST BANNER"));
    }

    [Fact]
    public void ReportsRacedFromManyThreadsEachArriveOnceAndInOrderOnTheMainThread()
    {
        const int REPORTS = 2000;
        StartAds(new AdsSettings());
        // A plain list without a lock is enough only because the reports are meant to run on the
        // main thread; the recorded thread ids check just that.
        List<(int Sender, int Number, int Thread)> arrived = [];
        Thread[] senders = [.. Enumerable.Range(0, 6).Select(sender => new Thread(() =>
        {
            foreach (int number in Enumerable.Range(0, REPORTS))
                AdsManager.CallEventInMainThread(() => arrived.Add((sender, number, Environment.CurrentManagedThreadId)));
        }))];

        Array.ForEach(senders, thread => thread.Start());
        while (Array.Exists(senders, thread => thread.IsAlive))
            Step();
        // Reports queued after the loop's last step, just before a sender ended, need one more
        // step to arrive.
        Step();

        Assert.Equal(senders.Length * REPORTS, arrived.Count(report => report.Thread == Environment.CurrentManagedThreadId));
        // Comparing each sender's numbers with 0 to 1999 catches a lost, doubled or swapped
        // report. Order between different senders is left open.
        Assert.All(arrived.GroupBy(report => report.Sender), reports => Assert.Equal(Enumerable.Range(0, REPORTS), reports.Select(report => report.Number)));
    }

    [Fact]
    public void TheTestPanelDrivesTheManagerAndMirrorsTheLog()
    {
        StartAds(new AdsSettings { bannerType = AdProvider.Disable });
        AdsTestScreen.Build();
        WaitForFirstAds();
        AdsManagerExampleScript panel = Assert.Single(Scenes.FindAll<AdsManagerExampleScript>());
        Assert.NotNull(Shown("Banner (Disable)"));
        Assert.DoesNotContain(panel.banner.Buttons, button => button.Interactable);

        panel.rewardedVideo.Buttons[0].Click();
        panel.rewardedVideo.Buttons[2].Click();
        Press("GET REWARD");
        Assert.StartsWith("[AdsManager]: Reward is received\n[AdsManager]: RV is loaded\n", panel.logText.Text);
    }

    /// <summary>
    /// Brackets the moment of permission within one second: refused after the given time, shown one
    /// second later. It leaves that ad open, so a caller that goes on must close it first.
    /// </summary>
    private void AssertAllowedAfter(float seconds)
    {
        StepSeconds(seconds);
        AdsManager.ShowInterstitial(Results.Add);
        Assert.Null(Shown(INTERSTITIAL));
        StepSeconds(1);
        AdsManager.ShowInterstitial(Results.Add);
        Assert.NotNull(Shown(INTERSTITIAL));
    }
}
