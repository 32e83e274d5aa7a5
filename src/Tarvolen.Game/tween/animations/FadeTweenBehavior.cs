/*
 * Feeds an alpha group's opacity to the looping base.
 */
namespace Tarvolen;

/// <summary>Fades an alpha group.</summary>
public sealed class FadeTweenBehavior : TweenBehavior<AlphaGroup, float>
{
    protected override float TargetValue { get => TargetComponent.Alpha; set => TargetComponent.Alpha = value; }

    protected override TweenCase TweenToEnd() => TargetComponent.DOFade(endValue, duration);

    /// <summary>
    /// Nothing is clamped here: 0 to 1 is followed by 1 to 2.
    /// </summary>
    protected override void IncrementLoopChangeValues() => (startValue, endValue) = (endValue, 2 * endValue - startValue);
}
