/*
 * Links three states in a ring over one shared enemy. Each state decides for itself when it is
 * finished, and the transition methods only name the next one. Nothing here checks for the
 * player's death: the moving and aiming states hold back their own finish, so the ring pauses
 * there.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.BossSniper;

/// <summary>The sniper boss moves, aims and shoots, over and over.</summary>
public sealed class BossSniperStateMachine : EnemyStateMachine<BossSniperBehavior, BossSniperStates>
{
    protected override void AddStates()
    {
        AddUntilFinished(BossSniperStates.ChangingPosition, new BossSniperChangingPositionState(enemy), ChangePosTransition);
        AddUntilFinished(BossSniperStates.Aiming, new BossSniperAimState(enemy), AimTransition);
        AddUntilFinished(BossSniperStates.Shooting, new BossSniperAttackState(enemy), ShootTransition);
    }

    private static BossSniperStates? ChangePosTransition() => BossSniperStates.Aiming;

    private static BossSniperStates? AimTransition() => BossSniperStates.Shooting;

    private static BossSniperStates? ShootTransition() => BossSniperStates.ChangingPosition;
}

/// <summary>The states of <see cref="BossSniperStateMachine"/>.</summary>
public enum BossSniperStates { ChangingPosition, Aiming, Shooting }
