/*
 * Turns the character's motion into animator parameters: a running flag set at start and stop, and
 * a speed with a two-axis blend set by OnMoving. With a target the blend is relative to the enemy,
 * so the figure can strafe or back away; without one it is a plain forward run.
 */
namespace Tarvolen.Varnholt;

/// <summary>Feeds the animator's running and strafing parameters.</summary>
public sealed class CharacterGraphics : BaseCharacterGraphics
{
    private static readonly int ANIMATOR_MOVEMENT_SPEED = Animator.Hash("Speed");
    private static readonly int ANIMATOR_RUNNING_HASH = Animator.Hash("IsRunning");
    private static readonly int ANIMATOR_MOVEMENT_X_HASH = Animator.Hash("MovementX");
    private static readonly int ANIMATOR_MOVEMENT_Y_HASH = Animator.Hash("MovementY");

    public override void OnMovingStarted() => characterAnimator.SetBool(ANIMATOR_RUNNING_HASH, true);

    public override void OnMovingStoped() => characterAnimator.SetBool(ANIMATOR_RUNNING_HASH, false);

    public override void OnMoving(float speedPercent, Vector3 direction, bool isTargetFound) => SetMovement(
        characterBehaviour.MovementSettings.AnimationMultiplier.Lerp(speedPercent),
        isTargetFound ? RelativeToTarget(direction) : Vector2.UnitY);

    public override void CustomFixedUpdate() { }

    public override void Unload() { }

    public override void Reload() => StopMovementAnimation();

    public override void Disable() => StopMovementAnimation();

    public override void Activate() => StopMovementAnimation();

    /// <summary>
    /// Leaves IsRunning as it is; the start and stop callbacks change that.
    /// </summary>
    private void StopMovementAnimation() => SetMovement(1, Vector2.Zero);

    /// <summary>A direction as seen when facing the target: x to the right, y towards it.</summary>
    private Vector2 RelativeToTarget(Vector3 direction)
    {
        // Needs a closest enemy, so OnMoving calls it only when a target is found. For an enemy
        // along +X the angle is 90 degrees, sine 1 and cosine 0: moving along +X gives (0, 1),
        // towards it, and along +Z gives (-1, 0), to the left.
        Vector3 toEnemy = characterBehaviour.ClosestEnemyBehaviour!.Transform.Position - Transform.Position;
        (float sin, float cos) = MathF.SinCos(MathF.Atan2(toEnemy.X, toEnemy.Z));
        return new Vector2(direction.X * cos - direction.Z * sin, direction.X * sin + direction.Z * cos);
    }

    private void SetMovement(float speed, Vector2 blend)
    {
        characterAnimator.SetFloat(ANIMATOR_MOVEMENT_SPEED, speed);
        characterAnimator.SetFloat(ANIMATOR_MOVEMENT_X_HASH, blend.X);
        characterAnimator.SetFloat(ANIMATOR_MOVEMENT_Y_HASH, blend.Y);
    }
}
