using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Rifle;

/// <summary>The rifle enemy goes on firing at a player in range, cover or not.</summary>
public sealed class RifleStateMachine : ShooterStateMachine<RifleEnemyBehavior, State>
{
    protected override void AddStates() => AddPlan(State.Patrolling, State.Following, State.Attacking, new AimAndAttackState(enemy), State.Fleeing);
}

/// <summary>The states of <see cref="RifleStateMachine"/>.</summary>
public enum State { Patrolling, Following, Attacking, Fleeing }
