using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Sniper;

/// <summary>The sniper shows its laser before every shot.</summary>
public sealed class SniperStateMachine : ShooterStateMachine<SniperEnemyBehavior, State>
{
    protected override void AddStates()
    {
        AddPlan(State.Patrolling, State.Following, State.Attacking, new AimAndAttackState(enemy), State.Fleeing, State.Aiming);
        AddUntilFinished(State.Aiming, new SniperAimState(enemy), AimTransition);
    }

    private static State? AimTransition() => State.Attacking;
}

/// <summary>The states of <see cref="SniperStateMachine"/>.</summary>
public enum State { Patrolling, Following, Attacking, Aiming, Fleeing }
