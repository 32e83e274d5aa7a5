using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Rifle;

/// <summary>The rifle enemy goes on firing at a player in range, cover or not.</summary>
public sealed class RifleStateMachine : ShooterStateMachine<RifleEnemyBehavior, State>
{
    protected override void AddStates() => AddPlan(State.Patrolling, State.Following, State.Attacking, new AimAndAttackState(enemy), State.Fleeing);
}

public enum State { Patrolling, Following, Attacking, Fleeing }
