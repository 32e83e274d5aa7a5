/*
 * Keeps the agent heading for the player's last recorded position and replaces that position when
 * the player strays from it. It has no end of its own, and subclasses add to it by calling the
 * base methods.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Enemy;

/// <summary>Chases the player, planning a new path once they have moved further than <paramref name="repathDistance"/>.</summary>
public class FollowingState(BaseEnemyBehavior enemy, float repathDistance = 0.5f) : StateBehavior<BaseEnemyBehavior>(enemy)
{
    private Vector3 cachedTargetPos;
    private bool isSlowed;

    private float Speed => Target.IsWalking ? Target.Stats.PatrollingSpeed : Target.Stats.MoveSpeed;

    public override void OnStart()
    {
        isSlowed = Target.IsWalking;
        Target.NavMeshAgent.Speed = Speed;
        HeadForTarget();
    }

    public override void OnUpdate()
    {
        // Distance is measured from the last planned position, not the last frame, so slow
        // movement adds up: at 0.2 a frame, the default 0.5 is passed on the third.
        if (Vector3.Distance(Target.TargetPosition, cachedTargetPos) > repathDistance)
            HeadForTarget();
        if (Target.IsWalking != isSlowed)
            Target.NavMeshAgent.Speed = Speed;
        Target.AnimateMovement(Target.NavMeshAgent.Speed, isSlowed ? Target.Stats.PatrollingMutliplier : 1);
    }

    public override void OnEnd() => Target.StopMoving();

    private void HeadForTarget()
    {
        cachedTargetPos = Target.TargetPosition;
        Target.MoveToPoint(cachedTargetPos);
    }
}
