using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Melee;

/// <summary>The bat enemy never gives up the chase once it has noticed the player.</summary>
public sealed class MeleeStateMachine : EnemyStateMachine<MeleeEnemyBehaviour, State>
{
    protected override void AddStates()
    {
        Add(State.Patrolling, new PatrollingState(enemy), () => HasNoticedPlayer ? State.Attacking : null);
        Add(State.Attacking, new MeleeFollowAttackState(enemy));
    }
}

/// <summary>The states of <see cref="MeleeStateMachine"/>.</summary>
public enum State { Patrolling, Attacking }
