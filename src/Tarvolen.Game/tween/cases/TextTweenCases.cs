namespace Tarvolen;

/// <summary>Tweens of a text's size. Its colour is tweened as any graphic's.</summary>
public static class TextTweenCases
{
    public static TweenCase DOFontSize(this Label target, int result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new TextFontSize(target, result).Run(time, delay, unscaledTime, updateMethod);

    public sealed class TextFontSize(Label target, int result) : FloatTweenCase<Label>(target, target.FontSize, result)
    {
        protected override void Apply(float value) => tweenObject.FontSize = (int)value;
    }
}
