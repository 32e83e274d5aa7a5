using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.BossSniper;

/// <summary>The sniper boss moves, aims and shoots, over and over.</summary>
public sealed class BossSniperStateMachine : EnemyStateMachine<BossSniperBehavior, BossSniperStates>
{
    protected override void AddStates()
    {
        const StateTransitionType ON_FINISH = StateTransitionType.OnFinish;
        Add(BossSniperStates.ChangingPosition, new BossSniperChangingPositionState(enemy), () => BossSniperStates.Aiming, ON_FINISH);
        Add(BossSniperStates.Aiming, new BossSniperAimState(enemy), () => BossSniperStates.Shooting, ON_FINISH);
        Add(BossSniperStates.Shooting, new BossSniperAttackState(enemy), () => BossSniperStates.ChangingPosition, ON_FINISH);
    }
}

public enum BossSniperStates { ChangingPosition, Aiming, Shooting }
