namespace Tarvolen.Engine;

/// <summary>Shows a mesh at its entity's place.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    protected internal override Mesh? MeshFor(Camera camera) => Mesh;
}
