/*
 * Each extension method builds a tween case and hands it to Run with the duration, delay and clock
 * settings. The case reads the target's current value as its start while it is being constructed,
 * so that reading is taken at the call and not after the delay. Apply writes each value it is
 * given back to the target.
 */
namespace Tarvolen;

/// <summary>Tweens of alpha groups and layout elements.</summary>
public static class UITweenCases
{
    public static TweenCase DOFade(this AlphaGroup target, float alpha, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new CanvasGroupFade(target, alpha).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOPreferredHeight(this LayoutElement target, float result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new LayoutElementPrefferedHeight(target, result).Run(time, delay, unscaledTime, updateMethod);

    public sealed class CanvasGroupFade(AlphaGroup target, float result) : FloatTweenCase<AlphaGroup>(target, target.Alpha, result)
    {
        protected override void Apply(float value) => tweenObject.Alpha = value;
    }

    public sealed class LayoutElementPrefferedHeight(LayoutElement target, float result) : FloatTweenCase<LayoutElement>(target, target.PreferredHeight, result)
    {
        protected override void Apply(float value) => tweenObject.PreferredHeight = value;
    }
}
