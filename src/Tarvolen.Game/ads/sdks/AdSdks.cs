namespace Tarvolen;

/// <summary>Where a build plugs in its ad networks, before start-up. The desktop build has none.</summary>
public static class AdSdks
{
    public static IMobileAdsSdk? MobileAds { get; set; }

    public static ILegacyAdsSdk? LegacyAds { get; set; }

    public static IConsentSdk Consent { get; set; } = new NoFormConsent();

    /// <summary>The identifier for the running platform.</summary>
    internal static string ForThisPlatform(string android, string iOS) => OperatingSystem.IsIOS() ? iOS : android;
}
