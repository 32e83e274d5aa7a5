/*
 * Animates an image's fill amount. The extension method builds a tween case that starts from the
 * fill the image has at that moment and runs it with the caller's time, delay, clock and update
 * loop.
 */
namespace Tarvolen;

/// <summary>Tweens the fill of a <see cref="SlicedFilledImage"/>.</summary>
public static class SlicedFilledImageExtensions
{
    public static TweenCase DOFillAmount(this SlicedFilledImage image, float resultValue, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new TweenCaseSlicedImageFill(image, resultValue).Run(time, delay, unscaledTime, tweenType);

    public sealed class TweenCaseSlicedImageFill(SlicedFilledImage image, float result) : FloatTweenCase<SlicedFilledImage>(image, image.fillAmount, result)
    {
        protected override void Apply(float value) => tweenObject.fillAmount = value;
    }
}
