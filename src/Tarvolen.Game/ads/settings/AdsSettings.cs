/*
 * Gathers the advertising configuration: the provider for each kind of ad, the interstitial
 * timing, the consent and tracking options, and one container of identifiers per network. The
 * internal fields carry the defaults and can be assigned within the assembly; the properties
 * expose them read-only. Uses and ProviderOf work from the three provider fields at the moment of
 * the call, so they follow any change to them.
 */
namespace Tarvolen;

/// <summary>Who serves which ads, and when. Times are seconds of game time.</summary>
public sealed class AdsSettings
{
    /// <summary>
    /// All three kinds start on the built-in provider, so a fresh instance needs no network
    /// identifiers.
    /// </summary>
    internal AdProvider bannerType = AdProvider.Dummy;
    internal AdProvider interstitialType = AdProvider.Dummy;
    internal AdProvider rewardedVideoType = AdProvider.Dummy;
    internal bool loadAdsOnStart = true;

    /// <summary>The wait for the first interstitial on the very first launch.</summary>
    internal float interstitialFirstStartDelay = 40;

    /// <summary>The same on later launches.</summary>
    internal float interstitialStartDelay = 40;

    /// <summary>The gap between a full-screen ad and the next interstitial.</summary>
    internal float interstitialShowingDelay = 30;

    internal bool autoShowInterstitial;

    /// <summary>How long a loading panel announces an ad; 0 for no panel.</summary>
    internal float loadingAdDuration;

    internal string loadingMessage = "Ad is loading..";

    /// <summary>
    /// The consent step is on by default, while its debug mode and the under-age tag have to be
    /// switched on.
    /// </summary>
    internal bool isUMPEnabled = true;
    internal bool umpTagForUnderAgeOfConsent;
    internal bool umpDebugMode;
    internal DebugGeography umpDebugGeography;
    internal bool isIDFAEnabled;
    internal string trackingDescription = "Your data will be used to deliver personalized ads to you.";

    /// <summary>
    /// Every container is created with the settings, whichever providers are chosen, so its options
    /// can be read without a null check.
    /// </summary>
    internal AdMobContainer adMobContainer = new();
    internal KorbelAdsLegacyContainer korbelAdsContainer = new();
    internal LevelPlayContainer levelPlayContainer = new();
    internal AdDummyContainer dummyContainer = new();

    public AdProvider BannerType => bannerType;

    public AdProvider InterstitialType => interstitialType;

    public AdProvider RewardedVideoType => rewardedVideoType;

    public bool LoadAdsOnStart => loadAdsOnStart;

    public float InterstitialFirstStartDelay => interstitialFirstStartDelay;

    public float InterstitialStartDelay => interstitialStartDelay;

    public float InterstitialShowingDelay => interstitialShowingDelay;

    public bool AutoShowInterstitial => autoShowInterstitial;

    public float LoadingAdDuration => loadingAdDuration;

    public string LoadingMessage => loadingMessage;

    public bool IsUMPEnabled => isUMPEnabled;

    public bool UMPTagForUnderAgeOfConsent => umpTagForUnderAgeOfConsent;

    public bool UMPDebugMode => umpDebugMode;

    public DebugGeography UMPDebugGeography => umpDebugGeography;

    public bool IsIDFAEnabled => isIDFAEnabled;

    public string TrackingDescription => trackingDescription;

    public AdMobContainer AdMobContainer => adMobContainer;

    public KorbelAdsLegacyContainer KorbelAdsContainer => korbelAdsContainer;

    public LevelPlayContainer LevelPlayContainer => levelPlayContainer;

    public AdDummyContainer DummyContainer => dummyContainer;

    public bool IsDummyEnabled() => Uses(AdProvider.Dummy);

    /// <summary>
    /// One match is enough: with banners on Dummy and the other two on KorbelAdsLegacy, this is
    /// true for both providers.
    /// </summary>
    public bool Uses(AdProvider provider) => bannerType == provider || interstitialType == provider || rewardedVideoType == provider;

    /// <summary>
    /// The last arm takes RewardedVideo and any value not named above it, so a new kind of ad would
    /// get the rewarded provider until it has its own arm.
    /// </summary>
    public AdProvider ProviderOf(AdType type) => type switch
    {
        AdType.Banner => bannerType,
        AdType.Interstitial => interstitialType,
        _ => rewardedVideoType,
    };
}
