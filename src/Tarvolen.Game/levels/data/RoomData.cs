/*
 * Holds one room's layout as plain data; the arrays start empty, so a room without enemies, items
 * or chests can be walked without null checks.
 */
namespace Tarvolen.LevelSystem;

/// <summary>A room: where the player enters, and everything that stands in it.</summary>
public sealed class RoomData
{
    internal Vector3 spawnPoint;
    internal EnemyEntityData[] enemyEntities = [];
    /// <summary>
    /// Each entry carries a hash that WorldData.GetLevelItem resolves.
    /// </summary>
    internal ItemEntityData[] itemEntities = [];
    internal ChestEntityData[] chestEntities = [];
    internal CustomObjectData[] roomCustomObjects = [];

    public Vector3 SpawnPoint => spawnPoint;

    public EnemyEntityData[] EnemyEntities => enemyEntities;

    public ItemEntityData[] ItemEntities => itemEntities;

    public ChestEntityData[] ChestEntities => chestEntities;

    public CustomObjectData[] RoomCustomObjects => roomCustomObjects;
}
