namespace Tarvolen.Varnholt;

/// <summary>One straight segment of the sniper boss's laser. Its mesh is one unit long on z and centred.</summary>
public sealed class BossSniperLaserLine
{
    private static readonly int BASE_COLOR_HASH = ShaderProperty.Id("_BaseColor");

    private MeshRenderer meshRenderer = null!;

    public void Init(MeshRenderer meshRenderer) => this.meshRenderer = meshRenderer;

    public void Init(Vector3 startPos, Vector3 hitPos, Vector3 scale)
    {
        meshRenderer.Transform.SetPositionAndRotation((startPos + hitPos) / 2, Rotations.Look(hitPos - startPos));
        meshRenderer.Transform.LocalScale = scale;
    }

    public void SetColor(Color color) => meshRenderer.Material.SetColor(BASE_COLOR_HASH, color);

    public void SetActive(bool isActive) => meshRenderer.Entity.SetActive(isActive);
}
