/*
 * Stores app keys, banner and interstitial identifiers and banner options for a mediation network,
 * in the same pattern of internal fields behind read-only properties as the other containers. It
 * has app-open test constants but no field that uses them, and nothing for rewarded videos.
 */
namespace Tarvolen;

/// <summary>The identifiers of a mediation network. It has no adapter, so nothing reads them.</summary>
public sealed class LevelPlayContainer
{
    public const string ANDROID_BANNER_TEST_ID = "test-android-banner";
    public const string IOS_BANNER_TEST_ID = "test-ios-banner";
    public const string ANDROID_INTERSTITIAL_TEST_ID = "test-android-interstitial";
    public const string IOS_INTERSTITIAL_TEST_ID = "test-ios-interstitial";
    public const string ANDROID_APP_OPEN_TEST_ID = "test-android-app-open";
    public const string IOS_APP_OPEN_TEST_ID = "test-ios-app-open";

    /// <summary>
    /// The keys start empty, whereas the identifiers below start as test constants.
    /// </summary>
    internal string androidAppKey = "";
    internal string iOSAppKey = "";
    internal string androidBannerID = ANDROID_BANNER_TEST_ID;
    internal string iOSBannerID = IOS_BANNER_TEST_ID;
    internal string androidInterstitialID = ANDROID_INTERSTITIAL_TEST_ID;
    internal string iOSInterstitialID = IOS_INTERSTITIAL_TEST_ID;
    internal BannerPosition bannerPosition;
    /// <summary>
    /// This is the enum nested here, not the one in AdMobContainer: value 1 is Large here and
    /// MediumRectangle there, so the two must not be converted by number.
    /// </summary>
    internal BannerPlacementType bannerType;

    public string AndroidAppKey => androidAppKey;

    public string IOSAppKey => iOSAppKey;

    public string AndroidBannerID => androidBannerID;

    public string IOSBannerID => iOSBannerID;

    public string AndroidInterstitialID => androidInterstitialID;

    public string IOSInterstitialID => iOSInterstitialID;

    public BannerPosition BannerPosition => bannerPosition;

    public BannerPlacementType BannerType => bannerType;

    /// <summary>The sizes of banner.</summary>
    public enum BannerPlacementType { Banner = 0, Large = 1, Rectangle = 2, Leaderboard = 3 }
}
