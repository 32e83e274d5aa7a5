/*
 * Starts one attack on entry and finishes on its end event.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Enemy;

/// <summary>Attacks at once, facing the player throughout.</summary>
public sealed class AttackingState(BaseEnemyBehavior enemy) : SingleAttackState(enemy)
{
    public override void OnStart()
    {
        IsFinished = false;
        // Attached before the attack starts, so that even an immediate end is heard.
        Target.OnAttackFinished += Finish;
        Target.Attack();
    }

    public override void OnUpdate() => Target.Transform.Forward = (Target.TargetPosition - Position).SetY(0);

    public override void OnEnd() => Target.OnAttackFinished -= Finish;
}
