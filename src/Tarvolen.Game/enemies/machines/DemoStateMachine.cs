using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Demo;

/// <summary>The kamikaze lights its fuse, runs at the player and blows itself up.</summary>
public sealed class DemoStateMachine : EnemyStateMachine<DemoEnemyBehavior, State>
{
    protected override void AddStates()
    {
        Add(State.Patrolling, new PatrollingState(enemy), () => HasNoticedPlayer ? Charge() : null);
        Add(State.Following, new FollowingState(enemy), () => HasClearShot && !CharacterBehaviour.IsDead ? State.Attacking : null);
        Add(State.Attacking, new AttackingState(enemy));
    }

    private State Charge()
    {
        enemy.LightUpFuse();
        return enemy.IsTargetInAttackRange ? State.Attacking : State.Following;
    }
}

/// <summary>The states of <see cref="DemoStateMachine"/>.</summary>
public enum State { Patrolling, Following, Attacking }
