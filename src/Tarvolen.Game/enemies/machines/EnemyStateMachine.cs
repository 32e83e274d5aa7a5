using Tarvolen.Varnholt;

namespace Tarvolen.Enemy;

/// <summary>A state machine over the enemy on the same entity, whose transitions are functions that name the next state.</summary>
public abstract class EnemyStateMachine<TEnemy, TState> : AbstractStateMachine<TState>
    where TEnemy : BaseEnemyBehavior where TState : struct, Enum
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

    /// <summary>Adds a state with its ways out, tested in every frame. Each gives null to stay, and the state itself to restart it.</summary>
    protected void Add(TState id, IStateBehavior state, params Func<TState?>[] exits) => Add(id, state, StateTransitionType.Independent, exits);

    /// <summary>Adds a state whose ways out are tested when it reports that it has finished.</summary>
    protected void AddUntilFinished(TState id, IStateBehavior state, params Func<TState?>[] exits) =>
        Add(id, state, StateTransitionType.OnFinish, exits);

    private static StateTransition<TState> Transition(Func<TState?> exit, StateTransitionType when)
    {
        bool Evaluate(out TState nextState)
        {
            TState? chosen = exit();
            nextState = chosen.GetValueOrDefault();
            return chosen.HasValue;
        }

        return new StateTransition<TState>(Evaluate, when);
    }

    private void Add(TState id, IStateBehavior state, StateTransitionType when, Func<TState?>[] exits) =>
        states.Add(id, new StateCase { state = state, transitions = [.. exits.Select(exit => Transition(exit, when))] });
}
