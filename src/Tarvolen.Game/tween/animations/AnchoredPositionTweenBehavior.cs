/*
 * Feeds a rectangle's anchored position, with all three coordinates, to the looping base.
 */
namespace Tarvolen;

/// <summary>Moves a UI rectangle.</summary>
public sealed class AnchoredPositionTweenBehavior : TweenBehavior<UIRect, Vector3>
{
    protected override Vector3 TargetValue { get => TargetComponent.AnchoredPosition3D; set => TargetComponent.AnchoredPosition3D = value; }

    protected override TweenCase TweenToEnd() => TargetComponent.DOAnchoredPosition(endValue, duration);

    /// <summary>
    /// The old end becomes the start: 0 to 10 is followed by 10 to 20.
    /// </summary>
    protected override void IncrementLoopChangeValues() => (startValue, endValue) = (endValue, 2 * endValue - startValue);
}
