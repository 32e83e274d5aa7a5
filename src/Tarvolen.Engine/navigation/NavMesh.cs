/*
 * Answers where agents can stand and how they get from one point to another, using a grid of
 * clearances that is zero at the mesh's edge and negative beyond it. The constructor builds the
 * grid, then FindRegions numbers its connected islands and closes those that are too small.
 * Contains, IsClear and Slide read the clearance between nodes, while NearestNode and the path
 * search work on the nodes themselves. FindPath joins the two: a straight line if one is clear,
 * otherwise a search that Straighten shortens.
 */
namespace Tarvolen.Engine;

/// <summary>Where agents can walk on flat ground, and the ways across it.</summary>
public sealed class NavMesh
{
    private const float TOLERANCE = 0.005f;
    private const int PUSH_ATTEMPTS = 3;

    private readonly ClearanceGrid grid;

    // The island that each node belongs to, from 1; 0 off the mesh.
    private readonly int[] regions;
    private readonly PathFinder pathFinder;

    public NavMesh(IReadOnlyList<Volume> ground, IReadOnlyList<Volume> obstacles, NavSettings settings)
    {
        grid = new ClearanceGrid(ground, obstacles, settings);
        regions = new int[grid.NodeCount];
        pathFinder = new PathFinder(grid);
        FindRegions(settings.MinRegionArea);
    }

    public bool Contains(Vector3 point) => grid.At(point) >= -TOLERANCE;

    public bool AreConnected(Vector3 a, Vector3 b) => Contains(a) && Contains(b) && RegionAt(a) is > 0 and int region && region == RegionAt(b);

    public bool TryFindNearest(Vector3 point, float maxDistance, out Vector3 nearest)
    {
        nearest = point with { Y = grid.Height };
        if (!Contains(point))
        {
            int node = grid.At(point) < -maxDistance ? -1 : NearestNode(point, maxDistance, region: 0);
            if (node < 0)
                return false;
            nearest = grid.PositionOf(node);
        }

        // The point keeps its own height here, so one that hovers 5 above the mesh fails a
        // maxDistance of 3 even though it passes Contains.
        return Vector3.Distance(point, nearest) <= maxDistance;
    }

    /// <summary>Whether the straight line between two points stays on the mesh.</summary>
    public bool IsClear(Vector3 from, Vector3 to)
    {
        Vector3 direction = (to - from).Normalized();
        float length = Vector3.Distance(from, to);
        for (float travelled = 0; travelled < length;)
        {
            float room = grid.At(from + direction * travelled);
            if (room < -TOLERANCE)
                return false;
            // No edge is nearer than the clearance, so that much can be skipped. The minimum of
            // half a cell keeps the walk moving along an edge, where the clearance is about 0.
            travelled += MathF.Max(room, grid.CellSize / 2);
        }

        return Contains(to);
    }

    /// <summary>Where a move from a point on the mesh ends when it slides along every edge that it meets.</summary>
    public Vector3 Slide(Vector3 from, Vector3 to)
    {
        (from.Y, to.Y) = (grid.Height, grid.Height);
        if (IsClear(from, to))
            return to;

        // Steps are at most half a cell: with cells of 0.2, a move of 0.45 takes 5 steps of 0.09.
        // A move of no length takes none and returns its start.
        int steps = (int)MathF.Ceiling(Vector3.Distance(from, to) / (grid.CellSize / 2));
        Vector3 step = (to - from) / steps;
        for (int i = 0; i < steps; i++)
        {
            Vector3 next = from + step;
            // A clearance of -0.03 moves the point 0.03 towards more room. In a corner one push
            // can lead into the other wall, hence the further attempts.
            for (int attempt = 0; attempt < PUSH_ATTEMPTS && grid.At(next) is < 0 and float depth; attempt++)
                next -= grid.Uphill(next) * depth;
            if (!Contains(next))
                break;
            from = next;
        }

        return from;
    }

    /// <summary>
    /// Replaces <paramref name="corners"/> with the way from a point on the mesh to the reachable point nearest to
    /// <paramref name="to"/>, without the start. For the main thread.
    /// </summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        corners.Clear();
        (from.Y, to.Y) = (grid.Height, grid.Height);
        if (IsClear(from, to))
        {
            corners.Add(to);
            return;
        }

        int start = NearestNode(from, grid.CellSize * 2, region: 0), goal = -1;
        // The reach grows from 2 cells to 8, 32 and so on, which keeps the search small for a near
        // target. Only the start's island counts, so the goal can be reached.
        for (float reach = grid.CellSize * 2; start >= 0 && goal < 0 && float.IsFinite(reach); reach *= 4)
            goal = NearestNode(to, reach, regions[start]);
        if (goal < 0)
            return;

        pathFinder.Search(start, goal, corners);
        // The last corner is a node; the exact target is added only if it is in plain sight from
        // there. The search must have left at least one corner.
        if (IsClear(corners[^1], to))
            corners.Add(to);
        Straighten(from, corners);
    }

    private void Straighten(Vector3 from, List<Vector3> corners)
    {
        int kept = 0;
        for (int i = 0; i < corners.Count; i++)
        {
            // A corner is dropped when the next one is visible from the last kept point; the final
            // one always stays. Writing in place is sound because kept never passes i.
            if (i + 1 == corners.Count || !IsClear(from, corners[i + 1]))
                from = corners[kept++] = corners[i];
        }

        corners.RemoveRange(kept, corners.Count - kept);
    }

    private int RegionAt(Vector3 point) => NearestNode(point, grid.CellSize * 2, region: 0) is >= 0 and int node ? regions[node] : 0;

    /// <summary>The nearest node within reach on one island, or on any for region 0; -1 when there is none.</summary>
    private int NearestNode(Vector3 point, float reach, int region)
    {
        point.Y = grid.Height;
        (int best, float bestDistance) = (-1, reach * reach);
        foreach (int node in grid.Around(new Bounds(point, point), reach))
        {
            if (regions[node] == 0 || (region != 0 && regions[node] != region))
                continue;

            float distance = Vector3.DistanceSquared(point, grid.PositionOf(node));
            if (distance <= bestDistance)
                (best, bestDistance) = (node, distance);
        }

        return best;
    }

    private void FindRegions(float minArea)
    {
        List<int> members = [];
        ReadOnlySpan<int> sides = [-1, 1, -grid.Columns, grid.Columns];
        for (int seed = 0, region = 0; seed < regions.Length; seed++)
        {
            if (regions[seed] != 0 || !grid.IsOpen(seed))
                continue;

            regions[seed] = ++region;
            members.Clear();
            members.Add(seed);
            // The list is also the queue of a flood fill: it grows while it is walked, until no
            // open neighbour is left.
            for (int i = 0; i < members.Count; i++)
            {
                foreach (int side in sides)
                {
                    // Needs no bounds check, because the grid's outer rim is not ground and so an
                    // open node has neighbours on all sides.
                    int node = members[i] + side;
                    if (regions[node] != 0 || !grid.IsOpen(node))
                        continue;

                    regions[node] = region;
                    members.Add(node);
                }
            }

            if (members.Count * grid.CellSize * grid.CellSize >= minArea)
                continue;

            // Closing the nodes makes the clearance agree with region 0, and stops later seeds
            // from filling the same island again.
            foreach (int node in members)
            {
                regions[node] = 0;
                grid.Close(node);
            }
        }
    }
}
