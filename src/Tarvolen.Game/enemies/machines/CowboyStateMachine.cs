using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Cowboy;

/// <summary>The cowboy goes on firing at a player in range, cover or not.</summary>
public sealed class CowboyStateMachine : ShooterStateMachine<CowboyEnemyBehavior, State>
{
    protected override void AddStates() => AddPlan(State.Patrolling, State.Following, State.Attacking, new AimAndAttackState(enemy), State.Fleeing);
}

/// <summary>The states of <see cref="CowboyStateMachine"/>.</summary>
public enum State { Patrolling, Following, Attacking, Fleeing }
