using Tarvolen.Varnholt;

namespace Tarvolen.Enemy;

/// <summary>The plan that every ranged kind follows: patrol, close in, attack, and perhaps run from a player who comes too near.</summary>
public abstract class ShooterStateMachine<TEnemy, TState> : EnemyStateMachine<TEnemy, TState>
    where TEnemy : BaseEnemyBehavior where TState : struct, Enum
{
    /// <summary>Whether to attack on noticing the player, and again after an attack.</summary>
    protected virtual bool CanAttackFromHere => enemy.IsTargetInAttackRange;

    /// <summary>Whether to break off a chase and attack.</summary>
    protected virtual bool CanAttackFromChase => HasClearShot;

    /// <summary>
    /// Adds the shared states. A kind without <paramref name="fleeing"/> stands its ground. One with <paramref name="aiming"/>
    /// begins every attack there, and adds that state itself.
    /// </summary>
    protected void AddPlan(TState patrolling, TState following, TState attacking, SingleAttackState attack, TState? fleeing, TState? aiming = null)
    {
        TState? Flee() => enemy.IsTargetInFleeRange ? fleeing : null;
        TState Engage() => Flee() ?? (CanAttackFromHere ? aiming ?? attacking : following);

        Add(patrolling, new PatrollingState(enemy), () => HasNoticedPlayer ? Engage() : null);
        Add(following, new FollowingState(enemy), () => Flee() ?? (CanAttackFromChase ? aiming ?? attacking : null));
        Add(attacking, attack, () => attack.IsFinished && !CharacterBehaviour.IsDead ? Engage() : null);
        if (fleeing is { } id)
            Add(id, new FleeingState(enemy), () => enemy.IsTargetInAttackRange ? null : following);
    }
}
