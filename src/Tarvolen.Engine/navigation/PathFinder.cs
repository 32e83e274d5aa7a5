namespace Tarvolen.Engine;

/// <summary>A* over the open nodes of a grid. It keeps its working memory between searches.</summary>
internal sealed class PathFinder(ClearanceGrid grid)
{
    // Overrating the distance left visits far fewer nodes, and straightening removes the kinks that it causes.
    private const float HASTE = 1.4f;
    private const float DIAGONAL = 1.4142135f;

    private static readonly PriorityQueue<int, float> frontier = new();

    private readonly Visit[] visits = new Visit[grid.NodeCount];
    private int search;

    /// <summary>Appends the nodes from start to goal, which lie on the same island.</summary>
    public void Search(int start, int goal, List<Vector3> path)
    {
        // Searching backwards lets the trail be read off in walking order.
        search++;
        frontier.Clear();
        visits[goal] = new Visit { Search = search, CameFrom = -1 };
        frontier.Enqueue(goal, 0);
        while (frontier.TryDequeue(out int node, out _) && node != start)
        {
            if (!visits[node].IsSettled)
                Expand(node, start);
        }

        for (int node = start; node >= 0; node = visits[node].CameFrom)
            path.Add(grid.PositionOf(node));
    }

    private void Expand(int node, int target)
    {
        visits[node].IsSettled = true;
        int columns = grid.Columns, toX = target % columns - node % columns, toZ = target / columns - node / columns;
        for (int z = -1; z <= 1; z++)
        {
            for (int x = -1; x <= 1; x++)
            {
                int next = node + z * columns + x;
                if (!grid.IsOpen(next) || !grid.IsOpen(node + x) || !grid.IsOpen(node + z * columns))
                    continue;

                float cost = visits[node].Cost + (x != 0 && z != 0 ? DIAGONAL : 1);
                ref Visit visit = ref visits[next];
                if (visit.Search == search && (visit.IsSettled || visit.Cost <= cost))
                    continue;

                visit = new Visit { Search = search, CameFrom = node, Cost = cost };
                frontier.Enqueue(next, cost + HASTE * new Vector2(toX - x, toZ - z).Length());
            }
        }
    }

    private struct Visit
    {
        public int Search;
        public int CameFrom;
        public float Cost;
        public bool IsSettled;
    }
}
