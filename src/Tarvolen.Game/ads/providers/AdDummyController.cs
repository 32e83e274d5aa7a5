/*
 * Builds a canvas with a banner strip and two full screens, all hidden, and shows them on request.
 * CreateObject makes the objects, and Init must follow to connect the buttons and place the
 * banner. Each way of ending a full screen first gives the waiting caller its answer through the
 * ads manager, then hides the screen, restores the time scale and reports the close. The held time
 * scale is shared by both screens.
 */
namespace Tarvolen;

/// <summary>
/// The built-in provider's banner and its two full screens. It builds them itself, so it needs no content. While a full
/// screen is up the game stands still, as a phone's game does under an ad, so that nothing can happen to the player
/// meanwhile; the screens themselves run on unscaled time.
/// </summary>
public sealed class AdDummyController : Component
{
    private const int SORT_ORDER = 9999;
    private const float BANNER_HEIGHT = 84;

    private static readonly Color blue = new(0.207f, 0.305f, 0.717f);
    private static readonly Color backdrop = new(0.211f, 0.211f, 0.321f);

    internal Entity interstitialObject = null!;
    internal Button interstitialCloseButton = null!;
    internal Entity rewardedVideoObject = null!;
    internal Button rewardedVideoRewardButton = null!;

    private Entity bannerObject = null!;
    private Button rewardedVideoCloseButton = null!;
    /// <summary>
    /// Holds a meaningful value only while isHoldingTime is true.
    /// </summary>
    private float timeScaleUnderScreen;
    private bool isHoldingTime;

    private bool IsFullScreenShown => interstitialObject.IsActive || rewardedVideoObject.IsActive;

    public static AdDummyController CreateObject(AdDummyLook? look = null)
    {
        look ??= new AdDummyLook();
        UIRect canvas = UIRect.Create("[ADS DUMMY CANVAS]");
        canvas.Entity.Add(new Canvas { SortOrder = SORT_ORDER });
        UIUtils.MatchSize(canvas.Entity.Add<CanvasScaler>());
        canvas.Entity.Add<UIRaycaster>();

        UIRect banner = AddPanel(canvas, "Banner", blue, new Vector2(0, BANNER_HEIGHT));
        // A provisional place at the top; Init moves the strip to the side named in the settings.
        SpanWidth(banner, height: 1);
        AddText(look, banner, "Text", "TEST BANNER", 30).Stretch();
        banner.Entity.SetActive(false);

        UIRect interstitial = AddScreen(look, canvas, "Interstitial", "TEST INTERSTITIAL");
        UIRect rewardedVideo = AddScreen(look, canvas, "Rewarded Video", "TEST REWARDED VIDEO");
        return canvas.Entity.Add(new AdDummyController
        {
            bannerObject = banner.Entity,
            interstitialObject = interstitial.Entity,
            interstitialCloseButton = AddButton(look, interstitial, "Close Button", "CLOSE", 360),
            rewardedVideoObject = rewardedVideo.Entity,
            rewardedVideoCloseButton = AddButton(look, rewardedVideo, "Close Button", "CLOSE", 360),
            rewardedVideoRewardButton = AddButton(look, rewardedVideo, "Get Reward Button", "GET REWARD", 600),
        });
    }

    public void Init(AdsSettings settings)
    {
        // The buttons act on the press itself rather than on a completed click.
        interstitialCloseButton.AddEvent(PointerEventKind.Down, _ => CloseInterstitialButton());
        rewardedVideoCloseButton.AddEvent(PointerEventKind.Down, _ => CloseRewardedVideoButton());
        rewardedVideoRewardButton.AddEvent(PointerEventKind.Down, _ => GetRewardButton());
        // The canvas has to outlive the scene it was made in, since the provider keeps using this
        // one controller.
        Entity.IsPersistent = true;
        SpanWidth(bannerObject.Rect(), height: settings.DummyContainer.BannerPosition == BannerPosition.Bottom ? 0 : 1);
    }

    public void ShowBanner() => bannerObject.SetActive(true);

    public void HideBanner() => bannerObject.SetActive(false);

    public void ShowInterstitial() => ShowFullScreen(interstitialObject);

    /// <summary>
    /// Hides the screen and reports the close, but answers no waiting caller;
    /// CloseInterstitialButton does both.
    /// </summary>
    public void CloseInterstitial() => Close(interstitialObject, AdType.Interstitial);

    public void ShowRewardedVideo() => ShowFullScreen(rewardedVideoObject);

    public void CloseRewardedVideo() => Close(rewardedVideoObject, AdType.RewardedVideo);

    public void CloseInterstitialButton()
    {
        AdsManager.ExecuteInterstitialCallback(true);
        CloseInterstitial();
    }

    public void CloseRewardedVideoButton() => EndRewardedVideo(isRewarded: false);

    public void GetRewardButton() => EndRewardedVideo(isRewarded: true);

    /// <summary>A takes the reward and B closes. This runs after the pages, so that the press does not reach them too.</summary>
    protected override void OnAfterFrame()
    {
        // AreSuspended still has the value from the end of the previous frame. A press of A that
        // opens a screen in frame 10 therefore cannot close it in frame 10, and frame 11 is the
        // first that listens.
        if (UIGamepadButton.AreSuspended && Control.InputType == InputType.Gamepad)
        {
            bool accepts = GamepadControl.WasButtonPressedThisFrame(GamepadButtonType.A);
            if (accepts || GamepadControl.WasButtonPressedThisFrame(GamepadButtonType.B))
                EndShownScreen(accepts);
        }

        // Set after the check above, so that the press that ends a screen is kept from the game's
        // own buttons for the rest of that frame.
        UIGamepadButton.AreSuspended = IsFullScreenShown;
    }

    private void ShowFullScreen(Entity screen)
    {
        // Only the first screen saves the scale. A second one opened over it would read 0 and save
        // that, and the game would stay frozen after both had closed.
        if (!isHoldingTime)
        {
            timeScaleUnderScreen = Clock.TimeScale;
            Clock.TimeScale = 0;
            isHoldingTime = true;
        }

        screen.SetActive(true);
    }

    /// <summary>Gives back the time scale that the game had, which is 0 under the pause panel.</summary>
    private void Close(Entity screen, AdType type)
    {
        screen.SetActive(false);
        // Time resumes when the last screen goes. With a saved scale of 1 and both screens up, the
        // first close leaves 0 and the second brings back 1. The flag keeps a close without a
        // matching show from writing an old scale.
        if (isHoldingTime && !IsFullScreenShown)
        {
            Clock.TimeScale = timeScaleUnderScreen;
            isHoldingTime = false;
        }

        AdsManager.OnProviderAdClosed(AdProvider.Dummy, type);
    }

    private static UIRect AddScreen(AdDummyLook look, UIRect canvas, string name, string title)
    {
        UIRect screen = AddPanel(canvas, name, backdrop, Vector2.Zero).Stretch();
        UIRect heading = AddText(look, screen, "Title", title, 62);
        // Anchors the heading to the middle line of the screen. The size then set adds 0 to the
        // parent's width, and the position lifts it 200 above the middle.
        SpanWidth(heading, height: 0.5f);
        heading.SizeDelta = new Vector2(0, 100);
        heading.AnchoredPosition = new Vector2(0, 200);
        if (look.Picture is not null)
        {
            UIRect picture = UIRect.Create("Picture", screen, new Vector2(360));
            picture.AnchoredPosition = new Vector2(0, 470);
            picture.Entity.Add(new Image { Sprite = look.Picture });
        }

        screen.Entity.SetActive(false);
        return screen;
    }

    private static Button AddButton(AdDummyLook look, UIRect screen, string name, string text, float y)
    {
        // A sprite is tinted white to keep its own colours; without one the plain rectangle is
        // blue.
        UIRect button = AddPanel(screen, name, look.Button is null ? blue : Color.White, new Vector2(600, 200));
        button.Entity.Require<Image>().Sprite = look.Button;
        // Anchor and pivot sit at the bottom centre, so y is the gap below the button. At 360 and
        // 600, with a height of 200, the lower button ends at 560 and leaves 40 between the two.
        button.AnchorMin = button.AnchorMax = button.Pivot = new Vector2(0.5f, 0);
        button.AnchoredPosition = new Vector2(0, y);
        AddText(look, button, "Text", text, 60).Stretch();
        return button.Entity.Add<Button>();
    }

    private static UIRect AddPanel(UIRect parent, string name, Color color, Vector2 size) =>
        UIRect.Create(name, parent, size).Entity.Add(new Image { Color = color, CatchesPointer = true }).Rect;

    /// <summary>
    /// A missing StyleText, or one that returns null, gives a plain label.
    /// </summary>
    private static UIRect AddText(AdDummyLook look, UIRect parent, string name, string text, float fontSize) =>
        UIRect.Create(name, parent).Entity.Add(look.StyleText?.Invoke(text, fontSize) ?? new Label { Text = text, FontSize = fontSize }).Rect;

    /// <summary>Anchors a strip across its parent, at a height from 0 (the bottom) to 1 (the top).</summary>
    private static void SpanWidth(UIRect strip, float height)
    {
        // Equal vertical anchors leave the strip's own height in force, while 0 to 1 across ties
        // its width to the parent. The pivot uses the same height, so the strip stays inside: at 1
        // it hangs down from the top edge, at 0 it stands on the bottom edge.
        strip.AnchorMin = new Vector2(0, height);
        strip.AnchorMax = new Vector2(1, height);
        strip.Pivot = new Vector2(0.5f, height);
    }

    private void EndShownScreen(bool accepts)
    {
        // The rewarded video goes first if both screens are up. An interstitial has nothing to
        // refuse, so A and B end it alike.
        if (rewardedVideoObject.IsActive)
            EndRewardedVideo(accepts);
        else if (interstitialObject.IsActive)
            CloseInterstitialButton();
    }

    private void EndRewardedVideo(bool isRewarded)
    {
        AdsManager.ExecuteRewardVideoCallback(isRewarded);
        CloseRewardedVideo();
    }
}
