using Tarvolen.Varnholt;

namespace Tarvolen.Enemy.BossSniper;

/// <summary>Fires the shot and waits for its animation to end.</summary>
public sealed class BossSniperAttackState(BossSniperBehavior boss) : StateBehavior<BossSniperBehavior>(boss)
{
    public override void OnStart()
    {
        Target.Attack();
        Target.OnAttackFinished += InvokeOnFinished;
    }

    public override void OnEnd() => Target.OnAttackFinished -= InvokeOnFinished;
}
