/*
 * Shows a gained amount in a bubble that goes through three phases. Init places it and starts the
 * rise and fade-in, OnFrame then rewrites its scale each frame while isAlive is set, and Fly
 * clears that flag and hands the scale over to tweens. UpdateText may change the amount at any
 * point between.
 */
namespace Tarvolen;

/// <summary>A bubble with a gained amount that pulses faster and larger the longer it waits, and then flies off.</summary>
public sealed class FlyingTextBehavior : Component
{
    private const float RISE_DISTANCE = 50;
    private const float RISE_DURATION = 0.5f;
    private const float FADE_DURATION = 0.2f;
    private const float FLIGHT_DURATION = 0.6f;
    private const float FLIGHT_END_SCALE = 0.5f;
    private const float FLIGHT_FADE_DELAY = 0.4f;

    // The pulse goes from the low ends of these ranges to the high ones over maxDuration.
    private const float maxDuration = 10;
    private const float minScale = 1, maxScale = 1.5f;
    private const float minValue = 0.1f, maxValue = 0.2f;
    private const float minAnimSpeed = 0.6f, maxAnimSpeed = 0.75f;

    internal Label text = null!;
    internal Image image = null!;
    internal Curve scaleAnimationCurve = null!;

    private UIRect rectTransform = null!;
    private AlphaGroup canvasGroup = null!;
    private float startTime;
    private bool isAlive;

    public int Amount { get; private set; }

    public int Order { get; set; }

    /// <summary>
    /// Starts RISE_DISTANCE below the given position and eases up to it. Amount returns to 0 but
    /// the label is left as it was, so UpdateText should follow.
    /// </summary>
    public void Init(UIRect parent, Sprite icon, Vector2 position)
    {
        rectTransform.SetParent(parent);
        rectTransform.ResetLocal();
        rectTransform.AnchoredPosition = position - Vector2.UnitY * RISE_DISTANCE;
        rectTransform.DOAnchoredPosition(position, RISE_DURATION).SetEasing(Ease.Type.QuadOut);
        image.Sprite = icon;
        canvasGroup.Alpha = 0;
        canvasGroup.DOFade(1, FADE_DURATION);

        Amount = 0;
        startTime = Clock.Time;
        isAlive = true;
    }

    public void UpdateText(int amount)
    {
        Amount = amount;
        text.Text = $"+{amount}";
    }

    public void Fly(Vector2 finalPosition, SimpleCallback onComplete)
    {
        // Must be cleared, or OnFrame would overwrite the scale tween below on every frame.
        isAlive = false;
        rectTransform.DOAnchoredPosition(finalPosition, FLIGHT_DURATION).SetEasing(Ease.Type.QuadOutIn).OnComplete(onComplete);
        rectTransform.DOScale(FLIGHT_END_SCALE, FLIGHT_DURATION).SetEasing(Ease.Type.SineOut);
        // The delay of 0.4 s plus the fade of 0.2 s ends together with the 0.6 s flight.
        canvasGroup.DOFade(0, FADE_DURATION, FLIGHT_FADE_DELAY);
    }

    protected override void OnCreate()
    {
        rectTransform = this.Rect();
        canvasGroup = Entity.Require<AlphaGroup>();
    }

    protected override void OnFrame()
    {
        if (!isAlive)
            return;

        float elapsed = Clock.Time - startTime;
        // After 5 s of 10, QuadIn turns 0.5 into 0.25: the base scale is 1.125, the pulse adds up
        // to 0.125 of the curve's value, and the curve is read at 5 * 0.6375 % 1 = 0.1875.
        float urgency = Ease.Interpolate(Maths.Clamp01(elapsed / maxDuration), Ease.Type.QuadIn);
        float pulse = scaleAnimationCurve.Evaluate(elapsed * Maths.Lerp(minAnimSpeed, maxAnimSpeed, urgency) % 1);
        rectTransform.LocalScale = new Vector3(Maths.Lerp(minScale, maxScale, urgency) + Maths.Lerp(minValue, maxValue, urgency) * pulse);
    }
}
