/*
 * Walks over a readable room map once and collects items, enemies and chests into lists, which
 * become the room's data. The arena and the gate come first, then whatever each cell's symbol asks
 * for, with the map giving positions, neighbours and patrol routes. Items are asked of the shared
 * kit and stored only by hash, so the same kit has to supply the world's item list. An instance
 * serves for one room, as its lists and dice are used up by the build.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Content;

/// <summary>Expands a room's map into the entities that the level controller spawns.</summary>
internal sealed class RoomBuilder
{
    private const float QUARTER_TURN = 90;

    // Enemies wait looking towards the entrance.
    private const float ENEMY_YAW = 180;

    private readonly RoomMap map;
    private readonly WorldKit kit;
    private readonly Random dice;
    private readonly List<ItemEntityData> items = [];
    private readonly List<EnemyEntityData> enemies = [];
    private readonly List<ChestEntityData> chests = [];

    private readonly CustomObjectData[] scenery;

    private RoomBuilder(RoomMap map, WorldKit kit, CustomObjectData[] scenery)
    {
        this.map = map;
        this.kit = kit;
        this.scenery = scenery;
        // A seed taken from the map makes its props turn the same way on every build.
        dice = new Random(map.Cells.Count);
    }

    public static RoomData Build(RoomMap map, WorldKit kit, CustomObjectData[] scenery) => new RoomBuilder(map, kit, scenery).Build();

    private static Quaternion Yaw(float degrees) => Rotations.Euler(0, degrees, 0);

    private RoomData Build()
    {
        int length = map.Rows * RoomMap.CELL_SIZE;
        // Cell centres always fall on whole numbers, so the cast loses nothing: column 1 of 4 is
        // at (1 - 1.5) * 2 = -1.
        int gateX = map.Gate is { } gate ? (int)map.PositionOf(gate).X : 0;
        AddItem(kit.Arena(map.Columns * RoomMap.CELL_SIZE, length, gateX), Vector3.Zero);
        // The gate stands on the far edge of the floor, one unit beyond the middle of row 0.
        if (map.Gate is not null)
            AddItem(kit.Gate(), new Vector3(gateX, 0, length));

        // The order matters: each turned prop draws from the dice, so adding one shifts the turns
        // of those after it.
        foreach (MapCell cell in map.Cells)
            AddCell(cell);

        return new RoomData
        {
            spawnPoint = map.PositionOf(map.Spawn),
            itemEntities = [.. items],
            enemyEntities = [.. enemies],
            chestEntities = [.. chests],
            roomCustomObjects = scenery,
        };
    }

    private void AddCell(MapCell cell)
    {
        Vector3 position = map.PositionOf(cell);
        MapSymbol symbol = cell.Symbol;

        if (symbol.prop is { } prop)
            AddItem(kit.Prop(prop), position, YawOf(cell));
        else if (IsOnPath(cell))
            AddItem(kit.Prop(PropKind.Paving), position);

        if (symbol.prop == PropKind.Water)
            AddBanks(cell);
        if (symbol.enemy is { } enemy)
            enemies.Add(new EnemyEntityData(enemy, position, Yaw(ENEMY_YAW), Vector3.One, symbol.isElite, [.. map.RouteOf(cell).Select(map.PositionOf)]));
        if (symbol.chest is { } chest)
            chests.Add(new ChestEntityData(chest, position, Quaternion.Identity, Vector3.One) { IsInited = true });
    }

    /// <summary>A symbol hides the ground under it, so the path is carried on under an enemy that stands between two of its cells.</summary>
    private bool IsOnPath(MapCell cell) => cell.Symbol.isSpawn || cell.Symbol.isGate || (cell.Symbol.enemy is not null
        && map.NeighboursOf(cell).Count(neighbour => neighbour.Symbol.prop == PropKind.Paving || neighbour.Symbol.isGate) >= 2);

    private float YawOf(MapCell cell)
    {
        // A barrier with its like in front or behind belongs to a run along z and is turned to
        // follow it. At a corner this wins over a neighbour to the side.
        if (cell.Symbol.prop == PropKind.Barrier)
            return map.NeighboursOf(cell).Any(neighbour => neighbour.Symbol == cell.Symbol && neighbour.Column == cell.Column) ? QUARTER_TURN : 0;
        return cell.Symbol.isTurned ? dice.Next(4) * QUARTER_TURN : 0;
    }

    private void AddBanks(MapCell water)
    {
        foreach ((int columns, int rows) in RoomMap.SIDES)
        {
            // Skips the room's edge and other water. Bare floor has no prop and so counts as
            // shore.
            if (map.Beside(water, (columns, rows)) is not { Symbol.prop: not PropKind.Water } shore)
                continue;

            // The bank lies on the shared edge: water at x = 0 and shore at x = 2 put it at x = 1,
            // turned a quarter.
            AddItem(kit.Prop(PropKind.Bank), Vector3.Lerp(map.PositionOf(water), map.PositionOf(shore), 0.5f), columns == 0 ? 0 : QUARTER_TURN);
        }
    }

    private void AddItem(LevelItem item, Vector3 position, float yaw = 0) => items.Add(new ItemEntityData(item.Hash, position, Yaw(yaw), Vector3.One));
}
