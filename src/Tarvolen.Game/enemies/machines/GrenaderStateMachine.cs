using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Grenader;

/// <summary>The grenadier throws over cover, so it never needs to see the player.</summary>
public sealed class GrenaderStateMachine : ShooterStateMachine<GrenaderEnemyBehavior, State>
{
    protected override bool CanAttackFromChase => enemy.IsTargetInAttackRange && !CharacterBehaviour.IsDead;

    protected override void AddStates() => AddPlan(State.Patrolling, State.Following, State.Attacking, new AttackingState(enemy), State.Fleeing);
}

/// <summary>The states of <see cref="GrenaderStateMachine"/>.</summary>
public enum State { Patrolling, Following, Attacking, Fleeing }
