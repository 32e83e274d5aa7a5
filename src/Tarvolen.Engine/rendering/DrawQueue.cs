using System.Runtime.InteropServices;

namespace Tarvolen.Engine;

/// <summary>The items of one pass in drawing order. Small neighbours that look alike are merged, since each draw has a fixed cost.</summary>
public sealed class DrawQueue
{
    private const int LARGEST_MERGED_MESH = 300;

    // More merged runs than a fight's busiest frame draws in one pass (a later room drew more than sixteen); their device
    // copies are made ahead, behind the loading screen.
    private const int MERGED_MESHES_AHEAD = 32;

    private readonly List<DrawItem> added = [];
    private readonly List<(int SortOrder, double Rank, int Index)> order = [];
    private readonly List<DrawItem> items = [];
    private readonly List<Mesh> mergedMeshes = [];
    private int mergedInUse;

    public DrawQueue()
    {
        for (int i = 0; i < MERGED_MESHES_AHEAD; i++)
        {
            var mesh = new Mesh();
            mergedMeshes.Add(mesh);
            DeviceUploads.Add(mesh);
        }
    }

    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(items);

    internal void Add(in DrawItem item)
    {
        order.Add((item.SortOrder, item.Rank, added.Count));
        added.Add(item);
    }

    /// <summary>Makes what was added since the last call the queue's <see cref="Items"/>.</summary>
    internal void Finish()
    {
        items.Clear();
        mergedInUse = 0;
        order.Sort();
        for (int start = 0; start < order.Count;)
        {
            int end = EndOfRun(start);
            items.Add(end - start == 1 ? Sorted(start) : Merge(start, end));
            start = end;
        }

        added.Clear();
        order.Clear();
    }

    /// <summary>Whether a mesh is small enough to be merged with its neighbours, which reads its vertices in every frame that draws it.</summary>
    public static bool IsMerged(Mesh mesh) => mesh.VertexCount <= LARGEST_MERGED_MESH;

    private static bool IsSmall(in DrawItem item) => item.Bones is null && IsMerged(item.Mesh);

    private static bool CanMerge(in DrawItem a, in DrawItem b) =>
        a.Material == b.Material && a.Tint == b.Tint && a.Emission == b.Emission && IsSmall(a) && IsSmall(b);

    private ref DrawItem Sorted(int place) => ref CollectionsMarshal.AsSpan(added)[order[place].Index];

    private int EndOfRun(int start)
    {
        int limit = Math.Min(order.Count, start + Mesh.MOST_VERTICES / LARGEST_MERGED_MESH);
        int end = start + 1;
        while (end < limit && CanMerge(Sorted(start), Sorted(end)))
            end++;
        return end;
    }

    private DrawItem Merge(int start, int end)
    {
        if (mergedInUse == mergedMeshes.Count)
            mergedMeshes.Add(new Mesh());

        Mesh merged = mergedMeshes[mergedInUse++];
        merged.Clear();
        bool catches = false;
        for (int place = start; place < end; place++)
        {
            merged.Append(Sorted(place).Mesh, Sorted(place).Placement);
            catches |= Sorted(place).CatchesMovingShadows;
        }

        return Sorted(start) with { Mesh = merged, Placement = Matrix4x4.Identity, CatchesMovingShadows = catches };
    }
}
