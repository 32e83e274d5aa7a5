/*
 * Plays a bounce by tweening a curve time up to 1 and handing each value to BounceTween, which
 * subclasses can override to reshape the scale. Init must come first, since the transform is null
 * until then.
 */
namespace Tarvolen;

/// <summary>The base of scale bounces drawn as one curve for each axis, over the time from 0 to 1.</summary>
public abstract class CurveBounce
{
    internal float bounceDuration;
    internal Curve bounceScaleX = null!;
    internal Curve bounceScaleY = null!;
    internal Curve bounceScaleZ = null!;

    protected Transform transform = null!;
    protected TweenCase? bounceCase;

    public virtual void Init(Transform bounced) => transform = bounced;

    public virtual void BounceTween(float t) => transform.LocalScale = ScaleAt(t);

    public virtual void Clear()
    {
        bounceCase.KillActive();
        bounceCase = null;
    }

    protected Vector3 ScaleAt(float t) => new(bounceScaleX.Evaluate(t), bounceScaleY.Evaluate(t), bounceScaleZ.Evaluate(t));

    /// <summary>
    /// The full duration is used whatever the start, so a bounce from 0.5 runs through its
    /// remaining half at half speed.
    /// </summary>
    protected TweenCase PlayFrom(float start) => bounceCase = new BounceCase(this, start).Run(bounceDuration);

    private sealed class BounceCase(CurveBounce bounce, float start) : FloatTweenCase<Transform>(bounce.transform, start, 1)
    {
        protected override void Apply(float value) => bounce.BounceTween(value);
    }
}
