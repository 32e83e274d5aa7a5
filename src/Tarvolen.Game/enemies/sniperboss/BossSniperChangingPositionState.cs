/*
 * Takes the boss round its patrol points, one for each visit to the state.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.BossSniper;

/// <summary>Walks to the next firing position, and waits there while the player is dead.</summary>
public sealed class BossSniperChangingPositionState(BossSniperBehavior boss) : StateBehavior<BossSniperBehavior>(boss)
{
    private int positionId;
    private Vector3 nextPosition;

    public override void OnStart()
    {
        // The index is kept between visits and raised before use, so three points are visited as
        // 1, 2, 0. There must be at least one point, or the remainder divides by zero.
        positionId = (positionId + 1) % Target.PatrollingPoints.Length;
        nextPosition = Target.PatrollingPoints[positionId];
        Target.MoveToPoint(nextPosition);
    }

    public override void OnUpdate()
    {
        if (Vector3.Distance(Position, nextPosition) < PatrollingState.ARRIVAL_DISTANCE && !CharacterBehaviour.IsDead)
            InvokeOnFinished();
        Target.AnimateMovement(Target.Stats.MoveSpeed);
    }

    public override void OnEnd() => Target.StopMoving();
}
