/*
 * Changes a transform's local scale: to a given size, on one axis, in two stages, or up and back
 * again. The plain cases go from the scale read when they are built to a result, and the
 * single-axis ones merge their component into the live scale at each write. PushScale and
 * PingPongScale replace Invoke instead. They split the run into two parts by State and ease each
 * part on its own before Apply writes the scale.
 */
namespace Tarvolen;

public static partial class TransformTweenCases
{
    public static TweenCase DOScale(this Transform target, Vector3 result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Scale(target, result).Run(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Gives the three axes the same goal, so a transform scaled (1, 2, 1) ends up uniform.
    /// </summary>
    public static TweenCase DOScale(this Transform target, float result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Scale(target, new Vector3(result)).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOScaleX(this Transform target, float result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new ScaleX(target, result).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOScaleY(this Transform target, float result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new ScaleY(target, result).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOScaleZ(this Transform target, float result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new ScaleZ(target, result).Run(time, delay, unscaledTime, updateMethod);

    /// <summary>Scales to one size and on to another, each stage with its own time and easing.</summary>
    public static TweenCase DOPushScale(this Transform target, Vector3 firstScale, Vector3 secondScale, float firstScaleTime, float secondScaleTime,
        Ease.Type firstScaleEasing = Ease.Type.Linear, Ease.Type secondScaleEasing = Ease.Type.Linear,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new PushScale(target, firstScale, secondScale, firstScaleTime, firstScaleEasing, secondScaleEasing)
            .Run(firstScaleTime + secondScaleTime, delay, unscaledTime, updateMethod);

    public static TweenCase DOPushScale(this Transform target, float firstScale, float secondScale, float firstScaleTime, float secondScaleTime,
        Ease.Type firstScaleEasing = Ease.Type.Linear, Ease.Type secondScaleEasing = Ease.Type.Linear,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        target.DOPushScale(new Vector3(firstScale), new Vector3(secondScale), firstScaleTime, secondScaleTime,
            firstScaleEasing, secondScaleEasing, delay, unscaledTime, updateMethod);

    /// <summary>Scales from the minimum to the maximum and back. A later easing replaces the rising one only.</summary>
    public static TweenCase DOPingPongScale(this Transform target, float minValue, float maxValue, float time,
        Ease.Type positiveScaleEasing, Ease.Type negativeScaleEasing, float delay = 0, bool unscaledTime = false) =>
        new PingPongScale(target, minValue, maxValue, negativeScaleEasing).SetEasing(positiveScaleEasing).Run(time, delay, unscaledTime);

    public sealed class Scale(Transform target, Vector3 result) : Vector3TweenCase<Transform>(target, target.LocalScale, result)
    {
        protected override void Apply(Vector3 value) => tweenObject.LocalScale = value;
    }

    public sealed class ScaleX(Transform target, float result) : FloatTweenCase<Transform>(target, target.LocalScale.X, result)
    {
        protected override void Apply(float value) => tweenObject.LocalScale = tweenObject.LocalScale.SetX(value);
    }

    public sealed class ScaleY(Transform target, float result) : FloatTweenCase<Transform>(target, target.LocalScale.Y, result)
    {
        protected override void Apply(float value) => tweenObject.LocalScale = tweenObject.LocalScale.SetY(value);
    }

    public sealed class ScaleZ(Transform target, float result) : FloatTweenCase<Transform>(target, target.LocalScale.Z, result)
    {
        protected override void Apply(float value) => tweenObject.LocalScale = tweenObject.LocalScale.SetZ(value);
    }

    /// <summary>
    /// DOPushScale runs this for the sum of both stage times, and firstTime marks the switch, so
    /// Duration has to exceed firstTime for the second stage to show. An easing set on the case
    /// itself has no effect on the scale in Invoke, which uses only the two passed in.
    /// </summary>
    public sealed class PushScale(Transform target, Vector3 firstScale, Vector3 secondScale, float firstTime, Ease.Type firstEasing, Ease.Type secondEasing)
        : Vector3TweenCase<Transform>(target, target.LocalScale, secondScale)
    {
        public override void Invoke(float deltaTime)
        {
            // Turns the share of the run back into time. With stages of 1 and 3, State 0.5 gives 4
            // * 0.5 = 2, which is in the second stage and a third of the way through it: (2 - 1) /
            // (4 - 1).
            float elapsed = Duration * State;
            // The first stage ends at firstScale and the second sets out from it, so the scale
            // does not jump at the switch.
            Apply(elapsed <= firstTime
                ? Vector3.Lerp(startValue, firstScale, Ease.Interpolate(Maths.InverseLerp(0, firstTime, elapsed), firstEasing))
                : Vector3.Lerp(firstScale, resultValue, Ease.Interpolate(Maths.InverseLerp(firstTime, Duration, elapsed), secondEasing)));
        }

        protected override void Apply(Vector3 value) => tweenObject.LocalScale = value;
    }

    /// <summary>
    /// The start is minValue and not the transform's own scale, so a transform of another size
    /// jumps to minValue when the run begins.
    /// </summary>
    public sealed class PingPongScale(Transform target, float minValue, float maxValue, Ease.Type fallingEasing)
        : FloatTweenCase<Transform>(target, minValue, maxValue)
    {
        /// <summary>
        /// Up to State 0.5 the case's own easing runs from 0 to 1; after that the falling easing
        /// does so and is taken from 1. With linear easings and a range of 1 to 2, State 0.25 gives
        /// 1.5, 0.5 gives 2, 0.75 gives 1 + (1 - 0.5) = 1.5 and 1 gives 1.
        /// </summary>
        public override void Invoke(float deltaTime) =>
            Apply(ValueAt(State <= 0.5f ? Interpolate(2 * State) : 1 - Ease.Interpolate(2 * State - 1, fallingEasing)));

        /// <summary>
        /// The run ends at minValue, where it began; the result value is maxValue, the peak in the
        /// middle.
        /// </summary>
        public override void DefaultComplete() => Apply(startValue);

        protected override void Apply(float value) => tweenObject.LocalScale = new Vector3(value);
    }
}
