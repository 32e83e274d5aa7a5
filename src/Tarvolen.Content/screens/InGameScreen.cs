/*
 * Builds the page seen while a level is played. AddTo stacks it from back to front: joystick, safe
 * area with the counters and buttons, fade image, pause panel. AddJoystick and AddAttackButton
 * return finished controls, while AddPausePanel writes into the UIGame it is given, which joins
 * the page last. The room indicators come from a template that UIGame receives.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>The layout of <see cref="UIGame"/>: a light strip along the top, the touch controls and the pause panel.</summary>
public static class InGameScreen
{
    /// <summary>
    /// The coin counter, the plate and the pause button share this line.
    /// </summary>
    private const float TOP_ROW = -95;

    /// <summary>
    /// The yellow patch has the same inset and radius as the pale one, so it covers it exactly when
    /// shown. The radius 11 is the outer 16 less the rim of 5.
    /// </summary>
    private static readonly Template roomIndicator = new("Room Indicator", () =>
    {
        UIRect root = Ui.Box("Room Indicator", 64, 32);
        root.AddPatch(UiColors.Ink, 16).Fill().AddPatch(UiColors.PanelLight.Darker(0.25f), 11).Fill(5);
        return root.Entity.Add(new UIRoomIndicator { roomCompleteIndicator = root.AddPatch(UiColors.Yellow, 11).Fill(5).Entity }).Entity;
    });

    public static UIGame AddTo(UIController ui)
    {
        UIRect page = ui.AddPage("In-Game");
        // The joystick takes touches over the whole page, so it must come first: whatever is added
        // later lies in front and gets its own presses.
        Joystick joystick = AddJoystick(page);
        UIRect safeArea = page.AddBox("Safe Area").Fill();
        safeArea.AddCounter(Icons.Coin, 230, out Label coins).At(Anchor.TopRight, -150, TOP_ROW);
        Image plate = safeArea.AddPatch(UiColors.Shade, 40).Sized(390, 132).At(Anchor.Top, 0, TOP_ROW);
        // Four indicators need 4 * 64 + 3 * 8 = 280 and fit into 340. Five need 352, so from then
        // on they shrink.
        LayoutGroup rooms = plate.AddRow(8).At(Anchor.Bottom, 0, 32).Sized(340, 32);
        rooms.ShrinksToFit = true;

        var game = new UIGame
        {
            safeAreaRectTransform = safeArea,
            joystick = joystick,
            attackButton = AddAttackButton(safeArea),
            floatingTextHolder = safeArea.AddBox("Floating Texts").Fill(),
            areaText = plate.AddLabel("", 58).Across(Anchor.Top, -42, 70, margin: 24),
            roomsHolder = rooms.Rect(),
            roomIndicatorUIPrefab = roomIndicator,
            coinsText = coins,
            pauseButton = safeArea.AddButton(Icons.Pause, UiColors.Blue, 120).At(Anchor.TopLeft, 95, TOP_ROW)
                .Shortcut(GamepadButtonType.Start, UIGamepadButtonTag.Game),
            fadeImage = page.AddImage(null, UiColors.Ink).Fill().Hidden(),
        };
        // Comes after the initialiser above, which creates the fade image, so the pause panel lies
        // in front of it. It also comes before the component is added, so that no field is missing
        // by then.
        AddPausePanel(page, game);
        return page.Entity.Add(game);
    }

    private static void AddPausePanel(UIRect page, UIGame game)
    {
        Image shade = page.AddShade().Hidden();
        Image panel = shade.AddPanel().Sized(760, 600);
        panel.AddRibbon("PAUSED", UiColors.Orange, 720, out _).At(Anchor.Top, 0, -15);

        // The shade is the parent of the panel, so showing, hiding or fading it takes the whole
        // pause view along.
        game.pausePanelObject = shade.Entity;
        game.pausePanelCanvasGroup = shade.Entity.Add<AlphaGroup>();
        game.pauseResumeButton = panel.AddButton("RESUME", UiColors.Green, 580, 170).At(Anchor.Center, 0, 55)
            .Shortcut(GamepadButtonType.A, UIGamepadButtonTag.Pause);
        game.pauseExitButton = panel.AddButton("LEAVE LEVEL", UiColors.Red, 580, 135).At(Anchor.Center, 0, -145)
            .Shortcut(GamepadButtonType.Y, UIGamepadButtonTag.Pause);
    }

    private static Joystick AddJoystick(UIRect page)
    {
        const float SWIPE_TIME = 2.4f;
        UIRect area = page.AddBox("Joystick").Fill();
        // The box has no picture, so this is what the pointer can hit.
        area.Entity.Add<RaycastGraphics>();
        Image ring = area.AddImage(UiSprites.Ring).At(Anchor.Bottom, 0, 380).Sized(300, 300);
        Image handle = ring.AddImage(UiSprites.Disc).Sized(140, 140);
        Image hand = ring.AddIcon(Icons.Hand, 190).At(Anchor.Center, 16, -70);

        // Across it makes one swing in 2.4 seconds and along the height two: after 0.3 s the hand
        // is at about (92, 55), after 0.6 s at (130, 0). Both sines end where they began, so the
        // loop has no jump.
        AnimationClip figureOfEight = new AnimationClip("Swipe", SWIPE_TIME, isLooping: true).Move(0, time =>
            new Vector3(MathF.Sin(time / SWIPE_TIME * MathF.Tau) * 130, MathF.Sin(time / SWIPE_TIME * 2 * MathF.Tau) * 55, 0));
        area.Entity.Add(new Animator(AnimatorController.Playing(figureOfEight), hand.Transform));
        return area.Entity.Add(new Joystick
        {
            backgroundImage = ring,
            handleImage = handle,
            backgroundDisableColor = UiColors.White with { A = 0.6f },
            handleActiveColor = UiColors.Cyan,
            deadZone = 0.1f,
            useTutorial = true,
            tutorialHand = hand.Entity,
        });
    }

    private static AttackButtonBehavior AddAttackButton(UIRect parent)
    {
        // Solid, so the whole disc takes the press.
        Image disc = parent.AddImage(UiSprites.Disc, UiColors.Shade).At(Anchor.BottomRight, -190, 250).Sized(260, 260).Solid();

        // The button takes its first child for the reload fill.
        disc.AddImage(UiSprites.Ring, UiColors.Yellow).Fill(8).Mode = ImageMode.FillClockwise;
        // Inset by 34 against the ring's 8, it leaves a band of 26 in which the fill shows.
        disc.AddImage(UiSprites.Disc, UiColors.Red).Fill(34);
        disc.AddIcon(Icons.Crosshair, 160);
        return disc.Entity.Add<AttackButtonBehavior>().Shortcut(GamepadButtonType.RT, UIGamepadButtonTag.Game);
    }
}
