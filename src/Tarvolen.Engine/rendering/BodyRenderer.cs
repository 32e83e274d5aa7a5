namespace Tarvolen.Engine;

/// <summary>
/// Shows a whole body of rigid pieces in one go. Each vertex of the mesh lies in the space of the bone that
/// <see cref="Vertex.Bone"/> names, and follows it.
/// </summary>
public sealed class BodyRenderer : MeshRenderer
{
    public const int MOST_BONES = 32;

    private Mesh? measured;
    private float reach;

    // The box round each bone's part of the mesh, in the bone's space; empty for a bone that has none.
    private (Mesh? Mesh, int Version, Bounds?[] Parts) parts = (null, 0, []);

    public Transform[] Bones
    {
        get;
        set => field = value.Length is > 0 and <= MOST_BONES ? value : throw new ArgumentException($"A body has 1 to {MOST_BONES} bones.");
    } = [];

    public override void AppendTo(Mesh target, in Matrix4x4 change)
    {
        if (Mesh is null)
            return;

        Mesh posed = new();
        posed.Append(Mesh, Matrix4x4.Identity);
        foreach (ref Vertex vertex in posed.EditVertices())
            (vertex.Position, vertex.Normal) = (Bones[vertex.Bone].TransformPoint(vertex.Position), Bones[vertex.Bone].Rotation.Rotate(vertex.Normal));
        target.Append(posed, change);
    }

    internal override Bounds BoundsOf(Mesh mesh)
    {
        if (measured != mesh)
            (measured, reach) = (mesh, Vector3.Max(-mesh.Bounds.Min, mesh.Bounds.Max).Length());

        Bounds joints = new(Bones[0].Position, Bones[0].Position);
        foreach (Transform bone in Bones)
            joints = joints.Including(bone.Position);
        Vector3 margin = Vector3.Abs(Bones[0].WorldScale) * reach;
        return new Bounds(joints.Min - margin, joints.Max + margin);
    }

    internal override Bounds CloseBoundsOf(Mesh mesh)
    {
        if (parts.Mesh != mesh || parts.Version != mesh.Version)
            parts = (mesh, mesh.Version, MeasureParts(mesh));

        Bounds? all = null;
        for (int bone = 0; bone < parts.Parts.Length; bone++)
        {
            if (parts.Parts[bone] is not { } part)
                continue;
            if (bone >= Bones.Length)
                return BoundsOf(mesh);

            Bounds placed = part.Transformed(Bones[bone].LocalToWorld);
            all = all is { } box ? box.Including(placed.Min).Including(placed.Max) : placed;
        }

        return all ?? BoundsOf(mesh);
    }

    private static Bounds?[] MeasureParts(Mesh mesh)
    {
        var boxes = new Bounds?[byte.MaxValue + 1];
        foreach (ref readonly Vertex vertex in mesh.Vertices)
            boxes[vertex.Bone] = boxes[vertex.Bone] is { } box ? box.Including(vertex.Position) : new Bounds(vertex.Position, vertex.Position);
        return boxes;
    }
}
