/*
 * Turns a transform by Euler angles, by quaternions, in a constant spin or towards a point. The
 * type of the result picks the method: a Vector3 is interpolated angle by angle, a Quaternion as
 * one rotation. LookAt and LookAt2D work out their goal when built, from the target's position at
 * that moment, so later movement does not change it during the tween. RotateConstant has no goal
 * and adds to the rotation at each step.
 */
namespace Tarvolen;

public static partial class TransformTweenCases
{
    /// <summary>Tweens each Euler angle on its own, so it may take the long way round.</summary>
    public static TweenCase DORotate(this Transform target, Vector3 result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new RotateAngle(target, result).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DORotate(this Transform target, Quaternion result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new RotateQuaternion(target, result).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOLocalRotate(this Transform target, Vector3 result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new LocalRotateAngle(target, result).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOLocalRotate(this Transform target, Quaternion result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new LocalRotate(target, result).Run(time, delay, unscaledTime, updateMethod);

    /// <summary>Spins about the transform's own axes, in degrees a second.</summary>
    public static TweenCase DORotateConstant(this Transform target, Vector3 rotationVector, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new RotateConstant(target, rotationVector).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOLookAt(this Transform target, Vector3 point, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new LookAt(target, point).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOLookAt2D(this Transform target, Vector3 point, LookAt2D.LookAtType type, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new LookAt2D(target, point, type).Run(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The angles are plain numbers here: from 350 to 10 a component runs down through 180 and
    /// covers 340 degrees, not 20. The Quaternion overload avoids this.
    /// </summary>
    public sealed class RotateAngle(Transform target, Vector3 result) : Vector3TweenCase<Transform>(target, target.EulerAngles, result)
    {
        protected override void Apply(Vector3 value) => tweenObject.EulerAngles = value;
    }

    public sealed class LocalRotateAngle(Transform target, Vector3 result) : Vector3TweenCase<Transform>(target, target.LocalEulerAngles, result)
    {
        /// <summary>
        /// An inactive entity also makes this case invalid, a condition that the other rotation
        /// cases here do not add. The base check stands first, so Entity is not read once that has
        /// failed.
        /// </summary>
        public override bool Validate() => base.Validate() && tweenObject.Entity.IsActive;

        protected override void Apply(Vector3 value) => tweenObject.LocalEulerAngles = value;
    }

    public sealed class RotateQuaternion(Transform target, Quaternion result) : TweenCaseFunction<Transform, Quaternion>(target, target.Rotation, result)
    {
        /// <summary>
        /// Lerp blends the components and normalizes the outcome, going the shorter way round.
        /// Unlike with Slerp, the turning speed is not quite even over wide angles.
        /// </summary>
        protected override Quaternion ValueAt(float progress) => Quaternion.Lerp(startValue, resultValue, progress);

        protected override void Apply(Quaternion value) => tweenObject.Rotation = value;
    }

    public sealed class LocalRotate(Transform target, Quaternion result) : TweenCaseFunction<Transform, Quaternion>(target, target.LocalRotation, result)
    {
        protected override Quaternion ValueAt(float progress) => Quaternion.Lerp(startValue, resultValue, progress);

        protected override void Apply(Quaternion value) => tweenObject.LocalRotation = value;
    }

    /// <summary>
    /// Completion changes nothing, as Default leaves it empty: the transform keeps the rotation of
    /// the last step.
    /// </summary>
    public sealed class RotateConstant(Transform target, Vector3 rotationVector) : SystemTweenCases.Default
    {
        public override bool Validate() => target.Exists();

        public override void Invoke(float deltaTime) => target.Rotate(rotationVector * Clock.DeltaTime);
    }

    public sealed class LookAt(Transform target, Vector3 point)
        : TweenCaseFunction<Transform, Quaternion>(target, target.Rotation, Rotations.Look(point - target.Position))
    {
        /// <summary>
        /// Aims once more from where the transform now stands, so one that moved during the tween
        /// still ends up facing the point.
        /// </summary>
        public override void DefaultComplete() => tweenObject.LookAt(point);

        /// <summary>
        /// The clamp keeps an easing that overshoots, say to 1.1, from turning past the goal.
        /// </summary>
        protected override Quaternion ValueAt(float progress) => Quaternion.Slerp(startValue, resultValue, Maths.Clamp01(progress));

        protected override void Apply(Quaternion value) => tweenObject.Rotation = value;
    }

    public sealed class LookAt2D(Transform target, Vector3 point, LookAt2D.LookAtType type)
        : FloatTweenCase<Transform>(target, target.EulerAngles.Z, AngleOf((point - target.Position).Normalized(), type))
    {
        public enum LookAtType { Up = 0, Right = 1, Forward = 2 }

        /// <summary>
        /// Sets the whole rotation, so any tilt about X or Y is reset to 0 by the first write.
        /// </summary>
        protected override void Apply(float value) => tweenObject.Rotation = Rotations.Euler(0, 0, value);

        /// <summary>
        /// Atan2 measures the direction from the +X axis. Up takes off 90 degrees because an
        /// unrotated object's up axis already stands at 90: a point straight above gives 0 for Up
        /// and 90 for Right.
        /// </summary>
        private static float AngleOf(Vector3 direction, LookAtType type) =>
            MathF.Atan2(direction.Y, direction.X) * Maths.RAD_TO_DEG - (type == LookAtType.Up ? 90 : 0);
    }
}
