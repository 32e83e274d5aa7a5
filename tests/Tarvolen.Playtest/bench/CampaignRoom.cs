using Tarvolen.LevelSystem;

namespace Tarvolen.Playtest;

/// <summary>A room and the level that it belongs to.</summary>
internal sealed record CampaignRoom(int WorldIndex, int LevelIndex, RoomData Data)
{
    private const float CROWD_SPREAD = 0.8f;

    public LevelData Level => LevelController.LevelsDatabase.GetLevel(WorldIndex, LevelIndex);

    public static List<CampaignRoom> All() =>
    [
        .. from world in LevelController.LevelsDatabase.Worlds.Index()
           from level in world.Item.Levels.Index()
           from room in level.Item.Rooms
           select new CampaignRoom(world.Index, level.Index, room),
    ];

    /// <summary>The room with most enemies, and of those the one with most in it besides.</summary>
    public static CampaignRoom Heaviest() => All().MaxBy(room => (room.Data.EnemyEntities.Length, room.Data.ItemEntities.Length))!;

    /// <summary>The same room with a ring of each enemy in its place.</summary>
    public CampaignRoom Crowded(int times)
    {
        IEnumerable<EnemyEntityData> crowd =
            from enemy in Data.EnemyEntities
            from copy in Enumerable.Range(0, times)
            let offset = Rotations.Euler(0, 360f * copy / times, 0).Rotate(Vector3.UnitZ) * CROWD_SPREAD
            select enemy with { Position = enemy.Position + offset, PathPoints = [.. enemy.PathPoints.Select(point => point + offset)] };

        return this with
        {
            Data = new RoomData
            {
                spawnPoint = Data.SpawnPoint,
                enemyEntities = [.. crowd],
                itemEntities = Data.ItemEntities,
                chestEntities = Data.ChestEntities,
                roomCustomObjects = Data.RoomCustomObjects,
            },
        };
    }

    public override string ToString() => $"level {WorldIndex + 1}-{LevelIndex + 1}, {Data.EnemyEntities.Length} enemies, {Data.ItemEntities.Length} props";
}
