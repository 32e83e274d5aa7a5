namespace Tarvolen;

/// <summary>Turns a transform by its Euler angles in the world.</summary>
public sealed class RotateTweenBehavior : TweenBehavior<Transform, Vector3>
{
    protected override Vector3 TargetValue { get => TargetComponent.EulerAngles; set => TargetComponent.EulerAngles = value; }

    // The transform reads its angles back wrapped into [0, 360), so aim by the difference between the two ends.
    protected override TweenCase TweenToEnd() => TargetComponent.DORotate(TargetValue + (endValue - startValue), duration);

    protected override void IncrementLoopChangeValues() => (startValue, endValue) = (endValue, 2 * endValue - startValue);
}
