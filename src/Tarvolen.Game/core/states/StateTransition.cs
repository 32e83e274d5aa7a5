namespace Tarvolen;

/// <summary>When a transition is tested: every frame, or only when its state says that it has finished.</summary>
public enum StateTransitionType { Independent = 0, OnFinish = 1 }

/// <summary>A test that may name the next state.</summary>
public sealed class StateTransition<T>(StateTransition<T>.EvaluateDelegate evaluate, StateTransitionType transitionType = StateTransitionType.Independent)
    where T : struct, Enum
{
    public readonly StateTransitionType transitionType = transitionType;

    public delegate bool EvaluateDelegate(out T nextState);

    public EvaluateDelegate Evaluate => evaluate;
}
