using Tarvolen.Varnholt;

namespace Tarvolen.Enemy;

/// <summary>A state that makes one attack and then says so; its machine decides what comes next.</summary>
public abstract class SingleAttackState(BaseEnemyBehavior enemy) : StateBehavior<BaseEnemyBehavior>(enemy)
{
    public bool IsFinished { get; protected set; }

    protected void Finish() => IsFinished = true;
}
