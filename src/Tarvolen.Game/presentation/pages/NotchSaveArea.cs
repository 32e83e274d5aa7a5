/*
 * Fits registered rectangles to the safe area by setting their anchors as fractions of the screen.
 * Panels come from safePanels at Init or from RegisterRectTransform at any time, and share one
 * static list. Refresh runs on each resize and hands over to ApplySafeArea when something has
 * changed. The latest instance to run Init decides which axes conform.
 */
namespace Tarvolen;

/// <summary>Keeps rectangles inside the part of the screen that neither a notch nor a banner covers.</summary>
public sealed class NotchSaveArea : Component
{
    private const float BANNER_HEIGHT = 90;

    private static readonly List<UIRect> registeredTransforms = [];

    private static NotchSaveArea? notchSaveArea;
    private static Rect lastSafeArea;
    private static Vector2 lastScreenSize;

    internal UIRect[] safePanels = [];
    internal bool conformX = true;
    internal bool conformY = true;

    private static bool LeavesRoomForBanner => Monetization.AdsSettings is { BannerType: not AdProvider.Disable } && AdsManager.IsForcedAdEnabled();

    public void Init()
    {
        notchSaveArea = this;
        registeredTransforms.AddRange(safePanels);
        Refresh();
    }

    public static void RegisterRectTransform(UIRect rectTransform)
    {
        registeredTransforms.Add(rectTransform);
        // Before Init there is no instance, so the rectangle only waits in the list. Afterwards
        // the refresh is forced, because the safe area itself has not changed.
        if (notchSaveArea.Exists())
            Refresh(forceRefresh: true);
    }

    /// <summary>Applies the safe area if it or the screen has changed since the last time; turning the screen changes its size.</summary>
    public static void Refresh(bool forceRefresh = false)
    {
        // Only the safe area and the screen size are compared, so a change in whether a banner is
        // shown needs forceRefresh.
        if (!forceRefresh && Platform.SafeArea == lastSafeArea && Platform.ScreenSize == lastScreenSize)
            return;

        lastScreenSize = Platform.ScreenSize;
        ApplySafeArea(Platform.SafeArea);
    }

    public static void ApplySafeArea(Rect rect)
    {
        lastSafeArea = rect;
        Vector2 screen = Platform.ScreenSize, min = rect.Min, max = rect.Max;
        // An axis that does not conform spans the whole screen. With no instance yet, both axes
        // follow the safe area.
        if (notchSaveArea is { conformX: false })
            (min.X, max.X) = (0, screen.X);
        if (notchSaveArea is { conformY: false })
            (min.Y, max.Y) = (0, screen.Y);
        if (LeavesRoomForBanner)
            min.Y += BANNER_HEIGHT;
        // Guards the division below against a screen without size, and keeps negative corners out
        // of the anchors.
        if (screen.X < 1 || screen.Y < 1 || Vector2.LessThanAny(Vector2.Min(min, max), Vector2.Zero))
            return;

        // The list is static and outlives a scene, so destroyed panels are dropped before the
        // anchors are written.
        registeredTransforms.RemoveAll(static panel => !panel.Exists());
        foreach (UIRect panel in registeredTransforms)
            (panel.AnchorMin, panel.AnchorMax) = (min / screen, max / screen);
    }

    protected override void OnCreate() => Platform.Resized += OnResized;

    protected override void OnDestroy() => Platform.Resized -= OnResized;

    private void OnResized() => Refresh();
}
