/*
 * Checks the AdMob provider against ScriptedMobileAds, which holds each request until a test
 * answers it. The constructor brings the provider up to its first loads, and since xUnit creates
 * the class anew for each test case, none inherits ads or retry counts from another. Deliver
 * answers a waiting load with an ad that the test can then close, fail or destroy, and
 * MeasureRetries answers with failures and times the next load.
 */
using Ad = Tarvolen.Tests.ScriptedMobileAds.Ad;

namespace Tarvolen.Tests;

public sealed class MobileAdsTests : AdsHarness
{
    private readonly ScriptedMobileAds sdk = new();

    public MobileAdsTests()
    {
        AdsSettings settings = AllFrom(AdProvider.AdMob);
        settings.adMobContainer = new() { useAppOpenAd = true, bannerType = AdMobContainer.BannerPlacementType.Leaderboard, bannerPosition = BannerPosition.Top };
        StartAds(settings, () => AdSdks.MobileAds = sdk);
        FromSdkThread(sdk.FinishInitializing!);
        WaitForFirstAds();
    }

    /// <summary>
    /// The waits double from 4 seconds, and a success sets them back to 4. With the time scale at
    /// 0, only a delay counted in real time can run out.
    /// </summary>
    [Fact]
    public void FailedLoadsBackOffInRealTimeUntilTheFifthAndASuccessStartsOver()
    {
        Clock.TimeScale = 0;
        Assert.Equal([4, 8], MeasureRetries(2));
        Deliver(FullScreenFormat.Interstitial).Destroy();
        AdsManager.RequestInterstitial();
        Assert.Equal([4, 8, 16, 32], MeasureRetries(4));

        int loads = sdk.Loads.Count;
        FromSdkThread(() => sdk.AnswerLoad(FullScreenFormat.Interstitial, null));
        // The next doubling would be 64 seconds, so 70 without a new load show that the retries
        // have ended.
        StepSeconds(70);
        Assert.Equal(loads, sdk.Loads.Count);
        ExpectError("[AdsManager]: Interstitial failed after 5 retries.");
    }

    /// <summary>
    /// The reward may be reported before or after the close and counts either way. Two loads are
    /// expected in total: the one delivered here and a single replacement.
    /// </summary>
    [Theory]
    [InlineData("reward close", true)]
    [InlineData("close reward", true)]
    [InlineData("close", false)]
    [InlineData("fail", false)]
    public void HoweverAVideoEndsTheCallerHearsOnceAndExactlyOneMoreIsLoaded(string reports, bool heard)
    {
        Ad video = Deliver(FullScreenFormat.Rewarded);
        AdsManager.ShowRewardBasedVideo(Results.Add);
        foreach (string report in reports.Split(' '))
            FromSdkThread(report == "reward" ? video.EarnReward! : report == "close" ? video.Close : video.FailToShow);
        StepSeconds(5);

        Assert.Equal([heard], Results);
        Assert.Equal(2, sdk.CountLoads(FullScreenFormat.Rewarded));
    }

    [Fact]
    public void ADestroyedBannerIsReplaced()
    {
        AdsManager.DestroyBanner();
        AdsManager.ShowBanner();
        Assert.Equal([false, true], sdk.Banners.Select(banner => banner.IsVisible));
        Assert.Equal("test-android-banner Leaderboard Top", sdk.Banners[1].Description);
    }

    [Fact]
    public void TheAppOpenAdSkipsTheReturnFromAnInterstitialAndHidesTheBanner()
    {
        Ad greeting = Deliver(FullScreenFormat.AppOpen);
        Ad interstitial = Deliver(FullScreenFormat.Interstitial);
        AdsManager.ShowInterstitial(Results.Add, ignoreConditions: true);
        FromSdkThread(interstitial.Close);
        Assert.Equal([true], Results);
        Assert.Equal(2, sdk.CountLoads(FullScreenFormat.Interstitial));

        // Closing an interstitial also brings the app to the foreground, so the first return is
        // passed over and only the second shows the app open ad.
        FromSdkThread(sdk.ComeToForeground);
        Assert.False(greeting.IsVisible);
        FromSdkThread(sdk.ComeToForeground);
        Assert.Equal((true, false), (greeting.IsVisible, sdk.Banners[0].IsVisible));
        FromSdkThread(greeting.Close);
        Assert.Equal((2, true), (sdk.CountLoads(FullScreenFormat.AppOpen), sdk.Banners[0].IsVisible));
    }

    [Theory]
    [InlineData(239, true)]
    [InlineData(240, false)]
    public void TheAppOpenAdExpiresAfterFourHours(int minutes, bool isShown)
    {
        Ad greeting = Deliver(FullScreenFormat.AppOpen);
        // Moving the start time ages the ad without stepping through four hours of frames. At 239
        // minutes it is still shown, at exactly 240 no longer.
        Host.StartTime += TimeSpan.FromMinutes(minutes);
        FromSdkThread(sdk.ComeToForeground);
        Assert.Equal(isShown, greeting.IsVisible);
    }

    private Ad Deliver(FullScreenFormat format)
    {
        var ad = new Ad();
        FromSdkThread(() => sdk.AnswerLoad(format, ad));
        return ad;
    }

    /// <summary>
    /// Each round fails the newest load and counts the real seconds until another is requested. The
    /// tweens are removed so that no retry can depend on them, and the limit of 40 seconds leaves
    /// room for the longest wait measured, 32.
    /// </summary>
    private List<int> MeasureRetries(int failures) => [.. Enumerable.Range(0, failures).Select(_ =>
    {
        (float start, int loads) = (Clock.RealTime, sdk.Loads.Count);
        FromSdkThread(() => sdk.AnswerLoad(FullScreenFormat.Interstitial, null));
        Tween.RemoveAll();
        StepUntil(() => sdk.Loads.Count > loads, longestSeconds: 40);
        return Maths.RoundToInt(Clock.RealTime - start);
    })];
}
