/*
 * Feeds a graphic's colour to the looping base.
 */
namespace Tarvolen;

/// <summary>Changes a graphic's colour.</summary>
public sealed class ColorTweenBehavior : TweenBehavior<Graphic, Color>
{
    protected override Color TargetValue { get => TargetComponent.Color; set => TargetComponent.Color = value; }

    protected override TweenCase TweenToEnd() => TargetComponent.DOColor(endValue, duration);

    /// <summary>
    /// Must be unclamped to pass the end: a channel going 0.2 to 0.5 next goes 0.5 to 0.8.
    /// </summary>
    protected override void IncrementLoopChangeValues() => (startValue, endValue) = (endValue, Color.LerpUnclamped(startValue, endValue, 2));
}
