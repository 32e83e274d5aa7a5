/*
 * Keeps a label in step with BalanceController.CurrentGeneralPower. While enabled it listens to
 * BalanceUpdated, whose flag decides between a plain refresh and a delayed one with an arrow and a
 * scale push. Show and ShowImmediately both go through Reveal, and Hide switches the entity off
 * once its fade ends.
 */
namespace Tarvolen.Varnholt;

/// <summary>Shows the power of the selected character and weapon together, and makes a show of each increase.</summary>
public sealed class UIGeneralPowerIndicator : Component
{
    private const float HIGHLIGHT_DELAY = 0.5f;
    private const float PUSH_SCALE = 1.3f;
    private const float PUSH_DURATION = 0.6f;
    private const float SETTLE_DURATION = 0.4f;
    private const float FADE_DURATION = 0.3f;

    internal Label text = null!;
    internal Image arrowImage = null!;

    private AlphaGroup canvasGroup = null!;
    private TweenCase? fadeTweenCase, delayTweenCase;

    public void UpdateText(bool highlight)
    {
        // The power is read when the delayed call runs, not when it is set up. On a highlight that
        // is 0.5 seconds in, shortly before the 0.6-second push ends.
        delayTweenCase = Tween.DelayedCall(highlight ? HIGHLIGHT_DELAY : 0, () => text.Text = BalanceController.CurrentGeneralPower.ToString());
        if (!highlight)
            return;

        arrowImage.Entity.SetActive(true);
        text.Transform.DOPushScale(PUSH_SCALE, 1, PUSH_DURATION, SETTLE_DURATION, Ease.Type.SineIn, Ease.Type.SineOut)
            .OnComplete(() => arrowImage.Entity.SetActive(false));
    }

    public void Show()
    {
        Reveal();
        fadeTweenCase = canvasGroup.DOFade(1, FADE_DURATION);
    }

    public void ShowImmediately()
    {
        Reveal();
        canvasGroup.Alpha = 1;
    }

    public void Hide()
    {
        fadeTweenCase.KillActive();
        fadeTweenCase = canvasGroup.DOFade(0, FADE_DURATION).OnComplete(() => Entity.SetActive(false));
    }

    protected override void OnCreate()
    {
        canvasGroup = Entity.Require<AlphaGroup>();
        arrowImage.Entity.SetActive(false);
        UpdateText(highlight: false);
    }

    protected override void OnEnable() => BalanceController.BalanceUpdated += UpdateText;

    protected override void OnDisable() => BalanceController.BalanceUpdated -= UpdateText;

    protected override void OnDestroy()
    {
        fadeTweenCase.KillActive();
        delayTweenCase.KillActive();
    }

    private void Reveal()
    {
        // Catches up on changes missed while the entity was disabled and not listening.
        UpdateText(highlight: false);
        // Stops a running Hide, whose completion would otherwise switch the entity off again.
        fadeTweenCase.KillActive();
        Entity.SetActive(true);
    }
}
