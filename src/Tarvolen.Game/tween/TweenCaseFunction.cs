namespace Tarvolen;

/// <summary>The base of cases that carry one value of one target from a start to a result.</summary>
public abstract class TweenCaseFunction<TTarget, TValue> : TweenCase
{
    protected readonly TTarget tweenObject;
    protected readonly TValue startValue;
    protected readonly TValue resultValue;

    protected TweenCaseFunction(TTarget tweenObject, TValue startValue, TValue resultValue)
    {
        this.tweenObject = tweenObject;
        this.startValue = startValue;
        this.resultValue = resultValue;
        ParentObject = tweenObject is Transform transform ? transform.Entity : tweenObject as SceneObject;
    }

    public override void Invoke(float deltaTime) => Apply(ValueAt(EasedState));

    public override void DefaultComplete() => Apply(resultValue);

    /// <summary>The value at an eased progress, which may lie outside [0, 1].</summary>
    protected abstract TValue ValueAt(float progress);

    protected abstract void Apply(TValue value);
}

/// <summary>Tweens a number.</summary>
public abstract class FloatTweenCase<TTarget>(TTarget target, float start, float result) : TweenCaseFunction<TTarget, float>(target, start, result)
{
    protected override float ValueAt(float progress) => startValue + (resultValue - startValue) * progress;
}

/// <summary>Tweens a flat vector.</summary>
public abstract class Vector2TweenCase<TTarget>(TTarget target, Vector2 start, Vector2 result) : TweenCaseFunction<TTarget, Vector2>(target, start, result)
{
    protected override Vector2 ValueAt(float progress) => startValue + (resultValue - startValue) * progress;
}

/// <summary>Tweens a vector.</summary>
public abstract class Vector3TweenCase<TTarget>(TTarget target, Vector3 start, Vector3 result) : TweenCaseFunction<TTarget, Vector3>(target, start, result)
{
    protected override Vector3 ValueAt(float progress) => startValue + (resultValue - startValue) * progress;
}

/// <summary>Tweens all four channels of a colour.</summary>
public abstract class ColorTweenCase<TTarget>(TTarget target, Color start, Color result) : TweenCaseFunction<TTarget, Color>(target, start, result)
{
    protected override Color ValueAt(float progress) => Color.LerpUnclamped(startValue, resultValue, progress);
}
