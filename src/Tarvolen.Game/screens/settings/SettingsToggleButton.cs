/*
 * Gives toggle rows their click, picture and gamepad highlight. OnClick inverts GetState through
 * SetState and does not redraw, so a subclass must call Redraw when its state changes. Select and
 * Deselect both start from ResetHighlight.
 */
namespace Tarvolen;

/// <summary>The base of rows that switch something on and off, and light up while the gamepad has them selected.</summary>
public abstract class SettingsToggleButton : SettingsButtonBase
{
    private const float HIGHLIGHT_ALPHA = 0.2f;
    private const float HIGHLIGHT_FADE_TIME = 0.2f;

    internal Image imageRef = null!;
    internal Image selectionImage = null!;
    internal Sprite activeSprite = null!;
    internal Sprite disableSprite = null!;

    private TweenCase? selectionFadeCase;

    public override void OnClick()
    {
        SetState(!GetState());
        AudioController.PlayButtonSound();
    }

    public override void Select()
    {
        base.Select();
        ResetHighlight(isShown: true);
        selectionFadeCase = selectionImage.DOFade(HIGHLIGHT_ALPHA, HIGHLIGHT_FADE_TIME);
    }

    public override void Deselect()
    {
        base.Deselect();
        ResetHighlight(isShown: false);
    }

    protected abstract bool GetState();

    protected abstract void SetState(bool state);

    protected void Redraw() => imageRef.Sprite = GetState() ? activeSprite : disableSprite;

    private void ResetHighlight(bool isShown)
    {
        // A running fade is stopped first, or it would go on raising the alpha after the reset.
        // The base class deselects during OnCreate, so selectionImage must be set by then.
        selectionFadeCase.KillActive();
        selectionImage.SetAlpha(0).Entity.SetActive(isShown);
    }
}
