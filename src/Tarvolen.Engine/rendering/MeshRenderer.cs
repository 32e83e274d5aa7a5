namespace Tarvolen.Engine;

/// <summary>Shows a mesh at its entity's place.</summary>
public class MeshRenderer : Renderer
{
    public Mesh? Mesh { get; set; }

    /// <summary>
    /// For opaque things that stand still and never change their look. They are merged, and their shadows drawn once;
    /// showing, hiding or moving any of them makes that slow work start over.
    /// </summary>
    public bool IsStatic { get; init; }

    /// <summary>Adds the mesh, as it stands in the world and then changed by a matrix, to another mesh.</summary>
    public virtual void AppendTo(Mesh target, in Matrix4x4 change)
    {
        if (Mesh is not null)
            target.Append(Mesh, Placement * change);
    }

    protected internal override Mesh? MeshFor(Camera camera) => Mesh;

    protected internal override Mesh? MeshAhead => Mesh;
}
