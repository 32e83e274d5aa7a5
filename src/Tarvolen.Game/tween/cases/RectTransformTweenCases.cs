/*
 * Animates a UI rectangle's anchored position and size. Each extension method builds a case and
 * starts it with Run; the overloads for a Graphic only pass on its Rect. A case reads its start
 * value in its constructor, so the start is fixed at the call and not after the delay. From then
 * on ValueAt turns progress into a value and Apply writes it to the rectangle. The vertical offset
 * and the shake replace ValueAt to bend or scatter the path.
 */
namespace Tarvolen;

/// <summary>Tweens of a UI rectangle, reached directly or through a graphic on it.</summary>
public static class RectTransformTweenCases
{
    public static TweenCase DOAnchoredPosition(this UIRect target, Vector2 result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new AnchoredPosition(target, result).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOAnchoredPosition(this Graphic target, Vector2 result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new AnchoredPosition(target.Rect, result).Run(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The type of the result picks the case: a Vector3 goes through AnchoredPosition3D, a Vector2
    /// through AnchoredPosition.
    /// </summary>
    public static TweenCase DOAnchoredPosition(this UIRect target, Vector3 result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new AnchoredPosition3D(target, result).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOAnchoredPosition(this Graphic target, Vector3 result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new AnchoredPosition3D(target.Rect, result).Run(time, delay, unscaledTime, updateMethod);

    /// <summary>Moves to the result while the curve scales the height that is aimed for.</summary>
    public static TweenCase DOAnchoredPositionWithVerticalOffset(this UIRect target, Vector2 result, Curve curve, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new AnchoredPositionWithVerticalOffset(target, result, curve).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOAnchoredPositionShake(this UIRect target, float magnitude, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Shake(target, magnitude).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOAnchoredPositionShake(this Graphic target, float magnitude, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Shake(target.Rect, magnitude).Run(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// AsVector2 reduces the result to two dimensions because SizeDelta is a Vector2. The result is
    /// the size to reach, where DOSizeScale takes a factor.
    /// </summary>
    public static TweenCase DOSize(this UIRect target, Vector3 result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new SizeScale(target, result.AsVector2()).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOSize(this Graphic target, Vector3 result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new SizeScale(target.Rect, result.AsVector2()).Run(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The factor multiplies the size at the call: a SizeDelta of (100, 40) with factor 1.5 goes to
    /// (150, 60). A second call in mid-tween multiplies whatever size has been reached by then.
    /// </summary>
    public static TweenCase DOSizeScale(this UIRect target, float factor, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new SizeScale(target, target.SizeDelta * factor).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOSizeScale(this Graphic target, float factor, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new SizeScale(target.Rect, target.Rect.SizeDelta * factor).Run(time, delay, unscaledTime, updateMethod);

    public sealed class AnchoredPosition(UIRect target, Vector2 result) : Vector2TweenCase<UIRect>(target, target.AnchoredPosition, result)
    {
        protected override void Apply(Vector2 value) => tweenObject.AnchoredPosition = value;
    }

    public sealed class AnchoredPosition3D(UIRect target, Vector3 result) : Vector3TweenCase<UIRect>(target, target.AnchoredPosition3D, result)
    {
        protected override void Apply(Vector3 value) => tweenObject.AnchoredPosition3D = value;
    }

    public sealed class SizeScale(UIRect target, Vector2 result) : Vector2TweenCase<UIRect>(target, target.SizeDelta, result)
    {
        protected override void Apply(Vector2 value) => tweenObject.SizeDelta = value;
    }

    public sealed class AnchoredPositionWithVerticalOffset(UIRect target, Vector2 result, Curve curve)
        : Vector2TweenCase<UIRect>(target, target.AnchoredPosition, result)
    {
        /// <summary>
        /// The curve is read at State, the progress before easing, and scales the goal's Y rather
        /// than the current height. With a start Y of 0, a goal Y of 100 and a curve value of 1.5,
        /// progress 0.5 gives 150 * 0.5 = 75. The path leads up to the result only if the curve
        /// ends at 1, and a goal Y of 0 leaves the curve without effect.
        /// </summary>
        protected override Vector2 ValueAt(float progress) =>
            Vector2.Lerp(startValue, resultValue.SetY(resultValue.Y * curve.Evaluate(State)), progress);

        protected override void Apply(Vector2 value) => tweenObject.AnchoredPosition = value;
    }

    /// <summary>
    /// Start and result are the same position, so the case has no net travel.
    /// </summary>
    public sealed class Shake(UIRect target, float magnitude) : Vector2TweenCase<UIRect>(target, target.AnchoredPosition, target.AnchoredPosition)
    {
        /// <summary>
        /// Draws a new random offset at each evaluation and adds it to the start, not to the last
        /// position, so offsets do not pile up. The reach grows with progress: magnitude 10 allows
        /// up to 2.5 at progress 0.25 and up to 10 at progress 1.
        /// </summary>
        protected override Vector2 ValueAt(float progress) => startValue + Rng.InsideUnitCircle * magnitude * progress;

        protected override void Apply(Vector2 value) => tweenObject.AnchoredPosition = value;
    }
}
