/*
 * A tween that draws its ring through Show: once on construction, then on each Invoke with the
 * eased progress, and last in DefaultComplete. Show sets the transform's scale and passes size and
 * colour to the shader through a property block.
 */
namespace Tarvolen;

/// <summary>Grows one ring through its gradient, then hands it back to its pool.</summary>
public sealed class RingEffectCase : TweenCase
{
    private const float START_SIZE = 0.1f;

    private static readonly int SHADER_SCALE_PROPERTY = ShaderProperty.Id("_Scale");
    private static readonly int SHADER_COLOR_PROPERTY = ShaderProperty.Id("_Color");

    private readonly Entity ringGameObject;
    private readonly MeshRenderer ringMeshRenderer;
    private readonly PropertyBlock materialPropertyBlock = new();
    private readonly float targetSize;
    private readonly Gradient targetGradient;

    public RingEffectCase(Entity ringGameObject, float targetSize, Gradient targetGradient)
    {
        this.ringGameObject = ringGameObject;
        this.targetSize = targetSize;
        this.targetGradient = targetGradient;
        ringMeshRenderer = ringGameObject.Require<MeshRenderer>();
        // Starts from the renderer's present block, so values already set there are kept when Show
        // writes the block back.
        ringMeshRenderer.GetPropertyBlock(materialPropertyBlock);
        Show(0, ringGameObject.Transform.LocalScale.X);
    }

    public override bool Validate() => ringMeshRenderer.Exists();

    /// <summary>
    /// With a target of 4 and an eased state of 0.5 the size is 0.1 + 3.9 * 0.5 = 2.05. The lerp is
    /// not clamped, so an easing that passes 1 takes the ring beyond its target.
    /// </summary>
    public override void Invoke(float deltaTime) => Show(EasedState, float.Lerp(START_SIZE, targetSize, EasedState));

    public override void DefaultComplete()
    {
        // Draws the exact end state, whatever progress the last Invoke had reached.
        Show(1, targetSize);
        ringGameObject.SetActive(false);
    }

    private void Show(float progress, float size)
    {
        ringGameObject.Transform.LocalScale = new Vector3(size);
        materialPropertyBlock.SetFloat(SHADER_SCALE_PROPERTY, size);
        materialPropertyBlock.SetColor(SHADER_COLOR_PROPERTY, targetGradient.Evaluate(progress));
        ringMeshRenderer.SetPropertyBlock(materialPropertyBlock);
    }
}
