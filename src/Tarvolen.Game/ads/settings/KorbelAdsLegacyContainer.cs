/*
 * Supplies the legacy handler with an app identifier, three placements per platform and a banner
 * position. The handler reads them through the properties at each use and picks the platform
 * itself.
 */
namespace Tarvolen;

/// <summary>The identifiers of the legacy ads SDK.</summary>
public sealed class KorbelAdsLegacyContainer
{
    internal string androidAppID = "android-app";
    internal string iOSAppID = "ios-app";
    /// <summary>
    /// The placements of one platform must differ, because the handler recognises an ad by
    /// comparing them in the order banner, interstitial, rewarded, and a shared one would count as
    /// the earlier kind.
    /// </summary>
    internal string androidBannerID = "android-banner";
    internal string iOSBannerID = "ios-banner";
    internal string androidInterstitialID = "android-interstitial";
    internal string iOSInterstitialID = "ios-interstitial";
    internal string androidRewardedVideoID = "android-rewarded-video";
    internal string iOSRewardedVideoID = "ios-rewarded-video";
    /// <summary>
    /// Set explicitly, since the enum's zero member is TOP_LEFT.
    /// </summary>
    internal BannerPlacement bannerPosition = BannerPlacement.BOTTOM_CENTER;

    public string AndroidAppID => androidAppID;

    public string IOSAppID => iOSAppID;

    public string AndroidBannerID => androidBannerID;

    public string IOSBannerID => iOSBannerID;

    public string AndroidInterstitialID => androidInterstitialID;

    public string IOSInterstitialID => iOSInterstitialID;

    public string AndroidRewardedVideoID => androidRewardedVideoID;

    public string IOSRewardedVideoID => iOSRewardedVideoID;

    public BannerPlacement BannerPosition => bannerPosition;

    /// <summary>Where the SDK puts its banner.</summary>
    public enum BannerPlacement { TOP_LEFT, TOP_CENTER, TOP_RIGHT, BOTTOM_LEFT, BOTTOM_CENTER, BOTTOM_RIGHT, CENTER }
}
