/*
 * Eases a camera's orthographic size or its field of view from the value it has at the call to a
 * given one, through a case that writes the property in Apply.
 */
namespace Tarvolen;

/// <summary>Tweens of how much a camera sees.</summary>
public static class CameraTweenCases
{
    /// <summary>
    /// Writes only OrthographicSize, so it can run beside a DOFieldOfView tween without the two
    /// overwriting each other.
    /// </summary>
    public static TweenCase DOSize(this Camera target, float result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new CameraSize(target, result).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOFieldOfView(this Camera target, float result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new CameraFOV(target, result).Run(time, delay, unscaledTime, updateMethod);

    public sealed class CameraSize(Camera target, float result) : FloatTweenCase<Camera>(target, target.OrthographicSize, result)
    {
        protected override void Apply(float value) => tweenObject.OrthographicSize = value;
    }

    public sealed class CameraFOV(Camera target, float result) : FloatTweenCase<Camera>(target, target.FieldOfView, result)
    {
        protected override void Apply(float value) => tweenObject.FieldOfView = value;
    }
}
