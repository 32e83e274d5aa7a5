using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Shotgunner;

/// <summary>The shotgunner shoots only with a clear line, and never backs off.</summary>
public sealed class ShotgunnerStateMachine : ShooterStateMachine<ShotgunerEnemyBehavior, State>
{
    protected override bool CanAttackFromHere => HasClearShot;

    protected override void AddStates() => AddPlan(State.Patrolling, State.Following, State.Attacking, new AimAndAttackState(enemy), fleeing: null);
}

/// <summary>The states of <see cref="ShotgunnerStateMachine"/>.</summary>
public enum State { Patrolling, Following, Attacking }
