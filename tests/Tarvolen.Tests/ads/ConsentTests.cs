/*
 * Checks that loading and ads both wait for the player's consent. A scripted consent SDK keeps the
 * callbacks it is handed, and the tests fire them from another thread at the moment they choose,
 * first for the update and then for the form. Whether ads have started is read from the dummy
 * provider's initialisation, and failures from the log.
 */
namespace Tarvolen.Tests;

public sealed class ConsentTests : AdsHarness
{
    private readonly ScriptedConsent consent = new();

    /// <summary>
    /// Loading finishes in all four cases, but ads start only in the first. An error in the update
    /// or the form keeps them off even though CanRequestAds is true, and a plain refusal logs a
    /// warning instead of an error.
    /// </summary>
    [Theory]
    [InlineData(null, null, true, null)]
    [InlineData(null, null, false, null)]
    [InlineData("offline", null, true, "Failed to gather consent: offline")]
    [InlineData(null, "no form", true, "Failed to show consent: no form")]
    public void LoadingWaitsForTheAnswerAndAdsStartOnlyWithConsent(string? updateError, string? formError, bool agrees, string? logged)
    {
        StartAds(new AdsSettings { isIDFAEnabled = true }, () => AdSdks.Consent = consent);
        bool isLoaded = false;
        GameLoading.OnLoadingFinished += () => isLoaded = true;
        StepSeconds(3);
        Assert.False(isLoaded || AdsManager.IsModuleInititalized(AdProvider.Dummy));

        consent.CanRequestAds = agrees;
        FromSdkThread(() => consent.FinishUpdate!(updateError));
        // DismissForm stays null unless the form was asked for, so a failed update may leave
        // nothing to call here.
        FromSdkThread(() => consent.DismissForm?.Invoke(formError));
        Step(3);

        Assert.True(isLoaded);
        Assert.Equal(agrees && logged is null, AdsManager.IsModuleInititalized(AdProvider.Dummy));
        if (logged is not null)
            ExpectError(logged);
        Assert.Equal(!agrees && logged is null, Logged(LogLevel.Warning).Contains(
            "[AdsManager]: Consent form dismissed, but ads still can't be requested. No ads until the game restarts."));
    }

    [Fact]
    public void StoredConsentStartsAdsAtOnceAndIsStillRefreshed()
    {
        consent.CanRequestAds = true;
        StartAds(new AdsSettings { umpDebugMode = true, umpDebugGeography = DebugGeography.EEA }, () => AdSdks.Consent = consent);

        // Nobody has called FinishUpdate yet, so the start rests on the stored consent alone; the
        // request checked next shows that an update was asked for all the same.
        Assert.True(AdsManager.IsModuleInititalized(AdProvider.Dummy));
        Assert.Equal(DebugGeography.EEA, consent.Request!.Debugging!.Geography);
        Assert.Equal(["phone"], consent.Request.Debugging.TestDevices);
    }

    private sealed class ScriptedConsent : IConsentSdk
    {
        public bool CanRequestAds { get; set; }

        public ConsentRequirementStatus PrivacyOptions => ConsentRequirementStatus.Required;

        public ConsentRequest? Request { get; private set; }

        public Action<string?>? FinishUpdate { get; private set; }

        public Action<string?>? DismissForm { get; private set; }

        public void Update(ConsentRequest request, Action<string?> onFinished) => (Request, FinishUpdate) = (request, onFinished);

        public void ShowFormIfRequired(Action<string?> onFinished) => DismissForm = onFinished;

        public void Reset() => CanRequestAds = false;
    }
}
