namespace Tarvolen;

/// <summary>One running interpolation: a state that goes from 0 to 1 over a duration, after a delay, shaped by an easing.</summary>
public abstract class TweenCase
{
    /// <summary>The duration of a case that ends by a condition of its own.</summary>
    public const float ENDLESS = float.MaxValue;

    private Ease.IEasingFunction easeFunction = Ease.GetFunction(Ease.Type.Linear);
    private SimpleCallback? tweenCompleted;
    private List<CallbackData>? callbackData;

    /// <summary>The slot in its holder, or -1 once it has been removed.</summary>
    public int ActiveID { get; internal set; }

    /// <summary>Started, and neither killed nor finished.</summary>
    public bool IsActive { get; internal set; }

    public float CurrentDelay { get; private set; }

    public float Delay { get; private set; }

    /// <summary>The progress. The last step may leave it above 1.</summary>
    public float State { get; private set; }

    public UpdateMethod UpdateMethod { get; private set; }

    public int UpdateMethodIndex => (int)UpdateMethod;

    public float Duration { get; private set; }

    public bool IsPaused { get; private set; }

    public bool IsUnscaled { get; private set; }

    public bool IsCompleted { get; protected set; }

    public bool IsKilling { get; private set; }

    public bool IsKeptAcrossScenes { get; private set; }

    /// <summary>What owns the target; the case dies silently with it.</summary>
    public SceneObject? ParentObject { get; protected init; }

    protected float EasedState => Interpolate(State);

    public TweenCase SetEasing(Ease.Type type) => SetCustomEasing(Ease.GetFunction(type));

    public TweenCase SetCurveEasing(Curve curve) => SetCustomEasing(new AnimationCurveEasingFunction(curve));

    public TweenCase SetCustomEasing(Ease.IEasingFunction function)
    {
        easeFunction = function;
        return this;
    }

    public TweenCase SetDuration(float duration)
    {
        Duration = duration;
        return this;
    }

    public TweenCase SetDelay(float delay)
    {
        Delay = delay;
        CurrentDelay = 0;
        return this;
    }

    public TweenCase SetUnscaledMode(bool isUnscaled)
    {
        IsUnscaled = isUnscaled;
        return this;
    }

    /// <summary>Ignored once the case has started, since it stays in the holder that it joined.</summary>
    public TweenCase SetUpdateMethod(UpdateMethod updateMethod)
    {
        if (!IsActive)
            UpdateMethod = updateMethod;
        return this;
    }

    /// <summary>Spares this case when a scene's end removes every tween. For the timers of process-wide services.</summary>
    public TweenCase KeepAcrossScenes()
    {
        IsKeptAcrossScenes = true;
        return this;
    }

    public TweenCase OnComplete(SimpleCallback? callback)
    {
        tweenCompleted += callback;
        return this;
    }

    /// <summary>Calls back once the state has reached <paramref name="t"/>, unless the step that gets there is the last.</summary>
    public TweenCase OnTimeReached(float t, SimpleCallback? callback)
    {
        (callbackData ??= []).Add(new CallbackData(callback, t));
        return this;
    }

    public virtual TweenCase StartTween()
    {
        Tween.AddTween(this);
        return this;
    }

    /// <summary>Applies the settings that every factory takes, and starts the case.</summary>
    public TweenCase Run(float time, float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        SetDuration(time).SetDelay(delay).SetUnscaledMode(unscaledTime).SetUpdateMethod(updateMethod).StartTween();

    /// <summary>Stops the case where it is; it never completes.</summary>
    public TweenCase Kill()
    {
        if (IsActive)
            Tween.MarkForKilling(this);
        IsActive = false;
        IsKilling = true;
        return this;
    }

    /// <summary>Makes the case finish in its next step.</summary>
    public TweenCase Complete()
    {
        State = 1;
        IsCompleted = true;
        return Resume();
    }

    public TweenCase Pause()
    {
        IsPaused = true;
        return this;
    }

    public TweenCase Resume()
    {
        IsPaused = false;
        return this;
    }

    public void Reset() => State = 0;

    public float Interpolate(float p) => easeFunction.Interpolate(p);

    public void UpdateDelay(float deltaTime) => CurrentDelay += deltaTime;

    public void UpdateState(float deltaTime)
    {
        State += Duration > 0 ? MathF.Min(deltaTime / Duration, 1) : 1;
        if (State >= 1)
        {
            IsCompleted = true;
            return;
        }

        for (int i = 0; i < callbackData?.Count && !IsKilling; i++)
        {
            CallbackData pending = callbackData[i];
            if (pending.T > State)
                continue;

            callbackData.RemoveAt(i--);
            pending.Callback?.Invoke();
        }
    }

    public void InvokeCompleteEvent() => tweenCompleted?.Invoke();

    /// <summary>Whether the case may still run.</summary>
    public virtual bool Validate() => ParentObject is null || ParentObject.Exists();

    /// <summary>Applies the eased value for the current state.</summary>
    public abstract void Invoke(float deltaTime);

    /// <summary>Applies the exact end value.</summary>
    public abstract void DefaultComplete();

    private readonly record struct CallbackData(SimpleCallback? Callback, float T);
}
