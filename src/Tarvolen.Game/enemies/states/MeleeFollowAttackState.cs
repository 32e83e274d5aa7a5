/*
 * Adds swings to the chase: each update moves first, then starts a swing if none is running. The
 * flag and the event handler are set together and cleared together when the swing ends.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Melee;

/// <summary>Chases the player and swings whenever they are in range, without stopping.</summary>
public sealed class MeleeFollowAttackState(MeleeEnemyBehaviour enemy) : FollowingState(enemy, REPATH_DISTANCE)
{
    private const float REPATH_DISTANCE = 0.1f;

    private bool isAttacking;

    public override void OnStart()
    {
        base.OnStart();
        // A swing cut short by leaving the state never reports its end here, so the flag is
        // cleared on entry.
        isAttacking = false;
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (isAttacking || !Target.IsTargetInAttackRange || CharacterBehaviour.IsDead)
            return;

        isAttacking = true;
        Target.Attack();
        Target.OnAttackFinished += OnAttackFinished;
    }

    public override void OnEnd()
    {
        Target.OnAttackFinished -= OnAttackFinished;
        base.OnEnd();
    }

    private void OnAttackFinished()
    {
        Target.OnAttackFinished -= OnAttackFinished;
        isAttacking = false;
    }
}
