/*
 * Asks AdSdks.Consent only while IsUMPEnabled is set. Otherwise, as before Init has filled
 * Settings, CanRequestAds says no, the status is Unknown and a reset does nothing. The tracking
 * answers are constants that no setting changes.
 */
namespace Tarvolen;

// What the consent layer says. This platform has no tracking prompt.
public static partial class AdsManager
{
    public static bool CanRequestAds() => CheckConsentEnabled() && AdSdks.Consent.CanRequestAds;

    public static ConsentRequirementStatus GetConsentStatus() => CheckConsentEnabled() ? AdSdks.Consent.PrivacyOptions : ConsentRequirementStatus.Unknown;

    public static void ResetConsentState()
    {
        if (CheckConsentEnabled())
            AdSdks.Consent.Reset();
    }

    public static AuthorizationTrackingStatus GetIDFAStatus() => AuthorizationTrackingStatus.NOT_DETERMINED;

    public static bool IsIDFADetermined() => true;

    private static bool CheckConsentEnabled()
    {
        bool isEnabled = Settings is { IsUMPEnabled: true };
        if (!isEnabled)
            AdsLog.Verbose("UMP is disabled in Monetization Settings!", LogLevel.Warning);
        return isEnabled;
    }
}
