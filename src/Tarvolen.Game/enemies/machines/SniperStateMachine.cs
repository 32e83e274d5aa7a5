using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Sniper;

/// <summary>The sniper shows its laser before every shot.</summary>
public sealed class SniperStateMachine : ShooterStateMachine<SniperEnemyBehavior, State>
{
    protected override void AddStates()
    {
        AddPlan(State.Patrolling, State.Following, State.Attacking, new AimAndAttackState(enemy), State.Fleeing, State.Aiming);
        Add(State.Aiming, new SniperAimState(enemy), () => State.Attacking, StateTransitionType.OnFinish);
    }
}

public enum State { Patrolling, Following, Attacking, Aiming, Fleeing }
