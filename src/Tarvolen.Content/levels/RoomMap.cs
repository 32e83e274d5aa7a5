namespace Tarvolen.Content;

/// <summary>
/// The floor of a room, drawn as text with the far end on top. A cell is two characters: a symbol of the legend, and then a
/// space or the digit of a patrol route. An enemy with a digit walks between its own cell and the other cells with that digit.
/// </summary>
internal sealed class RoomMap
{
    /// <summary>The side of a cell in the world.</summary>
    public const int CELL_SIZE = 2;

    /// <summary>The steps to a cell's four neighbours.</summary>
    public static readonly (int Columns, int Rows)[] SIDES = [(0, -1), (1, 0), (0, 1), (-1, 0)];

    private const int CELL_CHARACTERS = 2;
    private const int FEWEST_COLUMNS = 3;

    private readonly List<MapCell> cells = [];

    public RoomMap(string[] rows, Dictionary<char, MapSymbol> legend, DataPlace place)
    {
        Place = place;
        Rows = rows.Length;
        Columns = ColumnsOf(rows.FirstOrDefault(""));
        IsReadable = place.Require(Columns >= FEWEST_COLUMNS, $"a map needs at least {FEWEST_COLUMNS} columns");

        foreach ((int row, string text) in rows.Index())
        {
            IsReadable &= place[row].Require(ColumnsOf(text) == Columns, $"has {ColumnsOf(text)} cells, but the first row has {Columns}");
            foreach ((int column, char[] pair) in text.Chunk(CELL_CHARACTERS).Index())
            {
                char route = pair is [_, char second] ? second : MapCell.NO_ROUTE;
                if (legend.TryGetValue(pair[0], out MapSymbol? symbol) && (route == MapCell.NO_ROUTE || char.IsAsciiDigit(route)))
                    cells.Add(new MapCell(column, row, symbol, route));
                else
                    IsReadable = place[row].Require(false, $"\"{new string(pair).Trim()}\" in column {column + 1} is not in the legend");
            }
        }

        IsReadable = IsReadable && place.Require(cells.Count(cell => cell.Symbol.isSpawn) == 1, "a room needs exactly one spawn point");
    }

    public DataPlace Place { get; }

    /// <summary>False when the text has mistakes. They have been reported, and nothing else here is to be used.</summary>
    public bool IsReadable { get; }

    public int Columns { get; }

    public int Rows { get; }

    public IReadOnlyList<MapCell> Cells => cells;

    public MapCell Spawn => cells.First(cell => cell.Symbol.isSpawn);

    public MapCell? Gate => cells.Find(cell => cell.Symbol.isGate);

    /// <summary>The middle of a cell. The floor is centred on x = 0 and begins at z = 0.</summary>
    public Vector3 PositionOf(MapCell cell) => new Vector3(cell.Column - (Columns - 1) / 2f, 0, Rows - cell.Row - 0.5f) * CELL_SIZE;

    public MapCell? CellAt(Vector3 position) =>
        CellAt((int)MathF.Floor(position.X / CELL_SIZE + Columns / 2f), (int)MathF.Floor(Rows - position.Z / CELL_SIZE));

    public MapCell? Beside(MapCell cell, (int Columns, int Rows) side) => CellAt(cell.Column + side.Columns, cell.Row + side.Rows);

    public IEnumerable<MapCell> NeighboursOf(MapCell cell) => SIDES.Select(side => Beside(cell, side)).OfType<MapCell>();

    /// <summary>The round that an enemy walks: from its own cell, always on to the nearest cell of its route that is left.</summary>
    public List<MapCell> RouteOf(MapCell enemy)
    {
        if (enemy.Route == MapCell.NO_ROUTE)
            return [];

        List<MapCell> route = [enemy];
        List<MapCell> left = cells.FindAll(cell => cell.Route == enemy.Route && cell != enemy);
        while (left.MinBy(cell => Vector3.DistanceSquared(PositionOf(cell), PositionOf(route[^1]))) is { } nearest)
        {
            route.Add(nearest);
            left.Remove(nearest);
        }

        return route;
    }

    /// <summary>
    /// The cells that can be walked to from the spawn point. A chest can be reached, but not passed, and the back wall shuts off
    /// the rows behind the spawn point.
    /// </summary>
    public HashSet<MapCell> FindWalkableArea()
    {
        int lastRow = Spawn.Row;
        HashSet<MapCell> area = [Spawn];
        var frontier = new Queue<MapCell>(area);
        while (frontier.TryDequeue(out MapCell? cell))
        {
            foreach (MapCell neighbour in NeighboursOf(cell))
            {
                if (neighbour.Row <= lastRow && neighbour.Symbol.IsWalkable && area.Add(neighbour) && neighbour.Symbol.chest is null)
                    frontier.Enqueue(neighbour);
            }
        }

        return area;
    }

    private static int ColumnsOf(string row) => (row.Length + 1) / CELL_CHARACTERS;

    private MapCell? CellAt(int column, int row) => column >= 0 && column < Columns && row >= 0 && row < Rows ? cells[row * Columns + column] : null;
}
