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

    /// <summary>The mesh, or its coarse copy where a unit of it spans fewer than <see cref="Mesh.COARSE_BELOW_PIXELS"/> pixels.</summary>
    protected internal override Mesh? MeshFor(Camera camera)
    {
        if (Mesh?.Coarse is not { } coarse)
            return Mesh;

        Vector3 scale = Vector3.Abs(Transform.WorldScale);
        float pixels = camera.PixelsPerUnitAt(Transform.Position) * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        return pixels < Mesh.COARSE_BELOW_PIXELS ? coarse : Mesh;
    }

    protected internal override Mesh? MeshAhead => Mesh;
}
