/*
 * Holds the ad identifiers for each platform and the banner and app-open options of the mobile ads
 * SDK. Code in this assembly can assign the internal fields, while the public properties only read
 * them. Each property returns the field's current value, so a later assignment is seen at the next
 * read. Nothing here checks an identifier or picks the platform.
 */
namespace Tarvolen;

/// <summary>The identifiers and options of the mobile ads SDK.</summary>
public sealed class AdMobContainer
{
    public const string ANDROID_BANNER_TEST_ID = "test-android-banner";
    public const string IOS_BANNER_TEST_ID = "test-ios-banner";
    public const string ANDROID_INTERSTITIAL_TEST_ID = "test-android-interstitial";
    public const string IOS_INTERSTITIAL_TEST_ID = "test-ios-interstitial";
    public const string ANDROID_REWARDED_VIDEO_TEST_ID = "test-android-rewarded-video";
    public const string IOS_REWARDED_VIDEO_TEST_ID = "test-ios-rewarded-video";
    public const string ANDROID_APP_OPEN_TEST_ID = "test-android-app-open";
    public const string IOS_APP_OPEN_TEST_ID = "test-ios-app-open";

    internal string androidAppId = "";
    internal string iosAppId = "";
    /// <summary>
    /// Banner, interstitial and rewarded identifiers start as the test constants, so they stay on
    /// test values until something assigns them.
    /// </summary>
    internal string androidBannerID = ANDROID_BANNER_TEST_ID;
    internal string iOSBannerID = IOS_BANNER_TEST_ID;
    internal string androidInterstitialID = ANDROID_INTERSTITIAL_TEST_ID;
    internal string iOSInterstitialID = IOS_INTERSTITIAL_TEST_ID;
    internal string androidRewardedVideoID = ANDROID_REWARDED_VIDEO_TEST_ID;
    internal string iOSRewardedVideoID = IOS_REWARDED_VIDEO_TEST_ID;
    /// <summary>
    /// App-open ads are off by default, and their identifiers start empty instead of taking the
    /// test constants above.
    /// </summary>
    internal bool useAppOpenAd;
    internal string androidAppOpenAdID = "";
    internal string iOSAppOpenAdID = "";
    /// <summary>
    /// Counted in whole hours, unlike the delays in AdsSettings, which are seconds.
    /// </summary>
    internal int appOpenAdExpirationHoursTime = 4;
    /// <summary>
    /// With no initialiser this starts as the enum's zero member, Banner.
    /// </summary>
    internal BannerPlacementType bannerType;
    internal BannerPosition bannerPosition;

    public string AndroidBannerID => androidBannerID;

    public string IOSBannerID => iOSBannerID;

    public string AndroidInterstitialID => androidInterstitialID;

    public string IOSInterstitialID => iOSInterstitialID;

    public string AndroidRewardedVideoID => androidRewardedVideoID;

    public string IOSRewardedVideoID => iOSRewardedVideoID;

    public bool UseAppOpenAd => useAppOpenAd;

    public string AndroidAppOpenAdID => androidAppOpenAdID;

    public string IOSAppOpenAdID => iOSAppOpenAdID;

    public int AppOpenAdExpirationHoursTime => appOpenAdExpirationHoursTime;

    public BannerPlacementType BannerType => bannerType;

    public BannerPosition BannerPosition => bannerPosition;

    /// <summary>The sizes of banner.</summary>
    public enum BannerPlacementType { Banner = 0, MediumRectangle = 1, IABBanner = 2, Leaderboard = 3 }
}
