/*
 * Maps each state to its behaviour and to the moves that may follow it. A move returns null when
 * its condition fails. Hidden leads only to Entering; Entering and the two attacks last until
 * their behaviours report that they have finished, while Idle and Chasing can be left at any time.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.Boss;

/// <summary>The bomber boss hides until the player is near, and from then on picks each move by their distance.</summary>
public sealed class BossStateMachine : EnemyStateMachine<BossBomberBehaviour, State>
{
    private const float WAKING_DISTANCE = 8;

    protected override void AddStates()
    {
        // Order is priority, and chasing stays last because it never returns null. With a kick
        // distance of 3 and an attack range of 5 to 12, a visible player at 2 is kicked, at 12
        // bombed, and at 4, 5 or 13 chased.
        Func<State?>[] moves = [TransitionToIdle, TransitionToKicking, TransitionToShooting, InstantTransitionToChasing];

        Add(State.Hidden, new BossState(enemy), HidingTransition);
        AddUntilFinished(State.Entering, new EnteringState(enemy), moves);
        Add(State.Idle, new IdleState(enemy), moves);
        Add(State.Chasing, new ChasingState(enemy), moves);
        AddUntilFinished(State.Shooting, new ShootingState(enemy), moves);
        AddUntilFinished(State.Hitting, new KikkingState(enemy), moves);
    }

    /// <summary>
    /// Also starts the drop, since EnteringState itself only waits for its end.
    /// </summary>
    private State? HidingTransition()
    {
        if (enemy.DistanceToTarget >= WAKING_DISTANCE)
            return null;

        enemy.Enter();
        return State.Entering;
    }

    private State? TransitionToIdle() => enemy.IsTargetInVisionRange ? null : State.Idle;

    private State? TransitionToKicking() => enemy.DistanceToTarget < enemy.KickDistance ? State.Hitting : null;

    private State? TransitionToShooting() =>
        enemy.DistanceToTarget > enemy.AttackDistanceMin && enemy.DistanceToTarget <= enemy.AttackDistanceMax ? State.Shooting : null;

    private static State? InstantTransitionToChasing() => State.Chasing;
}

/// <summary>The states of <see cref="BossStateMachine"/>.</summary>
public enum State { Hidden, Entering, Idle, Chasing, Shooting, Hitting }
