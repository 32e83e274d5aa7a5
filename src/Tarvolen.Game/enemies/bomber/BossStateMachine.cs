using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Boss;

/// <summary>The bomber boss hides until the player is near, and from then on picks each move by their distance.</summary>
public sealed class BossStateMachine : EnemyStateMachine<BossBomberBehaviour, State>
{
    private const float WAKING_DISTANCE = 8;

    protected override void AddStates()
    {
        Add(State.Hidden, new BossState(enemy), HidingTransition);
        Add(State.Entering, new EnteringState(enemy), ChooseMove, StateTransitionType.OnFinish);
        Add(State.Idle, new IdleState(enemy), ChooseMove);
        Add(State.Chasing, new ChasingState(enemy), ChooseMove);
        Add(State.Shooting, new ShootingState(enemy), ChooseMove, StateTransitionType.OnFinish);
        Add(State.Hitting, new KikkingState(enemy), ChooseMove, StateTransitionType.OnFinish);
    }

    private State? HidingTransition()
    {
        if (enemy.DistanceToTarget >= WAKING_DISTANCE)
            return null;

        enemy.Enter();
        return State.Entering;
    }

    private State? ChooseMove()
    {
        float distance = enemy.DistanceToTarget;
        if (distance > enemy.VisionRange)
            return State.Idle;
        if (distance < enemy.KickDistance)
            return State.Hitting;
        return distance > enemy.AttackDistanceMin && distance <= enemy.AttackDistanceMax ? State.Shooting : State.Chasing;
    }
}

public enum State { Hidden, Entering, Idle, Chasing, Shooting, Hitting }
