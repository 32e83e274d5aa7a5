/*
 * Animates one colour or float override of a renderer through a property block that the caller
 * supplies. The block gives the start value when the case is built. After that it is the buffer of
 * each Apply, which loads the renderer's overrides, changes one and writes them back.
 */
namespace Tarvolen;

/// <summary>Tweens of one of a renderer's property overrides, from the value in the given block. Its other overrides stay.</summary>
public static class RendererTweenCases
{
    /// <summary>
    /// The block must already hold the start value at the call, as nothing here loads it from the
    /// renderer before then.
    /// </summary>
    public static TweenCase DOPropertyBlockColor(this Renderer target, int colorID, PropertyBlock block, Color result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new PropertyBlockColor(target, colorID, block, result).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DOPropertyBlockFloat(this Renderer target, int floatID, PropertyBlock block, float result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new PropertyBlockFloat(target, floatID, block, result).Run(time, delay, unscaledTime, updateMethod);

    public sealed class PropertyBlockColor(Renderer target, int id, PropertyBlock block, Color result)
        : ColorTweenCase<Renderer>(target, block.GetColor(id), result)
    {
        protected override void Apply(Color value)
        {
            // Load, change and write back have to stay in this order, or the write would undo
            // overrides set since the last step.
            tweenObject.GetPropertyBlock(block);
            block.SetColor(id, value);
            tweenObject.SetPropertyBlock(block);
        }
    }

    public sealed class PropertyBlockFloat(Renderer target, int id, PropertyBlock block, float result)
        : FloatTweenCase<Renderer>(target, block.GetFloat(id), result)
    {
        protected override void Apply(float value)
        {
            tweenObject.GetPropertyBlock(block);
            block.SetFloat(id, value);
            tweenObject.SetPropertyBlock(block);
        }
    }
}
