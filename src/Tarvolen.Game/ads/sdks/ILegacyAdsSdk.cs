namespace Tarvolen;

/// <summary>An ad network that addresses ads by placement, and reports to a listener on any thread.</summary>
public interface ILegacyAdsSdk
{
    bool IsSupported { get; }

    bool IsInitialized { get; }

    string Version { get; }

    /// <summary>Must come before <see cref="Initialize"/>.</summary>
    void SetMetadata(string category, string key, string value);

    void Initialize(string appId, bool testMode, ILegacyAdsListener listener);

    void SetBannerPosition(KorbelAdsLegacyContainer.BannerPlacement position);

    void ShowBanner(string placement);

    void HideBanner(bool destroy);

    void Load(string placement, ILegacyAdsListener listener);

    void Show(string placement, ILegacyAdsListener listener);
}

/// <summary>Hears the results of an <see cref="ILegacyAdsSdk"/>.</summary>
public interface ILegacyAdsListener
{
    void OnInitializationComplete();

    void OnInitializationFailed(LegacyAdsError error, string message);

    void OnAdLoaded(string placement);

    void OnLoadFailed(string placement, LegacyAdsError error, string message);

    void OnShowStart(string placement);

    void OnShowClick(string placement);

    void OnShowComplete(string placement, LegacyAdsCompletion state);

    void OnShowFailure(string placement, LegacyAdsError error, string message);
}

/// <summary>Why a call failed, as far as the game tells reasons apart.</summary>
public enum LegacyAdsError { OTHER, NOT_READY }

/// <summary>How an ad ended.</summary>
public enum LegacyAdsCompletion { COMPLETED, SKIPPED }
