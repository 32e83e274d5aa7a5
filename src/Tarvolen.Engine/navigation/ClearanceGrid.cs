namespace Tarvolen.Engine;

/// <summary>
/// How much room an agent has at each node of a grid over flat ground: the distance to the nearest obstacle or edge, less
/// the agent's radius. Read between the nodes, it gives smooth walls to slide along.
/// </summary>
internal sealed class ClearanceGrid
{
    /// <summary>Clearance is measured up to this much, either way.</summary>
    private const float REACH = 0.8f;

    private readonly float[] clearance;
    private readonly float agentRadius;
    private readonly Vector3 origin;

    public ClearanceGrid(IReadOnlyList<Volume> ground, IReadOnlyList<Volume> obstacles, NavSettings settings)
    {
        (CellSize, agentRadius) = (settings.CellSize, settings.AgentRadius);
        Bounds bounds = ground.Count > 0 ? ground[0].Bounds : default;
        foreach (Volume floor in ground)
            bounds = bounds.Including(floor.Bounds.Min).Including(floor.Bounds.Max);

        // Half a cell off the ground's edge, with a rim of nodes outside it so that every walkable node has eight neighbours.
        origin = new Vector3(bounds.Min.X - CellSize / 2, bounds.Max.Y, bounds.Min.Z - CellSize / 2);
        Columns = (int)MathF.Ceiling(bounds.Size.X / CellSize) + 3;
        Rows = (int)MathF.Ceiling(bounds.Size.Z / CellSize) + 3;
        clearance = new float[Columns * Rows];

        LayGround(ground);
        foreach (Volume obstacle in obstacles)
            Carve(obstacle);
    }

    public int Columns { get; }

    public int Rows { get; }

    public int NodeCount => clearance.Length;

    public float CellSize { get; }

    public float Height => origin.Y;

    public bool IsOpen(int node) => clearance[node] >= 0;

    public void Close(int node) => clearance[node] = -CellSize;

    public Vector3 PositionOf(int node) => origin + new Vector3(node % Columns, 0, node / Columns) * CellSize;

    /// <summary>The clearance at any point; negative off the mesh.</summary>
    public float At(Vector3 point)
    {
        float x = (point.X - origin.X) / CellSize, z = (point.Z - origin.Z) / CellSize;
        if (!(x >= 0 && z >= 0 && x < Columns - 1 && z < Rows - 1))
            return -REACH;

        int node = (int)z * Columns + (int)x;
        float across = x - (int)x;
        float near = float.Lerp(clearance[node], clearance[node + 1], across);
        float far = float.Lerp(clearance[node + Columns], clearance[node + Columns + 1], across);
        return float.Lerp(near, far, z - (int)z);
    }

    /// <summary>The direction in which the clearance grows fastest.</summary>
    public Vector3 Uphill(Vector3 point)
    {
        Vector3 x = Vector3.UnitX * (CellSize / 2), z = Vector3.UnitZ * (CellSize / 2);
        return new Vector3(At(point + x) - At(point - x), 0, At(point + z) - At(point - z)).Normalized();
    }

    /// <summary>The nodes within a margin of a box.</summary>
    public Window Around(in Bounds bounds, float margin)
    {
        Vector3 min = (bounds.Min - origin - new Vector3(margin)) / CellSize, max = (bounds.Max - origin + new Vector3(margin)) / CellSize;
        return new Window(Columns, (int)MathF.Ceiling(MathF.Max(min.X, 0)), (int)MathF.Floor(MathF.Min(max.X, Columns - 1)),
            (int)MathF.Ceiling(MathF.Max(min.Z, 0)), (int)MathF.Floor(MathF.Min(max.Z, Rows - 1)));
    }

    private void LayGround(IReadOnlyList<Volume> ground)
    {
        bool[] isGround = new bool[NodeCount];
        foreach (Volume floor in ground)
        {
            foreach (int node in Around(floor.Bounds, 0))
                isGround[node] |= floor.DistanceTo(PositionOf(node) with { Y = floor.Center.Y }) <= 0;
        }

        for (int node = 0; node < NodeCount; node++)
            clearance[node] = isGround[node] ? REACH : -agentRadius - CellSize / 2;

        bool Holds(int node) => node >= 0 && node < NodeCount && isGround[node];
        for (int node = 0; node < NodeCount; node++)
        {
            if (!isGround[node] && (Holds(node - 1) || Holds(node + 1) || Holds(node - Columns) || Holds(node + Columns)))
                Carve(Volume.Sphere(PositionOf(node), CellSize / 2));
        }
    }

    private void Carve(in Volume obstacle)
    {
        // Only the footprint counts, so a box is made too tall for its top or bottom to be the nearest face.
        Volume column = obstacle.Radius > 0 ? obstacle : obstacle with { HalfSize = obstacle.HalfSize with { Y = obstacle.HalfSize.Length() } };
        foreach (int node in Around(obstacle.Bounds, agentRadius + REACH))
            clearance[node] = MathF.Min(clearance[node], column.DistanceTo(PositionOf(node) with { Y = column.Center.Y }) - agentRadius);
    }

    /// <summary>A rectangle of nodes, walked row by row.</summary>
    public struct Window(int columns, int firstColumn, int lastColumn, int firstRow, int lastRow)
    {
        private readonly int firstColumn = firstColumn;
        private int column = firstColumn - 1, row = firstRow;

        public readonly int Current => row * columns + column;

        public readonly Window GetEnumerator() => this;

        public bool MoveNext()
        {
            if (++column > lastColumn)
                (column, row) = (firstColumn, row + 1);
            return column <= lastColumn && row <= lastRow;
        }
    }
}
