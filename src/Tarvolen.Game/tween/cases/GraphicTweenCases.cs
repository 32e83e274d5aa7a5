/*
 * Tweens a graphic's whole colour or only its alpha, through cases that take their start from the
 * graphic when built and write back to that one property.
 */
namespace Tarvolen;

/// <summary>Tweens of any graphic's colour: images and text, on the screen or in the world.</summary>
public static class GraphicTweenCases
{
    public static TweenCase DOColor(this Graphic target, Color result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new GraphicColor(target, result).Run(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Interpolates a single float through Alpha, where DOColor writes the whole Color each time.
    /// The start alpha is read here, before the delay.
    /// </summary>
    public static TweenCase DOFade(this Graphic target, float alpha, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Fade(target, alpha).Run(time, delay, unscaledTime, updateMethod);

    public sealed class GraphicColor(Graphic target, Color result) : ColorTweenCase<Graphic>(target, target.Color, result)
    {
        protected override void Apply(Color value) => tweenObject.Color = value;
    }

    public sealed class Fade(Graphic target, float result) : FloatTweenCase<Graphic>(target, target.Alpha, result)
    {
        protected override void Apply(float value) => tweenObject.Alpha = value;
    }
}
