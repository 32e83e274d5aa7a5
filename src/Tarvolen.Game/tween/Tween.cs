/*
 * Drives all tweens from three holders, one per update phase, each advanced by the matching engine
 * callback of this component. The static methods build a case and run it, and AddTween puts a case
 * into the holder of its phase and into the open collection, if there is one. The holders, the
 * runner and the open collection are static, so Init must have run before a tween is added.
 */
namespace Tarvolen;

public delegate void TweenFloatCallback(float value);

public delegate void TweenColorCallback(Color value);

/// <summary>
/// Receives the case itself, so that the callback can complete it and end the wait.
/// </summary>
public delegate void TweenConditionCallback(SystemTweenCases.Condition tweenCase);

/// <summary>The runner of every tween, and the game's timers. There is one, on the start-up entity.</summary>
public sealed class Tween : Component
{
    /// <summary>
    /// These are positions in the holder array, so they must agree with the order in which Init
    /// builds it.
    /// </summary>
    private const int TWEEN_UPDATE = (int)UpdateMethod.Update;
    private const int TWEEN_FIXED_UPDATE = (int)UpdateMethod.FixedUpdate;
    private const int TWEEN_LATE_UPDATE = (int)UpdateMethod.LateUpdate;

    private static Tween? instance;
    /// <summary>
    /// Empty until Init, which AddTween takes as the sign that the module has not been started.
    /// </summary>
    private static TweensHolder[] tweens = [];
    /// <summary>
    /// Null outside a Begin/End bracket; tweens then join no collection.
    /// </summary>
    private static TweenCaseCollection? activeTweenCaseCollection;

    public void Init(int tweensUpdateCount, int tweensFixedUpdateCount, int tweensLateUpdateCount, bool systemLogs)
    {
        instance = this;
        // Running tweens and routines depend on this entity, so it has to outlive the scene.
        Entity.IsPersistent = true;
        tweens = [new(tweensUpdateCount), new(tweensFixedUpdateCount), new(tweensLateUpdateCount)];
    }

    public static void AddTween(TweenCase tween)
    {
        // Gives a clear message in place of the index error that the empty array would cause.
        if (tweens.Length == 0)
            throw new InvalidOperationException("The \"Tween\" module has not been started.");

        tweens[tween.UpdateMethodIndex].AddTween(tween);
        activeTweenCaseCollection?.AddTween(tween);
    }

    public static void MarkForKilling(TweenCase tween) => tweens[tween.UpdateMethodIndex].MarkForKilling(tween);

    /// <summary>
    /// The calls for a single phase need Init to have run, as they index the array. Those for all
    /// phases do nothing on an empty one.
    /// </summary>
    public static void Pause(UpdateMethod updateMethod) => tweens[(int)updateMethod].Pause();

    public static void Resume(UpdateMethod updateMethod) => tweens[(int)updateMethod].Resume();

    /// <summary>Kills the phase's tweens, except those marked with <see cref="TweenCase.KeepAcrossScenes"/>.</summary>
    public static void Remove(UpdateMethod updateMethod) => tweens[(int)updateMethod].Kill();

    public static void PauseAll() => Array.ForEach(tweens, holder => holder.Pause());

    public static void ResumeAll() => Array.ForEach(tweens, holder => holder.Resume());

    /// <inheritdoc cref="Remove"/>
    public static void RemoveAll() => Array.ForEach(tweens, holder => holder.Kill());

    /// <summary>Every tween started until <see cref="EndTweenCaseCollection"/> joins the collection. Brackets do not nest.</summary>
    public static TweenCaseCollection BeginTweenCaseCollection() => activeTweenCaseCollection = new TweenCaseCollection();

    /// <summary>
    /// The collection stays with whoever began it; this just stops new tweens from joining.
    /// </summary>
    public static void EndTweenCaseCollection() => activeTweenCaseCollection = null;

    /// <summary>With no delay to wait for, this calls back at once and returns null.</summary>
    public static TweenCase? DelayedCall(float delay, SimpleCallback? callback, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update)
    {
        // The delay is passed as the length of a case that changes nothing, not as its start
        // delay, so completion marks the end of the wait. A delay of zero or less skips the case,
        // and the callback runs before this method returns.
        if (delay > 0)
            return new SystemTweenCases.Default().OnComplete(callback).Run(delay, 0, unscaledTime, tweenType);

        callback?.Invoke();
        return null;
    }

    public static TweenCase DoFloat(float startValue, float resultValue, float time, TweenFloatCallback callback,
        float delay = 0, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new SystemTweenCases.Float(startValue, resultValue, callback).Run(time, delay, unscaledTime, tweenType);

    /// <summary>
    /// Takes no start delay, unlike DoFloat, and passes zero for it.
    /// </summary>
    public static TweenCase DoColor(Color startValue, Color resultValue, float time, TweenColorCallback callback,
        bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new SystemTweenCases.ColorCase(startValue, resultValue, callback).Run(time, 0, unscaledTime, tweenType);

    /// <summary>Calls back at every step until the callback completes the case.</summary>
    public static TweenCase DoWaitForCondition(TweenConditionCallback callback, bool unscaledTime = false, UpdateMethod tweenType = UpdateMethod.Update) =>
        new SystemTweenCases.Condition(callback).Run(TweenCase.ENDLESS, 0, unscaledTime, tweenType);

    /// <summary>
    /// The length is endless because frames, not seconds, decide when it ends. It runs on unscaled
    /// time by default, unlike the other helpers here.
    /// </summary>
    public static TweenCase NextFrame(SimpleCallback callback, int framesOffset = 1,
        bool unscaledTime = true, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new SystemTweenCases.NextFrame(callback, framesOffset).Run(TweenCase.ENDLESS, 0, unscaledTime, updateMethod);

    /// <summary>Starts a routine that survives scene changes; null when there is no runner.</summary>
    public static Routine? InvokeCoroutine(IEnumerator<Wait> steps) => instance.Exists() ? instance.StartRoutine(steps) : null;

    public static void StopCustomCoroutine(Routine? routine) => routine?.Stop();

    /// <summary>
    /// Stops the routines and empties the holders but leaves the runner in place; UnloadStatic also
    /// lets go of the runner.
    /// </summary>
    public static void DestroyObject()
    {
        instance?.StopAllRoutines();
        Array.ForEach(tweens, holder => holder.Unload());
    }

    [StaticUnload]
    public static void UnloadStatic()
    {
        instance = null;
        Array.ForEach(tweens, holder => holder.Unload());
        // A bracket left open would otherwise go on collecting tweens started later.
        EndTweenCaseCollection();
    }

    protected override void OnFrame() => Advance(TWEEN_UPDATE);

    protected override void OnPhysicsStep() => Advance(TWEEN_FIXED_UPDATE);

    protected override void OnAfterFrame() => Advance(TWEEN_LATE_UPDATE);

    /// <summary>
    /// Both clocks are passed on because tweens in one holder may run on scaled or unscaled time.
    /// </summary>
    private static void Advance(int holder) => tweens[holder].Update(Clock.DeltaTime, Clock.UnscaledDeltaTime);
}
