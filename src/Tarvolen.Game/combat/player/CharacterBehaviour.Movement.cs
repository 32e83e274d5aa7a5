/*
 * Moves the character by the player's input and turns it either along its run or towards the
 * closest enemy. In each active frame UpdateMovement comes first and UpdateAim second.
 * OnCloseEnemyChanged switches between the two ways of turning: it sets ClosestEnemyBehaviour,
 * picks the matching settings and updates the target ring and the camera. Without an enemy Run
 * sets the rotation, with one UpdateAim does, so the two don't compete. The guns recolour the ring
 * through SetTargetActive and SetTargetUnreachable.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvolen.Varnholt;

// Running, turning and aiming.
public sealed partial class CharacterBehaviour
{
    /// <summary>
    /// Compared with the squared length, so the threshold is a length of about 0.32: an input of
    /// 0.3 counts as none, one of 0.4 runs.
    /// </summary>
    private const float SMALLEST_INPUT_SQUARED = 0.1f;
    private const float AIM_POINT_AT_SPAWN = 10;
    private const float AIM_POINT_AT_NEW_TARGET = 5;

    internal Template targetRingPrefab = null!;
    internal Color targetRingActiveColor;
    internal Color targetRingDisabledColor;
    internal Color targetRingSpecialColor;

    /// <summary>
    /// Both come from the graphics and change with them in SetGraphics; MovementSettings points to
    /// one of the two.
    /// </summary>
    private MovementSettings movementSettings = null!;
    private MovementSettings movementAimingSettings = null!;
    private bool isMoving;
    private float speed;
    private TweenCase? exitWalk;

    // The character looks at this point, which slides towards the target; that is what makes the turn smooth.
    private Transform playerTarget = null!;
    private TargetRing targetRing = null!;

    /// <summary>The settings in use: the aiming ones while there is a target.</summary>
    public MovementSettings MovementSettings { get; private set; } = null!;

    /// <summary>The speed along the direction in which the character faces.</summary>
    public Vector3 MovementVelocity { get; private set; }

    public bool IsMovementActive { get; private set; }

    public BaseEnemyBehavior? ClosestEnemyBehaviour { get; private set; }

    [MemberNotNullWhen(true, nameof(ClosestEnemyBehaviour))]
    public bool IsCloseEnemyFound => ClosestEnemyBehaviour.Exists();

    public void ActivateMovement()
    {
        IsMovementActive = true;
        aimRingBehavior.Show();
    }

    public bool IsWalkingOut => exitWalk.ExistsAndActive();

    public void SetPosition(Vector3 position)
    {
        // A pause holds up the walk out of a room but not the change of rooms, and the walk must not go on in the next one.
        if (exitWalk.KillActive())
            Disable();

        playerTarget.Position = position + Vector3.UnitZ * AIM_POINT_AT_SPAWN;
        Transform.SetPositionAndRotation(position, Quaternion.Identity);
        if (agent.IsActiveAndEnabled && agent.IsOnMesh)
            agent.Warp(position);
    }

    /// <summary>The walk out through a room's exit.</summary>
    public void MoveForwardAndDisable(float duration)
    {
        // The tween moves the transform itself, so the agent is switched off first. At a speed of
        // 5, a walk of 2 s covers 10 units.
        DisableAgent();
        exitWalk = Transform.DOMove(Transform.Position + Vector3.UnitZ * MovementSettings.MoveSpeed * duration, duration).OnComplete(Disable);
    }

    public void OnCloseEnemyChanged(BaseEnemyBehavior? enemyBehavior)
    {
        if (!IsActive)
            return;

        if (enemyBehavior.Exists())
        {
            // Tested while ClosestEnemyBehaviour still holds the old value. For a first target the
            // point starts straight ahead, so the turn begins from the present facing; between two
            // targets it slides on from where it is.
            if (!IsCloseEnemyFound)
                playerTarget.Position = Transform.Position + Transform.Forward * AIM_POINT_AT_NEW_TARGET;

            ClosestEnemyBehaviour = enemyBehavior;
            MovementSettings = movementAimingSettings;
            targetRing.ShowUnder(enemyBehavior.Transform, enemyBehavior.Stats.TargetRingSize);
            SetTargetActive();
        }
        else
        {
            ClosestEnemyBehaviour = null;
            MovementSettings = movementSettings;
            targetRing.Hide();
        }

        CameraController.SetEnemyTarget(ClosestEnemyBehaviour);
    }

    public void SetTargetActive() =>
        targetRing.SetColor(ClosestEnemyBehaviour is { Tier: EnemyTier.Elite } ? targetRingSpecialColor : targetRingActiveColor);

    public void SetTargetUnreachable() => targetRing.SetColor(targetRingDisabledColor);

    private void UpdateMovement()
    {
        if (Control.CurrentControl is { IsMovementInputNonZero: true } control && control.MovementInput.LengthSquared() > SMALLEST_INPUT_SQUARED)
            Run(control.MovementInput);
        else
            StopRunning();
    }

    private void StopRunning()
    {
        // Called in every active frame without input, so this keeps the graphics from hearing of
        // the same stop twice.
        if (!isMoving)
            return;

        isMoving = false;
        MovementVelocity = Vector3.Zero;
        Graphics.OnMovingStoped();
        speed = 0;
    }

    private void Run(Vector3 input)
    {
        if (!isMoving)
        {
            isMoving = true;
            speed = 0;
            Graphics.OnMovingStarted();
        }

        float topSpeed = MovementSettings.MoveSpeed;
        // With a top speed of 6 and an input of length 0.5, speed heads for 3 and changes by at
        // most Acceleration in a second.
        speed = Maths.MoveTowards(speed, MathF.Min(input.Length(), 1) * topSpeed, MovementSettings.Acceleration * Clock.DeltaTime);
        MovementVelocity = Transform.Forward * speed;
        Transform.Position += input * Clock.DeltaTime * speed;
        Graphics.OnMoving(Maths.InverseLerp(0, topSpeed, speed), input, IsCloseEnemyFound);

        if (!IsCloseEnemyFound)
            Transform.Rotation = Rotations.Lerp(Transform.Rotation, Rotations.Look(input), Clock.DeltaTime * MovementSettings.RotationSpeed);
    }

    private void UpdateAim()
    {
        if (IsCloseEnemyFound)
        {
            float height = Transform.Position.Y;
            Vector3 goal = ClosestEnemyBehaviour.Transform.Position with { Y = height };
            // Closes a share of the remaining gap: at 0.02 s a frame and a RotationSpeed of 10, a
            // fifth of it. The goal is levelled to the character's height, so that it turns
            // without tilting.
            playerTarget.Position = Maths.Lerp(playerTarget.Position, goal, Clock.DeltaTime * MovementSettings.RotationSpeed);
            Transform.LookAt(playerTarget.Position with { Y = height });
        }

        targetRing.KeepFlat();
    }
}
