/*
 * Moves a transform in world or local space: straight, on chosen axes, along a Bezier arc, after
 * another transform or in a shake. Each extension method builds a case and starts it with Run. The
 * case reads its start position when built, ValueAt turns progress into a position and Apply
 * writes it. Single-axis cases merge their component into the live position, so tweens of
 * different axes can run together. Cases based on PositionTransform read the followed transform
 * anew at each step, and Follow moves by speed instead of progress.
 */
namespace Tarvolen;

/// <summary>Tweens of a transform: its position here, its scale and rotation in the other two files.</summary>
public static partial class TransformTweenCases
{
    public static TweenCase DOMove(this Transform target, Vector3 result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Position(target, result).Run(time, delay, unscaledTime, updateMethod);

    /// <summary>Moves to where the other transform is now.</summary>
    public static TweenCase DOMove(this Transform target, Transform result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Position(target, result.Position).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOMoveX(this Transform target, float result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new PositionX(target, result).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOMoveY(this Transform target, float result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new PositionY(target, result).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOMoveZ(this Transform target, float result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new PositionZ(target, result).Run(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The 0 given for Y never reaches the transform, because PositionXZ puts the live Y back in
    /// Apply.
    /// </summary>
    public static TweenCase DOMoveXZ(this Transform target, float resultValueX, float resultValueZ, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new PositionXZ(target, new Vector3(resultValueX, 0, resultValueZ)).Run(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Works in the parent's space, so the transform still goes along with its parent while the
    /// tween runs.
    /// </summary>
    public static TweenCase DOLocalMove(this Transform target, Vector3 result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new LocalMove(target, result).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOLocalMoveX(this Transform target, float result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new LocalPositionX(target, result).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOLocalMoveY(this Transform target, float result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new LocalPositionY(target, result).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOLocalMoveZ(this Transform target, float result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new LocalPositionZ(target, result).Run(time, delay, unscaledTime, updateMethod);

    /// <summary>Moves along an arc whose control point is offset from the middle of the way.</summary>
    public static TweenCase DOBezierMove(this Transform target, Vector3 result, float upOffset, float rightOffset, float forwardOffset, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new BezierPosition(target, result, ControlPoint(target.Position, result, upOffset, rightOffset, forwardOffset), null)
            .Run(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The null second control point makes BezierPosition use a quadratic curve, which has a single
    /// bend.
    /// </summary>
    public static TweenCase DOBezierMove(this Transform target, Vector3 result, Vector3 controlPoint1, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new BezierPosition(target, result, controlPoint1, null).Run(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Two control points make the curve cubic: the first shapes how it leaves the start, the
    /// second how it comes in to the result, so it can bend both ways.
    /// </summary>
    public static TweenCase DOBezierMove(this Transform target, Vector3 result, Vector3 controlPoint1, Vector3 controlPoint2, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new BezierPosition(target, result, controlPoint1, controlPoint2).Run(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The control point is worked out once, from both positions at the call, while the end of the
    /// curve moves with the followed transform. If that travels far, the control point no longer
    /// lies near the middle of the way.
    /// </summary>
    public static TweenCase DOBezierFollow(this Transform target, Transform followed, float upOffset, float rightOffset, float forwardOffset, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new BezierFollow(target, followed, ControlPoint(target.Position, followed.Position, upOffset, rightOffset, forwardOffset))
            .Run(time, delay, unscaledTime, updateMethod);

    /// <summary>Chases another transform at a fixed speed until it is within <paramref name="minimumDistance"/>.</summary>
    public static TweenCase DoFollow(this Transform target, Transform followed, float speed, float minimumDistance,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Follow(target, followed, speed, minimumDistance).Run(TweenCase.ENDLESS, delay, unscaledTime, updateMethod);

    public static TweenCase DOShake(this Transform target, float magnitude, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Shake(target, magnitude).Run(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// Offsets the middle of the way to get an arc's control point. Up is the world's Y whatever
    /// the slope of the way, while right and forward depend on its direction. From (0, 0, 0) to (0,
    /// 0, 10) with offsets up 3, right 2 and forward 1, the result is (0, 0, 5) + (0, 3, 0) + (2,
    /// 0, 0) + (0, 0, 1) = (2, 3, 6).
    /// </summary>
    private static Vector3 ControlPoint(Vector3 start, Vector3 end, float upOffset, float rightOffset, float forwardOffset)
    {
        Vector3 way = end - start;
        // Turns the X axis by the rotation that carries Z onto the way, which gives a direction at
        // right angles to the way. For a way along +X, right becomes -Z.
        Vector3 right = Rotations.FromTo(Vector3.UnitZ, way).Rotate(Vector3.UnitX);
        // Normalizing the way makes forwardOffset a distance and not a share of the length. The
        // curve does not pass through this point: halfway along, a quadratic curve is displaced by
        // half the offset, so an upOffset of 3 lifts the arc by 1.5.
        return start + way / 2 + Vector3.UnitY * upOffset + right * rightOffset + way.Normalized() * forwardOffset;
    }

    public sealed class Position(Transform target, Vector3 result) : Vector3TweenCase<Transform>(target, target.Position, result)
    {
        protected override void Apply(Vector3 value) => tweenObject.Position = value;
    }

    public sealed class PositionX(Transform target, float result) : FloatTweenCase<Transform>(target, target.Position.X, result)
    {
        /// <summary>
        /// SetX hands back a changed vector, so it has to be assigned for the transform to move.
        /// </summary>
        protected override void Apply(float value) => tweenObject.Position = tweenObject.Position.SetX(value);
    }

    public sealed class PositionY(Transform target, float result) : FloatTweenCase<Transform>(target, target.Position.Y, result)
    {
        protected override void Apply(float value) => tweenObject.Position = tweenObject.Position.SetY(value);
    }

    public sealed class PositionZ(Transform target, float result) : FloatTweenCase<Transform>(target, target.Position.Z, result)
    {
        protected override void Apply(float value) => tweenObject.Position = tweenObject.Position.SetZ(value);
    }

    public sealed class PositionXZ(Transform target, Vector3 result) : Vector3TweenCase<Transform>(target, target.Position, result)
    {
        /// <summary>
        /// Y is taken from the transform at the moment of writing, so a DOMoveY or other vertical
        /// movement can go on meanwhile.
        /// </summary>
        protected override void Apply(Vector3 value) => tweenObject.Position = value.SetY(tweenObject.Position.Y);
    }

    public sealed class LocalMove(Transform target, Vector3 result) : Vector3TweenCase<Transform>(target, target.LocalPosition, result)
    {
        protected override void Apply(Vector3 value) => tweenObject.LocalPosition = value;
    }

    public sealed class LocalPositionX(Transform target, float result) : FloatTweenCase<Transform>(target, target.LocalPosition.X, result)
    {
        protected override void Apply(float value) => tweenObject.LocalPosition = tweenObject.LocalPosition.SetX(value);
    }

    public sealed class LocalPositionY(Transform target, float result) : FloatTweenCase<Transform>(target, target.LocalPosition.Y, result)
    {
        protected override void Apply(float value) => tweenObject.LocalPosition = tweenObject.LocalPosition.SetY(value);
    }

    public sealed class LocalPositionZ(Transform target, float result) : FloatTweenCase<Transform>(target, target.LocalPosition.Z, result)
    {
        protected override void Apply(float value) => tweenObject.LocalPosition = tweenObject.LocalPosition.SetZ(value);
    }

    public sealed class BezierPosition(Transform target, Vector3 result, Vector3 controlPoint1, Vector3? controlPoint2)
        : Vector3TweenCase<Transform>(target, target.Position, result)
    {
        /// <summary>
        /// Both curves begin at startValue and end at resultValue; the control points only pull the
        /// path towards them. On one axis, a quadratic curve from 0 to 10 with its control point at
        /// 8 gives 0.5 * 8 + 0.25 * 10 = 6.5 at progress 0.5.
        /// </summary>
        protected override Vector3 ValueAt(float progress) => controlPoint2 is { } second
            ? Bezier.EvaluateCubic(startValue, controlPoint1, second, resultValue, progress)
            : Bezier.EvaluateQuadratic(startValue, controlPoint1, resultValue, progress);

        protected override void Apply(Vector3 value) => tweenObject.Position = value;
    }

    /// <summary>Moves towards wherever another transform is at each step. It dies with either of the two.</summary>
    public class PositionTransform(Transform target, Transform followed) : Vector3TweenCase<Transform>(target, target.Position, followed.Position)
    {
        /// <summary>
        /// Read afresh at each use, unlike resultValue, which keeps the followed transform's
        /// position from when the case was built.
        /// </summary>
        protected Vector3 Goal => followed.Position;

        /// <summary>
        /// The base is given only the followed transform's position, not the transform, so its
        /// existence has to be checked here; Goal depends on it.
        /// </summary>
        public override bool Validate() => base.Validate() && followed.Exists();

        /// <summary>
        /// Ends at the live goal, since resultValue may be long out of date by now.
        /// </summary>
        public override void DefaultComplete() => Apply(Goal);

        /// <summary>
        /// Interpolates from the fixed start and not from the current position, so the share of the
        /// way covered matches progress even when the goal moves. From 0 at progress 0.5, a goal at
        /// 10 gives 5, and the same goal moved to 20 gives 10.
        /// </summary>
        protected override Vector3 ValueAt(float progress) => Vector3.Lerp(startValue, Goal, progress);

        protected override void Apply(Vector3 value) => tweenObject.Position = value;
    }

    /// <summary>
    /// Keeps the validity check and the ending of PositionTransform and changes only the path:
    /// start and control point stay put while the far end is the live goal.
    /// </summary>
    public sealed class BezierFollow(Transform target, Transform followed, Vector3 controlPoint) : PositionTransform(target, followed)
    {
        protected override Vector3 ValueAt(float progress) => Bezier.EvaluateQuadratic(startValue, controlPoint, Goal, progress);
    }

    /// <summary>
    /// Replaces Invoke, so neither ValueAt nor easing plays a part, and the case decides for itself
    /// when to complete. DoFollow therefore runs it with an ENDLESS duration.
    /// </summary>
    public sealed class Follow(Transform target, Transform followed, float speed, float minimumDistance) : PositionTransform(target, followed)
    {
        public override void Invoke(float deltaTime)
        {
            // The distance allowed in this step: speed 5 and a deltaTime of 0.02 give 0.1.
            float step = speed * deltaTime;
            Vector3 way = Goal - tweenObject.Position;
            // A step that would overshoot lands on the goal instead. As long as the step is not
            // negative, this also holds for a way of zero length, which is then never normalized.
            bool arrives = way.Length() <= step;
            Apply(arrives ? Goal : tweenObject.Position + way.Normalized() * step);
            // Measures again after the move and compares squares, which saves a root: a
            // minimumDistance of 2 ends the chase at a squared distance of 4 or less. A
            // minimumDistance of 0 ends it only on the goal itself.
            if (arrives || Vector3.DistanceSquared(tweenObject.Position, Goal) <= minimumDistance * minimumDistance)
                Complete();
        }
    }

    public sealed class Shake(Transform target, float magnitude) : Vector3TweenCase<Transform>(target, target.Position, target.Position)
    {
        /// <summary>
        /// A point on the unit sphere has length 1, so the offset is magnitude * progress long in a
        /// random direction: magnitude 0.5 at progress 0.4 gives 0.2. The position is rebuilt from
        /// startValue each time, so movement by other code is overwritten during the shake.
        /// </summary>
        protected override Vector3 ValueAt(float progress) => startValue + Rng.OnUnitSphere * magnitude * progress;

        protected override void Apply(Vector3 value) => tweenObject.Position = value;
    }
}
