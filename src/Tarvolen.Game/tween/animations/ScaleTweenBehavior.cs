/*
 * Feeds a transform's local scale to the looping base.
 */
namespace Tarvolen;

/// <summary>Scales a transform.</summary>
public sealed class ScaleTweenBehavior : TweenBehavior<Transform, Vector3>
{
    protected override Vector3 TargetValue { get => TargetComponent.LocalScale; set => TargetComponent.LocalScale = value; }

    protected override TweenCase TweenToEnd() => TargetComponent.DOScale(endValue, duration);

    /// <summary>
    /// Steps by a fixed difference, not a ratio: 1 to 1.5 is followed by 1.5 to 2.
    /// </summary>
    protected override void IncrementLoopChangeValues() => (startValue, endValue) = (endValue, 2 * endValue - startValue);
}
