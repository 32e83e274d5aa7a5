/*
 * Passes banner calls to the ready banner handler, and does nothing when there is none. Showing
 * needs isBannerActive and a save that still allows forced ads; hiding and destroying need
 * neither. DisableBanner holds back ShowBanner until EnableBanner, while HideBanner leaves the
 * next ShowBanner free to work.
 */
namespace Tarvolen;

// The banner, and the switch that turns forced ads off for good.
public static partial class AdsManager
{
    private static bool isBannerActive = true;

    public static event SimpleCallback? ForcedAdDisabled;

    public static void ShowBanner()
    {
        if (CheckMonetization() && isBannerActive && IsForcedAdEnabled())
            ReadyHandler(AdType.Banner)?.ShowBanner();
    }

    public static void HideBanner()
    {
        if (CheckMonetization())
            ReadyHandler(AdType.Banner)?.HideBanner();
    }

    public static void DestroyBanner()
    {
        if (CheckMonetization())
            ReadyHandler(AdType.Banner)?.DestroyBanner();
    }

    public static void EnableBanner()
    {
        if (!CheckMonetization())
            return;

        isBannerActive = true;
        ShowBanner();
    }

    public static void DisableBanner()
    {
        if (!CheckMonetization())
            return;

        isBannerActive = false;
        HideBanner();
    }

    /// <summary>Whether banners and interstitials are shown; never before <see cref="Init"/>.</summary>
    public static bool IsForcedAdEnabled() => save is { IsForcedAdEnabled: true };

    public static void DisableForcedAd()
    {
        if (save is not { IsForcedAdEnabled: true })
            return;

        Log.Info("[Ads Manager]: Banners and interstitials are disabled!");
        // Cleared before the refresh and the event, so listeners already see forced ads as off and
        // a ShowBanner from them does nothing.
        save.IsForcedAdEnabled = false;
        SaveController.MarkAsSaveIsRequired();
        NotchSaveArea.Refresh(true);
        ForcedAdDisabled?.Invoke();
        DestroyBanner();
    }
}
