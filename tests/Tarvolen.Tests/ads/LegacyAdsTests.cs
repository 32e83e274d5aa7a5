/*
 * Checks the provider for the legacy ads SDK against a scripted one that writes down each call as
 * text and reports only when a test tells it to. Start hands the SDK over and leads to Initialize,
 * which stores the listener; the tests then report through that listener from another thread.
 * StartWithLoaded goes on to one loaded placement and empties the call list, so that a test
 * compares only the calls it caused itself.
 */
namespace Tarvolen.Tests;

public sealed class LegacyAdsTests : AdsHarness
{
    private const string INTERSTITIAL = "android-interstitial";
    private const string VIDEO = "android-rewarded-video";

    private readonly ScriptedSdk sdk = new();

    /// <summary>
    /// Two failures lead to a third attempt, which succeeds. After six failures there is no seventh
    /// attempt, and the completion that still arrives is ignored: the provider counts as failed.
    /// </summary>
    [Theory]
    [InlineData(2, 3, true)]
    [InlineData(6, 6, false)]
    public void InitialisationGetsSixAttemptsAfterTheConsentIsPassedOn(int failures, int attempts, bool succeeds)
    {
        Start();
        for (int i = 0; i < failures; i++)
            FromSdkThread(() => sdk.Listener.OnInitializationFailed(LegacyAdsError.OTHER, "offline"));
        FromSdkThread(sdk.Listener.OnInitializationComplete);

        Assert.Equal(["gdpr consent true", .. Enumerable.Repeat("initialize android-app", attempts)], sdk.Calls);
        Assert.Equal(succeeds, AdsManager.IsModuleInititalized(AdProvider.KorbelAdsLegacy));
        if (!succeeds)
            ExpectError("KorbelAdsLegacy failed to initialize.");
    }

    /// <summary>
    /// Only a completed show answers true. A replacement is loaded after each end except the error
    /// OTHER, where the show stays the last call.
    /// </summary>
    [Theory]
    [InlineData(VIDEO, LegacyAdsCompletion.COMPLETED, null, true, true)]
    [InlineData(VIDEO, LegacyAdsCompletion.SKIPPED, null, false, true)]
    [InlineData(INTERSTITIAL, LegacyAdsCompletion.COMPLETED, null, true, true)]
    [InlineData(INTERSTITIAL, null, LegacyAdsError.NOT_READY, false, true)]
    [InlineData(VIDEO, null, LegacyAdsError.OTHER, false, false)]
    public void EveryEndOfAShowReachesTheCaller(string placement, LegacyAdsCompletion? state, LegacyAdsError? error, bool heard, bool reloads)
    {
        StartWithLoaded(placement);

        if (placement == VIDEO)
            AdsManager.ShowRewardBasedVideo(Results.Add);
        else
            AdsManager.ShowInterstitial(Results.Add, ignoreConditions: true);
        // A report for a foreign placement must not end the show. If it did, the caller would hear
        // true even in the cases that expect false.
        FromSdkThread(() => sdk.Listener.OnShowComplete("someone else's", LegacyAdsCompletion.COMPLETED));
        FromSdkThread(error is null ? () => sdk.Listener.OnShowComplete(placement, state!.Value) : () => sdk.Listener.OnShowFailure(placement, error.Value, "no"));

        Assert.Equal([heard], Results);
        Assert.Equal(reloads ? [$"show {placement}", $"load {placement}"] : [$"show {placement}"], sdk.Calls);
    }

    /// <summary>
    /// A video that never reports its start is given up after 10 seconds, one that has started
    /// after 120. The caller hears nothing one second before the limit and false half a second past
    /// it, and a completion arriving later changes nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 120)]
    public void AVideoThatIsNeverFinishedCountsAsNotWatched(bool starts, float timeout)
    {
        StartWithLoaded(VIDEO);
        AdsManager.ShowRewardBasedVideo(Results.Add);
        if (starts)
            FromSdkThread(() => sdk.Listener.OnShowStart(VIDEO));
        StepSeconds(timeout - 1);
        Assert.Empty(Results);

        StepSeconds(1.5f);
        FromSdkThread(() => sdk.Listener.OnShowComplete(VIDEO, LegacyAdsCompletion.COMPLETED));
        Assert.Equal([false], Results);
    }

    private void Start() => StartAds(AllFrom(AdProvider.KorbelAdsLegacy), () => AdSdks.LegacyAds = sdk);

    private void StartWithLoaded(string placement)
    {
        Start();
        FromSdkThread(sdk.Listener.OnInitializationComplete);
        WaitForFirstAds();
        // The first two calls are the consent and the initialisation, which another test covers.
        Assert.Equal([$"load {VIDEO}", $"load {INTERSTITIAL}", "banner android-banner"], sdk.Calls[2..]);
        FromSdkThread(() => sdk.Listener.OnAdLoaded(placement));
        sdk.Calls.Clear();
    }

    private sealed class ScriptedSdk : ILegacyAdsSdk
    {
        public List<string> Calls { get; } = [];

        /// <summary>
        /// Null until Initialize has run, so a test must call Start before it reports anything.
        /// </summary>
        public ILegacyAdsListener Listener { get; private set; } = null!;

        public bool IsSupported => true;

        /// <summary>
        /// Stays false even after a completion report, so readiness can be learnt only through the
        /// listener.
        /// </summary>
        public bool IsInitialized => false;

        public string Version => "1";

        public void SetMetadata(string category, string key, string value) => Calls.Add($"{category} {key} {value}");

        public void Initialize(string appId, bool testMode, ILegacyAdsListener listener)
        {
            Listener = listener;
            Calls.Add($"initialize {appId}");
        }

        /// <summary>
        /// Left out of Calls, because the tests compare that list exactly.
        /// </summary>
        public void SetBannerPosition(KorbelAdsLegacyContainer.BannerPlacement position) { }

        public void ShowBanner(string placement) => Calls.Add($"banner {placement}");

        public void HideBanner(bool destroy) { }

        public void Load(string placement, ILegacyAdsListener listener) => Calls.Add($"load {placement}");

        public void Show(string placement, ILegacyAdsListener listener) => Calls.Add($"show {placement}");
    }
}
