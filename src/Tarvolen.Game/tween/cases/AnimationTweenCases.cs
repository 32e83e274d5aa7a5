/*
 * Creates and starts tweens for an animator through Run: layer weights go to a given value over a
 * time, while the wait has no time limit and ends by its own condition.
 */
namespace Tarvolen;

/// <summary>Tweens of an animator's layers, and the wait for the end of its clip.</summary>
public static class AnimationTweenCases
{
    public static TweenCase DOLayerWeight(this Animator target, int layer, float result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new AnimatorWeight(target, layer, result).Run(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The name is turned into an index once, when the tween is created.
    /// </summary>
    public static TweenCase DOLayerWeight(this Animator target, string layerName, float result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new AnimatorWeight(target, target.GetLayerIndex(layerName), result).Run(time, delay, unscaledTime, updateMethod);

    /// <summary>
    /// With the endless duration the state barely leaves 0, so time alone does not finish the case.
    /// </summary>
    public static TweenCase WaitForEnd(this Animator target,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Wait(target).Run(TweenCase.ENDLESS, delay, unscaledTime, updateMethod);

    /// <summary>
    /// The starting weight is read at construction, so a change made during the delay is
    /// overwritten by the first step.
    /// </summary>
    public sealed class AnimatorWeight(Animator target, int layer, float result) : FloatTweenCase<Animator>(target, target.GetLayerWeight(layer), result)
    {
        protected override void Apply(float value) => tweenObject.SetLayerWeight(layer, value);
    }

    public sealed class Wait(Animator target) : SystemTweenCases.WaitUntil
    {
        protected override bool IsOver => !target.IsPlaying;
    }
}
