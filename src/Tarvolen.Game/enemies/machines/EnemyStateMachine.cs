using Tarvolen.Varnholt;

namespace Tarvolen.Enemy;

/// <summary>A state machine over the enemy on the same entity, in which one function for each state names the next.</summary>
public abstract class EnemyStateMachine<TEnemy, TState> : AbstractStateMachine<TState> where TEnemy : BaseEnemyBehavior where TState : struct, Enum
{
    protected TEnemy enemy = null!;

    protected bool HasNoticedPlayer => enemy.IsTargetInVisionRange || enemy.HasTakenDamage;

    protected bool HasClearShot => enemy.IsTargetInAttackRange && enemy.IsTargetInSight();

    protected sealed override void OnCreate()
    {
        enemy = Entity.Require<TEnemy>();
        AddStates();
    }

    protected abstract void AddStates();

    /// <summary>Adds a state that is never left.</summary>
    protected void Add(TState id, IStateBehavior state) => states.Add(id, new StateCase { state = state, transitions = [] });

    /// <summary>Adds a state with its way out: <paramref name="next"/> gives null to stay, and the state itself to restart it.</summary>
    protected void Add(TState id, IStateBehavior state, Func<TState?> next, StateTransitionType when = StateTransitionType.Independent)
    {
        bool Evaluate(out TState nextState)
        {
            TState? chosen = next();
            nextState = chosen ?? id;
            return chosen.HasValue;
        }

        states.Add(id, new StateCase { state = state, transitions = [new StateTransition<TState>(Evaluate, when)] });
    }
}
