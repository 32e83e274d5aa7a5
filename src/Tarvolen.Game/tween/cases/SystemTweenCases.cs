namespace Tarvolen;

/// <summary>Tweens that have no target: timers, waits and values handed to a callback. Most start through <see cref="Tween"/>.</summary>
public static class SystemTweenCases
{
    public static TweenCase OnCompleted(this SceneLoad operation, SimpleCallback callback) =>
        new AsyncOperationTweenCase(operation).OnComplete(callback).Run(TweenCase.ENDLESS, unscaledTime: true);

    /// <summary>Calls the action with the start, the result and the eased progress at every step.</summary>
    public static TweenCase DOAction<T>(this object? target, System.Action<T, T, float> action, T start, T result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Action<T>(action, start, result).Run(time, delay, unscaledTime, updateMethod);

    /// <summary>Does nothing but take time.</summary>
    public class Default : TweenCase
    {
        public override void Invoke(float deltaTime) { }

        public override void DefaultComplete() { }
    }

    /// <summary>The base of cases that end in the first step in which something has come about.</summary>
    public abstract class WaitUntil : Default
    {
        protected abstract bool IsOver { get; }

        public override void Invoke(float deltaTime)
        {
            if (IsOver)
                Complete();
        }
    }

    public sealed class Float(float start, float result, TweenFloatCallback callback) : FloatTweenCase<TweenFloatCallback>(callback, start, result)
    {
        protected override void Apply(float value) => tweenObject(value);
    }

    public sealed class ColorCase(Color start, Color result, TweenColorCallback callback) : ColorTweenCase<TweenColorCallback>(callback, start, result)
    {
        protected override void Apply(Color value) => tweenObject(value);
    }

    public sealed class Condition(TweenConditionCallback callback) : Default
    {
        public override void Invoke(float deltaTime) => callback(this);
    }

    public sealed class NextFrame(SimpleCallback callback, int framesOffset) : TweenCase
    {
        private int stepsLeft = framesOffset + 1;

        public override void Invoke(float deltaTime)
        {
            if (--stepsLeft <= 0)
                Complete();
        }

        public override void DefaultComplete() => callback();
    }

    public sealed class Action<T>(System.Action<T, T, float> action, T start, T result) : TweenCase
    {
        public override void Invoke(float deltaTime) => action(start, result, EasedState);

        public override void DefaultComplete() => action(start, result, 1);
    }

    public sealed class AsyncOperationTweenCase(SceneLoad operation) : WaitUntil
    {
        public float Progress => operation.Progress;

        public bool IsOperationDone => operation.IsDone;

        protected override bool IsOver => Progress >= 1;
    }
}
