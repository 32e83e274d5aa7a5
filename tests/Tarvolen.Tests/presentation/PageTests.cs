/*
 * Tests the UI layer: opening and closing pages, popup events, canvas fitting, world-to-screen
 * placement and the full-screen overlay. The constructor adds two pages but leaves the controller
 * uninitialised, so a test can add or destroy panels before it calls InitUI. Callbacks and events
 * append to one shared list, and its order is what several tests check. The pages have empty
 * animations, so a hidden page stays displayed until the test reports it closed.
 */
using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class PageTests : ServiceHarness
{
    private readonly UIController ui;
    private readonly List<string> events = [];

    public PageTests()
    {
        ui = UiRoot.Create();
        ui.AddPage("First").Entity.Add<FirstPage>();
        ui.AddPage("Second").Entity.Add<SecondPage>();
        UIController.PageClosed += (_, type) => events.Add(type.Name);
    }

    [Fact]
    public void APageIsShownOnceAndStaysDisplayedButDeafUntilItReportsClosed()
    {
        InitUI();
        FirstPage page = UIController.GetPage<FirstPage>()!;
        Assert.False(page.Canvas.Enabled);
        // The page is not displayed yet, so the callback runs immediately and no PageClosed event
        // comes with it.
        UIController.HidePage<FirstPage>(() => events.Add("at once"));

        UIController.ShowPage<FirstPage>();
        UIController.ShowPage(page);
        Assert.Equal((1, true), (page.Shows, page.Canvas.Enabled));

        // Hiding only turns the raycaster off. The canvas stays on until OnPageClosed, which
        // raises PageClosed first and runs the callback after it.
        UIController.HidePage<FirstPage>(() => events.Add("callback"));
        Assert.Equal((true, false), (UIController.IsDisplayed<FirstPage>(), page.GraphicRaycaster.Enabled));
        UIController.OnPageClosed(page);
        Assert.False(page.Canvas.Enabled);
        Assert.Equal(["at once", "FirstPage", "callback"], events);
    }

    [Fact]
    public void OnlyTheLastCloseCallbackIsKeptAndItRunsForWhicheverPageClosesNext()
    {
        InitUI();
        UIController.ShowPage<FirstPage>();
        UIController.ShowPage<SecondPage>();
        UIController.HidePage<FirstPage>(() => events.Add("first callback"));
        // There is one callback slot for all pages, so this overwrites the first callback. It then
        // runs when FirstPage closes, and SecondPage closes with none left.
        UIController.HidePage<SecondPage>(() => events.Add("second callback"));

        UIController.DisablePage<FirstPage>();
        // Disabling a page that is already closed raises no second event.
        UIController.DisablePage<FirstPage>();
        UIController.DisablePage<SecondPage>();
        Assert.Equal(["FirstPage", "second callback", "SecondPage"], events);
    }

    [Fact]
    public void DuplicateAndMissingPagesAreReported()
    {
        FirstPage duplicate = ui.AddPage("Again").Entity.Add<FirstPage>();
        InitUI();
        ExpectError("is already added to the UIController");
        Assert.NotSame(duplicate, UIController.GetPage<FirstPage>());

        Assert.Null(UIController.GetPage<CountingPage>());
        Assert.False(UIController.IsDisplayed<CountingPage>());
        // Showing an unregistered page throws, while GetPage returns null and IsDisplayed returns
        // false for it.
        Assert.Throws<KeyNotFoundException>(UIController.ShowPage<CountingPage>);
    }

    [Fact]
    public void APopupIsAnnouncedOnceEachWay()
    {
        var popup = new Popup();
        // Recording IsPopupOpened inside the handler proves that the flag has already changed when
        // the event is raised.
        UIController.PopupOpened += (_, state) => events.Add($"{state} {UIController.IsPopupOpened}");
        UIController.PopupClosed += (_, state) => events.Add($"{state} {UIController.IsPopupOpened}");
        UIController.OnPopupWindowOpened(popup);
        UIController.OnPopupWindowOpened(popup);
        UIController.OnPopupWindowClosed(popup);
        UIController.OnPopupWindowClosed(popup);
        Assert.Equal(["True True", "False False"], events);
    }

    [Fact]
    public void ResizingRefitsTheScalerAndTheSafeArea()
    {
        InitUI();
        UIRect panel = ui.AddBox("Safe").Fill(), doomed = ui.AddBox("Doomed");
        NotchSaveArea.RegisterRectTransform(doomed);
        NotchSaveArea.RegisterRectTransform(panel);
        // A registered rectangle may be destroyed before the next refit, and the refit must get
        // past it to reach the panel.
        doomed.Entity.Destroy();
        Step();
        Assert.Equal((false, 0), (UIController.IsTablet, UIController.CanvasScaler.Match));

        (Host.Size, Host.Notched, ui.notchSaveArea.conformX) = (new Vector2(1280, 960), new Rect(80, 0, 1200, 840), false);
        Step();
        Assert.Equal((true, 1), (UIController.IsTablet, UIController.CanvasScaler.Match));
        // With conformX off the panel ignores the 80 unit inset and keeps the full width of 1280,
        // while its height still shrinks from 960 to the safe 840.
        Assert.Equal(new Rect(0, 0, 1280, 840), panel.WorldRect);
    }

    [Fact]
    public void APointBehindTheCameraIsProjectedOnItsOwnSide()
    {
        new Entity("Camera").Add<Camera>();
        InitUI();
        Vector3 point = UIController.FixUIElementToWorld(new Entity("Target").Transform, new Vector3(0.1f, 0, -5));
        // A plain perspective division by a negative depth would mirror the point to the other
        // side. The expected result keeps x at 0.1 and uses depth 1 instead of -5, with Z cleared.
        AssertNear(Camera.Main!.WorldToScreenPoint(new Vector3(0.1f, 0, 1)) with { Z = 0 }, point);
    }

    [Theory]
    [InlineData("fade", 1)]
    [InlineData("fade", 0)]
    [InlineData("swipe", 0)]
    [InlineData("fallback", 0)]
    public void TheOverlayCoversTheScreenInUnscaledTimeAndDropsAnInterruptedCallback(string kind, float timeScale)
    {
        // The fade panel is there by default. The swipe case replaces it, and the fallback case
        // leaves no overlay panel at all.
        if (kind != "fade")
            ui.Entity.GetInChildren<FadeOverlayPanel>()!.Entity.Destroy();
        if (kind == "swipe")
            AddSwipePanel();
        Step();
        InitUI();
        Clock.TimeScale = timeScale;

        Overlay.Show(0.3f, () => events.Add("dropped"));
        // The second Show arrives before the first has ended, so only its own callback may run.
        Overlay.Show(0.3f, () => events.Add("shown"));
        // At 0.25 s the 0.3 s transition is unfinished, and at 0.35 s it is done, even with a time
        // scale of 0.
        StepSeconds(0.25f);
        Assert.Empty(events);
        StepSeconds(0.1f);
        Assert.Equal(1, UIRaycaster.Pick(Vector2.One)?.Alpha);

        // Picking inside the callback checks that the overlay has stopped catching the pointer by
        // the time the caller is told.
        Overlay.Hide(0.3f, () => events.Add(UIRaycaster.Pick(Vector2.One) is null ? "uncovered" : "covered"));
        StepSeconds(0.35f);
        Assert.Equal(["shown", "uncovered"], events);
    }

    [Fact]
    public void TheOpaqueBandOfTheSwipeSpansTheScreen()
    {
        RawImage strip = AddSwipePanel();
        InitUI();
        Assert.Equal((new Vector2(1090, 3840), new Vector2(0, 3840)), (strip.Rect.Size, strip.Rect.AnchoredPosition));
        // The gradient is opaque from 0.25 to 0.75, which is 1920 of the strip's 3840 units. The
        // first sample falls in the clear edge and the second in the opaque band.
        Assert.Equal([0, 1], new[] { 0.5f, 50 }.Select(y => strip.Texture!.SampleAlpha(new Vector2(0.5f, y))));
    }

    private RawImage AddSwipePanel()
    {
        UIRect panel = ui.AddPage("Swipe");
        panel.SiblingIndex = 0;
        RawImage strip = panel.AddBox("Strip").Entity.Add<RawImage>().Solid();
        panel.Entity.Add(new SwapOverlayPanel { image = strip, gradient = new((0, Color.Clear), (0.25f, Color.Black), (0.75f, Color.Black), (1, Color.Clear)) });
        return strip;
    }

    private void InitUI()
    {
        // Init must come before InitPages, and any page or overlay a test needs must be added
        // before both.
        ui.Init();
        ui.InitPages();
    }

    /// <summary>A page whose animations never end by themselves.</summary>
    private class CountingPage : UIPage
    {
        public int Shows { get; private set; }

        public override void Init() { }

        public override void PlayShowAnimation() => Shows++;

        public override void PlayHideAnimation() { }
    }

    /// <summary>
    /// Pages are looked up by type, so two pages at once need two distinct classes.
    /// </summary>
    private sealed class FirstPage : CountingPage;

    private sealed class SecondPage : CountingPage;

    private sealed class Popup : IPopupWindow
    {
        public bool IsOpened => true;
    }
}
