namespace Tarvolen;

/// <summary>Runs one state a frame and switches on the first of its transitions that fires. Subclasses fill <see cref="states"/>.</summary>
public abstract class AbstractStateMachine<T> : Component, IStateMachine where T : struct, Enum
{
    protected readonly Dictionary<T, StateCase> states = [];

    internal T startState;

    private readonly SimpleCallback finishHandler;

    protected AbstractStateMachine() => finishHandler = () => Follow(states[CurrentState].transitions, StateTransitionType.OnFinish);

    public T CurrentState { get; private set; }

    public bool IsPlaying { get; private set; }

    public virtual void StartMachine()
    {
        IsPlaying = true;
        CurrentState = startState;
        StartState();
    }

    public virtual void StopMachine()
    {
        IsPlaying = false;
        EndState();
    }

    public virtual Enum GetCurentState() => CurrentState;

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        StateCase current = states[CurrentState];
        current.state.OnUpdate();

        // The update may have killed the owner; a stopped machine must not enter another state.
        if (IsPlaying)
            Follow(current.transitions, StateTransitionType.Independent);
    }

    private void Follow(List<StateTransition<T>> transitions, StateTransitionType type)
    {
        foreach (StateTransition<T> transition in transitions)
        {
            if (transition.transitionType != type || !transition.Evaluate(out T next))
                continue;

            EndState();
            CurrentState = next;
            StartState();
            return;
        }
    }

    private void StartState()
    {
        IStateBehavior state = states[CurrentState].state;
        state.SubscribeOnFinish(finishHandler);
        state.OnStart();
    }

    private void EndState()
    {
        IStateBehavior state = states[CurrentState].state;
        state.UnsubscribeFromFinish(finishHandler);
        state.OnEnd();
    }

    /// <summary>A state with its transitions, in the order they are tested.</summary>
    public sealed class StateCase
    {
        public IStateBehavior state = null!;
        public List<StateTransition<T>> transitions = [];
    }
}
