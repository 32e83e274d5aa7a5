/*
 * Runs the screen of a level and its pause panel. Init wires the buttons, InitRoomsUI builds one
 * indicator per room, and UpdateReachedRoomUI marks them as the player advances. Pausing stops the
 * game clock, moves the gamepad from the game's buttons to the panel's and fades the panel in;
 * Resume reverses all three. Leaving through the panel instead restores the clock and unloads the
 * level behind an overlay. Both panel fades go through FadePausePanel, which keeps a single tween
 * at a time.
 */
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen;

/// <summary>The screen of a running level: the touch controls, the area and its rooms, the coins, and the pause panel.</summary>
public sealed class UIGame : UIPage
{
    private const float GAMEPAD_DELAY = 0.3f;
    private const float PAUSE_FADE_TIME = 0.3f;

    internal UIRect safeAreaRectTransform = null!;
    internal Joystick joystick = null!;
    internal AttackButtonBehavior attackButton = null!;
    internal UIRect floatingTextHolder = null!;
    internal Label areaText = null!;
    internal UIRect roomsHolder = null!;
    internal Template roomIndicatorUIPrefab = null!;
    internal Image fadeImage = null!;
    internal Label coinsText = null!;
    internal Button pauseButton = null!;
    internal Entity pausePanelObject = null!;
    internal AlphaGroup pausePanelCanvasGroup = null!;
    internal Button pauseResumeButton = null!;
    internal Button pauseExitButton = null!;

    private readonly List<UIRoomIndicator> roomIndicators = [];
    /// <summary>
    /// The latest fade of the pause panel, kept so that the next one can stop it.
    /// </summary>
    private TweenCase? pauseFade;

    public Button PauseButton => pauseButton;

    public Joystick Joystick => joystick;

    public UIRect FloatingTextHolder => floatingTextHolder;

    public override void Init()
    {
        pauseButton.Clicked += OnPauseButtonClicked;
        pauseExitButton.Clicked += OnPauseExitButtonClicked;
        pauseResumeButton.Clicked += OnPauseResumeButtonClicked;
        joystick.Init(UIController.MainCanvas);
        NotchSaveArea.RegisterRectTransform(safeAreaRectTransform);
    }

    public override void PlayShowAnimation()
    {
        pauseButton.Entity.SetActive(true);
        UIController.OnPageOpened(this);
        // The gamepad changes from the menu's buttons to the game's only after the delay, not as
        // the page opens.
        Tween.DelayedCall(GAMEPAD_DELAY, static () => SwitchTags(UIGamepadButtonTag.MainMenu, UIGamepadButtonTag.Game));
    }

    public override void PlayHideAnimation()
    {
        // The exit's overlay runs on through a pause, so a level can end while paused; the next page needs time to move.
        if (pausePanelObject.IsActive)
            Resume();
        // Reported at once, without waiting for the panel's fade to end.
        UIController.OnPageClosed(this);
    }

    public void InitRoomsUI(RoomData[] rooms)
    {
        roomIndicators.Clear();
        for (int i = 0; i < rooms.Length; i++)
        {
            UIRoomIndicator indicator = roomIndicatorUIPrefab.Instantiate(roomsHolder).Require<UIRoomIndicator>();
            roomIndicators.Add(indicator);
            indicator.Init();
            // The first room counts as reached from the start; later ones are marked by
            // UpdateReachedRoomUI.
            if (i == 0)
                indicator.SetAsReached();
        }

        // Both indexes count from 0 and are shown from 1, so world 0 and level 2 read as 1 and 3.
        areaText.Text = string.Format(LevelController.AREA_TEXT, ActiveRoom.CurrentWorldIndex + 1, ActiveRoom.CurrentLevelIndex + 1);
    }

    /// <summary>
    /// The index wraps, so with four rooms an index of 4 marks the first again. InitRoomsUI must
    /// have made at least one indicator, as the remainder by zero throws.
    /// </summary>
    public void UpdateReachedRoomUI(int roomReachedIndex) => roomIndicators[roomReachedIndex % roomIndicators.Count].SetAsReached();

    public void UpdateCoinsText(int newAmount) => coinsText.Text = CurrencyHelper.Format(newAmount);

    /// <summary>Fades the image that covers the whole screen.</summary>
    public void FadeAnimation(float time, float startAlpha, float targetAlpha, Ease.Type easing, SimpleCallback? callback, bool disableOnComplete = false)
    {
        fadeImage.Entity.SetActive(true);
        // Set before the tween starts, which then leads from this alpha to the target.
        fadeImage.Alpha = startAlpha;
        fadeImage.DOFade(targetAlpha, time).SetEasing(easing).OnComplete(() =>
        {
            // Runs before the image is switched off, so the callback's work is done while the
            // image is still active.
            callback?.Invoke();
            if (disableOnComplete)
                fadeImage.Entity.SetActive(false);
        });
    }

    /// <summary>Ignored unless the game is active, since only then can it be resumed.</summary>
    public void OnPauseButtonClicked()
    {
        if (!GameController.IsGameActive)
            return;

        AudioController.PlayButtonSound();
        // Stops everything that follows the scaled clock, which is why the panel's own fade runs
        // on unscaled time.
        Clock.TimeScale = 0;
        SwitchTags(UIGamepadButtonTag.Game, UIGamepadButtonTag.Pause);
        // The panel must be active before it can be seen fading in; PlayHideAnimation also reads
        // this flag to tell whether the game is paused.
        pausePanelObject.SetActive(true);
        FadePausePanel(0, 1);
    }

    public void OnPauseResumeButtonClicked()
    {
        if (!GameController.IsGameActive)
            return;

        AudioController.PlayButtonSound();
        Resume();
    }

    public void OnPauseExitButtonClicked()
    {
        AudioController.PlayButtonSound();
        // Done before the overlay starts, so the panel's gamepad buttons are off while the screen
        // is being covered.
        UIGamepadButton.DisableTag(UIGamepadButtonTag.Pause);
        Overlay.Show(PlayScenes.FADE_DURATION, static () =>
        {
            // The clock stays stopped until the overlay's callback, then runs again before the
            // level is unloaded and the exit is reported. The overlay is lifted last, so the
            // unloading happens behind it.
            Clock.TimeScale = 1;
            LevelController.UnloadLevel();
            GameController.OnLevelExit();
            Overlay.Hide(PlayScenes.FADE_DURATION);
        });
    }

    protected override void OnStart() => attackButton.Entity.SetActive(GameSettings.GetSettings().UseAttackButton);

    private static void SwitchTags(UIGamepadButtonTag from, UIGamepadButtonTag to)
    {
        UIGamepadButton.DisableTag(from);
        UIGamepadButton.EnableTag(to);
    }

    /// <summary>
    /// Shared by the resume button and PlayHideAnimation; it makes no check of its own, so callers
    /// must make sure that the panel is open.
    /// </summary>
    private void Resume()
    {
        Clock.TimeScale = 1;
        SwitchTags(UIGamepadButtonTag.Pause, UIGamepadButtonTag.Game);
        // The panel is switched off only after its fade, as doing it at once would cut the fade
        // short.
        FadePausePanel(1, 0).OnComplete(() => pausePanelObject.SetActive(false));
    }

    private TweenCase FadePausePanel(float from, float to)
    {
        // Pausing and resuming within 0.3 seconds would otherwise leave two tweens pulling the
        // same alpha in opposite directions.
        pauseFade.KillActive();
        pausePanelCanvasGroup.Alpha = from;
        return pauseFade = pausePanelCanvasGroup.DOFade(to, PAUSE_FADE_TIME, unscaledTime: true);
    }
}
