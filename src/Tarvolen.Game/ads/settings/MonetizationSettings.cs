/*
 * Holds the monetization options in fields that only this assembly can set, and exposes them
 * through get-only properties. Nothing is validated or copied: TestDevices is the live list under
 * a read-only type, so later changes show through it.
 */
namespace Tarvolen;

/// <summary>The settings of all monetization.</summary>
public sealed class MonetizationSettings
{
    internal AdsSettings? adsSettings;
    internal bool isModuleActive = true;
    internal bool verboseLogging;
    internal bool debugMode;
    internal List<string> testDevices = [];
    internal string privacyLink = "";
    internal string termsOfUseLink = "";

    public AdsSettings? AdsSettings => adsSettings;

    public bool IsModuleActive => isModuleActive;

    public bool VerboseLogging => verboseLogging;

    public bool DebugMode => debugMode;

    public IReadOnlyList<string> TestDevices => testDevices;

    public string PrivacyLink => privacyLink;

    public string TermsOfUseLink => termsOfUseLink;
}
