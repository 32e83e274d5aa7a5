/*
 * Walks the points in a loop, with a delayed call as the pause between them. OnUpdate detects
 * arrival, OnArrived picks the next point, and GoToPoint sets off when the pause is over.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Enemy;

/// <summary>Walks the patrol route with a pause at each point, or stands still when there is none.</summary>
public sealed class PatrollingState(BaseEnemyBehavior enemy) : StateBehavior<BaseEnemyBehavior>(enemy)
{
    public const float ARRIVAL_DISTANCE = 1;

    private bool isStationary;
    private int pointId;
    private TweenCase? idleCase;

    public Vector3 FirstPoint => Target.PatrollingPoints[0];

    public override void OnStart()
    {
        idleCase.KillActive();
        // The length is checked first, since FirstPoint fails on an empty route.
        isStationary = Target.PatrollingPoints.Length == 0 || (Target.PatrollingPoints.Length == 1 && IsAt(FirstPoint));
        if (isStationary)
            return;

        Target.NavMeshAgent.Speed = Target.Stats.PatrollingSpeed;
        pointId = 0;
        GoToPoint();
    }

    public override void OnUpdate()
    {
        if (!isStationary && IsAt(Target.PatrollingPoints[pointId]))
            OnArrived();
        Target.AnimateMovement(Target.NavMeshAgent.Speed, Target.Stats.PatrollingMutliplier);
    }

    public override void OnEnd()
    {
        Target.StopMoving();
        // Otherwise a pending GoToPoint would send the enemy off after it had left this state.
        idleCase.KillActive();
    }

    private bool IsAt(Vector3 point) => Vector3.Distance(Position, point) < ARRIVAL_DISTANCE;

    private void GoToPoint() => Target.MoveToPoint(Target.PatrollingPoints[pointId]);

    private void OnArrived()
    {
        // A single point is a post: the enemy stays there until the state starts again.
        if (Target.PatrollingPoints.Length == 1)
        {
            isStationary = true;
            Target.StopMoving();
            return;
        }

        // The index moves on before the pause, so OnUpdate already tests the next point and does
        // not count the same arrival again. Three points run 0, 1, 2, 0.
        pointId = (pointId + 1) % Target.PatrollingPoints.Length;
        idleCase.KillActive();
        idleCase = Tween.DelayedCall(Target.Stats.PatrollingIdleDuration, GoToPoint);
    }
}
