/*
 * Describes, as a template, a canvas with a toast and a loading panel, and hands their parts to
 * one SystemMessage on its root.
 */
namespace Tarvolen.Content;

/// <summary>The look of toasts and of the panel that shows while a video is fetched.</summary>
public static class SystemMessageScreen
{
    /// <summary>
    /// Higher than the loading screen's 1500, so that messages lie over it.
    /// </summary>
    private const int SORT_ORDER = 3000;

    public static Template Template { get; } = new("System Messages", Build);

    private static Entity Build()
    {
        UIRect root = UiRoot.ScreenCanvas("System Messages", SORT_ORDER);
        Image toast = root.AddPanel(UiColors.PanelDark).At(Anchor.Top, 0, -400).Sized(940, 210).Hidden();
        // Hidden like the toast, so a new instance shows nothing at first. The spinner and status
        // text are inside the shade and appear with it.
        Image loading = root.AddShade().Hidden();
        Image panel = loading.AddPanel().Sized(680, 420);
        return root.Entity.Add(new SystemMessage
        {
            messagePanelRectTransform = toast.Rect,
            messageText = toast.AddLabel("", 50).Fill(90, UiSprites.LIP, 90, 0).Wrapped().Solid(),
            loadingPanelObject = loading.Entity,
            loadingIconRectTransform = panel.AddImage(UiSprites.Spinner, UiColors.Yellow).At(Anchor.Top, 0, -145).Rect,
            loadingStatusText = panel.AddLabel("Loading..", 52).Across(Anchor.Bottom, 105, 130, 40).Wrapped(),
        }).Entity;
    }
}
