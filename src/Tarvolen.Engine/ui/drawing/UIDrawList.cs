using System.Runtime.InteropServices;

namespace Tarvolen.Engine;

/// <summary>The visible canvases as triangles, from back to front, for the host to draw. Collecting them allocates nothing.</summary>
public sealed class UIDrawList
{
    private const float FAINTEST_ALPHA = 0.002f;

    private readonly List<UIVertex> vertices = [];
    private readonly List<UIBatch> batches = [];
    private readonly List<Canvas> layers = [];
    private bool testsDepth;

    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Replaces the list with the screen canvases, in pixels from the bottom left.</summary>
    public void CollectScreen() => Collect(inWorld: false, default);

    /// <summary>Replaces the list with the world canvases, in world space.</summary>
    public void CollectWorld(Vector3 eye) => Collect(inWorld: true, eye);

    internal void Add(VertexBuilder mesh, UIPaint paint, in Matrix4x4 toWorld, in Look look)
    {
        int count = mesh.Indices.Length;
        if (count == 0)
            return;

        if (batches.Count > 0 && batches[^1] is var last && last.Paint == paint && last.Clip == look.Clip && last.TestsDepth == testsDepth)
            batches[^1] = last with { Count = last.Count + count };
        else
            batches.Add(new UIBatch(paint, look.Clip, testsDepth, vertices.Count, count));

        ReadOnlySpan<UIVertex> corners = mesh.Vertices;
        foreach (int index in mesh.Indices)
        {
            ref readonly UIVertex corner = ref corners[index];
            Vector3 position = Vector3.Transform(corner.Position, toWorld) * look.Scale + look.Offset;
            vertices.Add(new UIVertex(position, corner.UV, corner.Color * look.Tint, corner.Edge));
        }
    }

    private void Collect(bool inWorld, Vector3 eye)
    {
        vertices.Clear();
        batches.Clear();
        Canvas.ListLayers(layers, inWorld, eye);
        foreach (Canvas layer in layers)
        {
            testsDepth = inWorld && layer.Root.HidesBehindGeometry;
            Visit(layer, layer.Transform, LookAt(layer.Transform.Parent) with { Clip = null });
        }
    }

    private static Look LookAt(Transform? transform) => transform is null ? Look.Plain : LookAt(transform.Parent).Under(transform.Entity);

    private void Visit(Canvas layer, Transform transform, in Look inherited)
    {
        Entity entity = transform.Entity;
        if (!Canvas.IsPartOf(layer, entity))
            return;

        Look look = inherited.Under(entity);
        if (look.Tint.A < FAINTEST_ALPHA)
            return;

        if (entity.Get<Graphic>() is { Enabled: true, Color.A: >= FAINTEST_ALPHA } graphic)
            graphic.Draw(this, look);
        foreach (Transform child in transform.Children)
            Visit(layer, child, look);
    }
}
