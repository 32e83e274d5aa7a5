/*
 * Stretches progress over the curve's length: if the last key is at time 2, progress 0.5 reads the
 * curve at 1.
 */
namespace Tarvolen;

/// <summary>An authored easing curve that the game asks for by name.</summary>
public sealed class CustomEasingFunction : Ease.IEasingFunction
{
    internal string name = null!;
    internal Curve easingCurve = null!;

    private float totalEasingTime;

    public CustomEasingFunction(string name, Curve easingCurve)
    {
        this.name = name;
        this.easingCurve = easingCurve;
        Init();
    }

    internal CustomEasingFunction() { }

    public string Name => name;

    /// <summary>
    /// Must follow any change of curve; the parameterless constructor leaves the length at zero
    /// until this runs.
    /// </summary>
    public void Init() => totalEasingTime = easingCurve.Keys[^1].Time;

    public float Interpolate(float p) => easingCurve.Evaluate(p * totalEasingTime);
}
