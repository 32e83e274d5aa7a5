using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Range;

/// <summary>The pistol enemy shoots only with a clear line, and keeps its distance.</summary>
public sealed class RangeStateMachine : ShooterStateMachine<RangeEnemyBehaviour, State>
{
    protected override bool CanAttackFromHere => HasClearShot;

    protected override void AddStates() => AddPlan(State.Patrolling, State.Following, State.Attacking, new AimAndAttackState(enemy), State.Fleeing);
}

/// <summary>The states of <see cref="RangeStateMachine"/>.</summary>
public enum State { Patrolling, Following, Attacking, Fleeing }
