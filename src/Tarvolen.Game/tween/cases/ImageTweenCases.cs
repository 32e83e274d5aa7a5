/*
 * Moves an image's FillAmount from its value at the call to the given result, which is passed on
 * as it stands, with no clamping here.
 */
namespace Tarvolen;

/// <summary>Tweens of an image's fill.</summary>
public static class ImageTweenCases
{
    public static TweenCase DOFillAmount(this Image target, float result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new ImageFill(target, result).Run(time, delay, unscaledTime, updateMethod);

    public sealed class ImageFill(Image target, float result) : FloatTweenCase<Image>(target, target.FillAmount, result)
    {
        protected override void Apply(float value) => tweenObject.FillAmount = value;
    }
}
