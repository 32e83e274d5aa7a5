namespace Tarvolen;

/// <summary>Animates one value of a component on its entity, once or in loops, from the start each time it is enabled.</summary>
public abstract class TweenBehavior<TComponent, TValue> : Component where TComponent : class where TValue : struct
{
    internal float duration;
    internal float delay;
    internal Ease.Type easing;
    internal bool hasCustomCurve;
    internal Curve? customCurve;

    /// <summary>Zero or less loops for ever.</summary>
    internal int loopAmount = 1;
    internal LoopType loopType = LoopType.Repeat;
    internal TweenTargetType type = TweenTargetType.From;
    internal TValue target;

    protected TValue startValue;
    protected TValue endValue;

    private TComponent? targetComponent;
    private TweenCase? tweenCase;
    private TValue initialValue;
    private int loopId;

    public enum LoopType { Repeat = 0, Yoyo = 1, Increment = 2 }

    /// <summary>Whether the animation runs from the target to the authored value, or the other way.</summary>
    public enum TweenTargetType { From = 0, To = 1 }

    protected TComponent TargetComponent => targetComponent ??= Transform as TComponent ?? Entity.Require<TComponent>();

    protected abstract TValue TargetValue { get; set; }

    protected override void OnCreate() => initialValue = TargetValue;

    protected override void OnEnable()
    {
        (startValue, endValue) = type == TweenTargetType.To ? (initialValue, target) : (target, initialValue);
        loopId = 0;
        StartLoop(delay);
    }

    protected override void OnDisable() => tweenCase.KillActive();

    /// <summary>Starts the tween from the current value to <see cref="endValue"/>.</summary>
    protected abstract TweenCase TweenToEnd();

    /// <summary>Moves both ends on by the distance between them.</summary>
    protected abstract void IncrementLoopChangeValues();

    private void StartLoop(float loopDelay)
    {
        TargetValue = startValue;
        tweenCase = TweenToEnd().SetDelay(loopDelay).SetEasing(easing);
        if (hasCustomCurve && customCurve is not null)
            tweenCase.SetCurveEasing(customCurve);
        if (++loopId != loopAmount)
            tweenCase.OnComplete(OnComplete);
    }

    private void OnComplete()
    {
        if (loopType == LoopType.Increment)
            IncrementLoopChangeValues();
        else if (loopType == LoopType.Yoyo)
            (startValue, endValue) = (endValue, startValue);

        // A loop that fits into one frame would be restarted for ever within the runner's pass; the least delay defers it.
        StartLoop(duration <= Clock.DeltaTime ? float.Epsilon : 0);
    }
}
