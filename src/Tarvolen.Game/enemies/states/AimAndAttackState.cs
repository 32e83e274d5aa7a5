/*
 * Holds the enemy still and turns it to the player until the aim time is over, then attacks once.
 * The end of the attack or of the reload reaches Finish through an event, and the machine reads
 * IsFinished.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Enemy;

/// <summary>Turns to the player, aims, and attacks once. An enemy that reloads finishes only when it has.</summary>
public sealed class AimAndAttackState(BaseEnemyBehavior enemy) : SingleAttackState(enemy)
{
    private const float TURN_SHARPNESS = 10;

    private float nextAttackTime;
    private bool hasAttacked;

    private bool AimHash
    {
        set => Target.AnimatorRef.SetBool(BaseEnemyBehavior.ANIMATOR_AIM_HASH, value);
    }

    public override void OnStart()
    {
        AimHash = true;
        IsFinished = false;
        Target.CanMove = false;
        nextAttackTime = Clock.Time + Target.Stats.AimDuration;
        hasAttacked = false;
        // Only one event is attached, so the end of the attack does not finish an enemy that still
        // has to reload.
        if (Target is RangeEnemyBehaviour { CanReload: true })
            Target.OnReloadFinished += Finish;
        else
            Target.OnAttackFinished += Finish;
    }

    public override void OnUpdate()
    {
        Target.TurnTowardsTarget(TURN_SHARPNESS);
        if (hasAttacked || Clock.Time <= nextAttackTime)
            return;

        Target.Attack();
        hasAttacked = true;
    }

    public override void OnEnd()
    {
        AimHash = false;
        // Removing a handler that was not attached does nothing, so both can go unchecked.
        Target.OnReloadFinished -= Finish;
        Target.OnAttackFinished -= Finish;
    }
}
