/*
 * Runs the death screen's timed entrance, its two ways out and its exit. Init wires the buttons
 * once; PlayShowAnimation locks both and lets two separate tweens unlock them, the revival after
 * the background fade and the replay after a longer wait. Either choice ends in a GameController
 * call. PlayHideAnimation cancels the pending replay prompt, blackens the background and reports
 * the page closed.
 */
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen;

/// <summary>The screen after the hero's death. It offers a revival and, a little later, a tap anywhere to replay the level.</summary>
public sealed class UIGameOver : UIPage
{
    private const float BACKGROUND_FADE_TIME = 0.5f;
    private const float CONTENT_DELAY = 0.1f;
    private const float CONTENT_FADE_TIME = 0.4f;
    private const float CONTINUE_DELAY = 3;
    private const float CONTINUE_FADE_TIME = 0.5f;
    private const float CONTENT_HIDE_TIME = 0.2f;
    private const float BLACKOUT_TIME = 0.3f;

    internal DotsBackground dotsBackground = null!;
    internal AlphaGroup contentCanvasGroup = null!;
    internal RewardedVideoButton reviveButton = null!;
    internal Button continueButton = null!;
    internal UIGamepadButton tapToContinueGamepadButton = null!;
    internal Label tapToContinueText = null!;

    /// <summary>
    /// Kept so that hiding can cancel the callback that enables the replay button and takes the
    /// gamepad focus.
    /// </summary>
    private TweenCase? continueFade;

    public override void Init()
    {
        reviveButton.Init(Revive, GameSettings.GetSettings().RevivePrice);
        continueButton.Clicked += Replay;
    }

    public override void PlayShowAnimation()
    {
        UIGamepadButton.DisableTag(UIGamepadButtonTag.Game);
        continueButton.Enabled = false;
        reviveButton.Button.Enabled = false;

        contentCanvasGroup.Alpha = 0;
        // The content waits 0.1 s and fades for 0.4 s, so it is complete at 0.5 s, together with
        // the background.
        contentCanvasGroup.DOFade(1, CONTENT_FADE_TIME, CONTENT_DELAY);
        dotsBackground.FadeIn(BACKGROUND_FADE_TIME).OnComplete(() =>
        {
            reviveButton.Button.Enabled = true;
            UIController.OnPageOpened(this);
            UIGamepadButton.EnableTag(UIGamepadButtonTag.GameOver);
        });

        tapToContinueText.Alpha = 0;
        // The prompt starts at 3 s and is full at 3.5 s. The replay button works only from then
        // on, so an early tap cannot skip the revival offer.
        continueFade = tapToContinueText.DOFade(1, CONTINUE_FADE_TIME, CONTINUE_DELAY).OnComplete(() =>
        {
            continueButton.Enabled = true;
            tapToContinueGamepadButton.SetFocus(true);
        });
    }

    public override void PlayHideAnimation()
    {
        // A hidden page keeps running, so a quick revival must not leave the replay waiting for the gamepad.
        continueFade.KillActive();
        UIGamepadButton.DisableTag(UIGamepadButtonTag.GameOver);

        contentCanvasGroup.DOFade(0, CONTENT_HIDE_TIME);
        // The page counts as closed only once the background is black, 0.1 s after the content has
        // gone.
        dotsBackground.BackgroundImage.DOColor(Color.Black, BLACKOUT_TIME).OnComplete(() =>
        {
            tapToContinueGamepadButton.SetFocus(false);
            UIController.OnPageClosed(this);
        });
    }

    public void Replay()
    {
        AudioController.PlayButtonSound();
        GameController.OnReplayLevel();
    }

    /// <summary>A revival that fails replays the level.</summary>
    public void Revive(bool success)
    {
        if (success)
            GameController.OnRevive();
        else
            GameController.OnReplayLevel();
    }
}
