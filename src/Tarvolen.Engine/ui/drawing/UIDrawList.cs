using System.Runtime.InteropServices;

namespace Tarvolen.Engine;

/// <summary>The visible canvases as triangles, from back to front, for the host to draw. Collecting them allocates nothing.</summary>
public sealed class UIDrawList
{
    private const float FAINTEST_ALPHA = 0.002f;

    /// <summary>How far inside the screen's edge, in pixels, a rectangle may end and still count as reaching it: far less than any sample lies.</summary>
    private const float SCREEN_EDGE_PLAY = 0.01f;

    private readonly List<UIVertex> vertices = [];
    private readonly List<UIBatch> batches = [];
    private readonly List<Canvas> layers = [];
    private bool testsDepth;
    private bool isInWorld;

    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<UIBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>Whether the screen canvases collected hold a plain, wholly opaque rectangle over the whole screen, which hides the world.</summary>
    public bool HidesWorld { get; private set; }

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

        int first = vertices.Count;
        ReadOnlySpan<UIVertex> corners = mesh.Vertices;
        foreach (int index in mesh.Indices)
        {
            ref readonly UIVertex corner = ref corners[index];
            Vector3 position = Vector3.Transform(corner.Position, toWorld) * look.Scale + look.Offset;
            vertices.Add(new UIVertex(position, corner.UV, corner.Color * look.Tint, corner.Edge));
        }

        if (!isInWorld && !HidesWorld && paint.Shading == UIShading.Flat && look.Clip is null)
            HidesWorld = CoversScreen(CollectionsMarshal.AsSpan(vertices)[first..]);
    }

    /// <summary>Whether the triangles are one rectangle, upright, opaque to the last bit, and reaching past every edge of the screen.</summary>
    private static bool CoversScreen(ReadOnlySpan<UIVertex> corners)
    {
        if (corners.Length != 6)
            return false;

        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (ref readonly UIVertex corner in corners)
        {
            if (corner.Color.A < 1)
                return false;
            min = Vector2.Min(min, corner.Position.AsVector2());
            max = Vector2.Max(max, corner.Position.AsVector2());
        }

        // Each corner of the rectangle as a bit; two triangles fill it when they share a diagonal and reach all four.
        int first = 0, second = 0;
        for (int index = 0; index < corners.Length; index++)
        {
            Vector3 place = corners[index].Position;
            if ((place.X != min.X && place.X != max.X) || (place.Y != min.Y && place.Y != max.Y))
                return false;
            int bit = 1 << ((place.X == max.X ? 1 : 0) | (place.Y == max.Y ? 2 : 0));
            if (index < 3)
                first |= bit;
            else
                second |= bit;
        }

        bool isFilled = BitOperations.PopCount((uint)first) == 3 && BitOperations.PopCount((uint)second) == 3 && (first & second) is 0b1001 or 0b0110;
        Vector2 reach = new(SCREEN_EDGE_PLAY);
        return isFilled && Vector2.Min(min, reach) == min && Vector2.Max(max, Platform.ScreenSize - reach) == max;
    }

    private void Collect(bool inWorld, Vector3 eye)
    {
        vertices.Clear();
        batches.Clear();
        isInWorld = inWorld;
        HidesWorld = false;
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
