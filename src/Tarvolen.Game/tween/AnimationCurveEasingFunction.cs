namespace Tarvolen;

/// <summary>An easing drawn as a curve; progress 1 is the curve's last key, whatever its time.</summary>
public sealed class AnimationCurveEasingFunction(Curve easingCurve) : Ease.IEasingFunction
{
    private readonly float totalEasingTime = easingCurve.Keys[^1].Time;

    public float Interpolate(float p) => easingCurve.Evaluate(p * totalEasingTime);
}
