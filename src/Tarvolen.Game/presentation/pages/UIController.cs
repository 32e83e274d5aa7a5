/*
 * Keeps the pages of the current scene in static collections and routes their opening and closing.
 * Init must run before InitPages, since it fills the list that InitPages walks. ShowPage and
 * HidePage start a page's animation; the end is reported through OnPageOpened and OnPageClosed,
 * which raise the events. Popups are only tracked: they report themselves, and IsPopupOpened tells
 * whether one is open.
 */
namespace Tarvolen;

public delegate void PageCallback(UIPage page, Type pageType);

public delegate void PopupWindowCallback(IPopupWindow popupWindow, bool state);

/// <summary>The root of a scene's screens. It finds the pages among its children and opens and closes them by their class.</summary>
public sealed class UIController : Component
{
    private static readonly List<UIPage> pages = [];
    /// <summary>
    /// Keyed by the page's exact class, so a lookup by a base class finds nothing.
    /// </summary>
    private static readonly Dictionary<Type, UIPage> pagesLink = [];
    private static readonly List<IPopupWindow> popupWindows = [];

    private static UIController? uiController;
    private static Camera? mainCamera;
    /// <summary>
    /// Set by HidePage, then run and cleared by OnPageClosed.
    /// </summary>
    private static SimpleCallback? localPageClosedCallback;

    internal FloatingCloud currencyCloud = null!;
    internal NotchSaveArea notchSaveArea = null!;

    public static event PageCallback? PageOpened;

    public static event PageCallback? PageClosed;

    public static event PopupWindowCallback? PopupOpened;

    public static event PopupWindowCallback? PopupClosed;

    /// <summary>Whether the screen is wider than 9:16.</summary>
    public static bool IsTablet { get; private set; }

    public static Canvas MainCanvas { get; private set; } = null!;

    public static CanvasScaler CanvasScaler { get; set; } = null!;

    public static bool IsPopupOpened => popupWindows.Count > 0;

    /// <summary>Registers the pages and sets up the overlay.</summary>
    public void Init()
    {
        uiController = this;
        MainCanvas = Entity.Require<Canvas>();
        CanvasScaler = Entity.Require<CanvasScaler>();
        // Must be set before MatchScreen, which judges the screen with this camera.
        mainCamera = Camera.Main;
        MatchScreen();

        // These collections are static and may still hold what an earlier scene left.
        popupWindows.Clear();
        pages.Clear();
        pagesLink.Clear();
        foreach (Transform child in Transform.Children)
        {
            if (child.Entity.Get<UIPage>() is { } page)
                Register(page);
        }

        Overlay.Init(this);
    }

    /// <summary>Lets every page build itself, and hides it. The scene's other services must be ready.</summary>
    public void InitPages()
    {
        notchSaveArea.Init();
        currencyCloud.Init();
        foreach (UIPage page in pages)
        {
            // Init comes before the canvas is disabled, so each page builds itself first and is
            // then hidden until ShowPage.
            page.Init();
            page.DisableCanvas();
        }
    }

    /// <summary>
    /// Throws if no page of that class is registered, while GetPage returns null and IsDisplayed
    /// returns false.
    /// </summary>
    public static void ShowPage<T>() where T : UIPage => ShowPage(pagesLink[typeof(T)]);

    public static void ShowPage(UIPage page)
    {
        if (page.IsPageDisplayed)
            return;

        page.PlayShowAnimation();
        page.EnableCanvas();
        page.GraphicRaycaster.Enabled = true;
    }

    /// <summary>Only one callback can be pending: it runs when the next page reports that it has closed.</summary>
    public static void HidePage<T>(SimpleCallback? onPageClosed = null) where T : UIPage
    {
        UIPage page = pagesLink[typeof(T)];
        if (!page.IsPageDisplayed)
        {
            // A page that is already hidden will not report a close, so the callback runs at once
            // instead of being stored.
            onPageClosed?.Invoke();
            return;
        }

        localPageClosedCallback = onPageClosed;
        // Takes input away while the page is still visible during its hide animation; ShowPage
        // gives it back.
        page.GraphicRaycaster.Enabled = false;
        page.PlayHideAnimation();
    }

    /// <summary>Closes a page at once, without its animation.</summary>
    public static void DisablePage<T>() where T : UIPage
    {
        UIPage page = pagesLink[typeof(T)];
        // Goes through the normal close, so PageClosed is raised and a pending callback runs here
        // as well.
        if (page.IsPageDisplayed)
            OnPageClosed(page);
    }

    public static bool IsDisplayed<T>() where T : UIPage => GetPage<T>() is { IsPageDisplayed: true };

    public static T? GetPage<T>() where T : UIPage => (T?)pagesLink.GetValueOrDefault(typeof(T));

    /// <summary>
    /// ShowPage does not raise PageOpened itself; the event comes only from this call.
    /// </summary>
    public static void OnPageOpened(UIPage page) => PageOpened?.Invoke(page, page.GetType());

    /// <summary>
    /// Ends a close. The canvas is off before anyone is told, PageClosed listeners come next, and
    /// the callback stored by HidePage runs last.
    /// </summary>
    public static void OnPageClosed(UIPage page)
    {
        page.DisableCanvas();
        PageClosed?.Invoke(page, page.GetType());
        localPageClosedCallback?.Invoke();
        localPageClosedCallback = null;
    }

    public static void OnPopupWindowOpened(IPopupWindow popupWindow)
    {
        // A window reported twice is listed once, so a single close report is enough to clear it
        // from IsPopupOpened.
        if (popupWindows.Contains(popupWindow))
            return;

        popupWindows.Add(popupWindow);
        PopupOpened?.Invoke(popupWindow, true);
    }

    public static void OnPopupWindowClosed(IPopupWindow popupWindow)
    {
        // Remove returns false for a window that was not listed as open, and then no event is
        // raised.
        if (popupWindows.Remove(popupWindow))
            PopupClosed?.Invoke(popupWindow, false);
    }

    public static void ResetPages()
    {
        if (!uiController.Exists())
            return;

        foreach (UIPage page in pages)
        {
            if (page.IsPageDisplayed)
                page.Unload();
        }
    }

    /// <summary>The screen point of a place in the world. A place behind the camera is first brought in front of it.</summary>
    public static Vector3 FixUIElementToWorld(Transform target, Vector3 offset)
    {
        Camera camera = mainCamera ?? throw new InvalidOperationException("The scene has no main camera.");
        Vector3 point = target.Position + offset, forward = camera.Transform.Forward;
        // Depth is measured from a plane one unit in front of the camera, so it is negative for
        // points nearer than that as well as for those behind.
        float depth = Vector3.Dot(forward, point - (camera.Transform.Position + forward));
        // With the camera at the origin looking along +Z, a point at (2, 0, -3) has depth -4 and
        // is moved to (2, 0, 1). A point at Z 5 has depth 4, which Min turns into 0, so it stays.
        return camera.WorldToScreenPoint(point - forward * MathF.Min(depth, 0)) with { Z = 0 };
    }

    protected override void OnCreate() => Platform.Resized += MatchScreen;

    protected override void OnDestroy()
    {
        // Without this, a later resize would still call the destroyed controller.
        Platform.Resized -= MatchScreen;
        FloatingCloud.Clear();
        Overlay.Clear();
    }

    private static void Register(UIPage page)
    {
        // Runs before the duplicate check, so a rejected page has its components cached too.
        page.CacheComponents();
        if (pagesLink.TryAdd(page.GetType(), page))
            pages.Add(page);
        else
            Log.Error($"[UI Controller] Page {page.GetType()} is already added to the UIController. Please remove the duplicate object to resolve this issue.");
    }

    private void MatchScreen()
    {
        IsTablet = UIUtils.IsWideScreen(mainCamera);
        // Takes the scaler from the entity, because a resize can arrive after OnCreate but before
        // Init has set CanvasScaler.
        Entity.Require<CanvasScaler>().Match = IsTablet ? 1 : 0;
    }
}
