/*
 * Tweens a colour or a float property of a material, picked by an integer id that serves both to
 * read the start when the case is built and to write new values.
 */
namespace Tarvolen;

/// <summary>Tweens of a material's named properties.</summary>
public static class MaterialTweenCases
{
    /// <summary>
    /// Writes go to the material object itself, so whatever shares that object changes along with
    /// it; DOPropertyBlockColor goes through one renderer instead.
    /// </summary>
    public static TweenCase DOColor(this Material target, int colorID, Color result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new MaterialColor(target, colorID, result).Run(time, delay, unscaledTime, updateMethod);

    public static TweenCase DoFloat(this Material target, int floatId, float result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new MaterialFloat(target, floatId, result).Run(time, delay, unscaledTime, updateMethod);

    public sealed class MaterialColor(Material target, int id, Color result) : ColorTweenCase<Material>(target, target.GetColor(id), result)
    {
        protected override void Apply(Color value) => tweenObject.SetColor(id, value);
    }

    public sealed class MaterialFloat(Material target, int id, float result) : FloatTweenCase<Material>(target, target.GetFloat(id), result)
    {
        protected override void Apply(float value) => tweenObject.SetFloat(id, value);
    }
}
