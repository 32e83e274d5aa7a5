/*
 * Turns a room's data into the live room the player walks through. LoadLevel activates the level's
 * world and then builds room 0; EnterNextRoom clears the previous room and comes back to LoadRoom
 * with the advanced index. Both rely on DistributeRewardBetweenRooms having filled the reward
 * lists first, since these are read by room index. Enemies are spawned inactive and wait for
 * ActivateLevel or EnterNextRoom to wake them once the room can be walked.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.LevelSystem;

// Building a room from its data.
public static partial class LevelController
{
    public static void ActivateWorld(WorldData data)
    {
        // Consecutive levels in the same world keep it loaded; a different world is loaded only
        // after the old one has been unloaded.
        if (activeWorldData == data)
            return;

        activeWorldData?.UnloadWorld();
        activeWorldData = data;
        data.LoadWorld();
    }

    public static void LoadRoom(int index)
    {
        RoomData room = currentLevelData.Rooms[index];
        ActiveRoom.SetRoomData(room);
        Drop.OnRoomLoaded();
        backWallCollider.Transform.LocalPosition = room.SpawnPoint;
        // Both flags belong to one room: kills may open the exits again, and OnPlayerExitLevel,
        // which ignores calls while isExitEntered is set, can run for this room.
        manualExitActivation = false;
        isExitEntered = false;

        characterBehaviour.SetPosition(room.SpawnPoint);
        // True only for the first room, the same value ReviveCharacter passes to restore health.
        characterBehaviour.Reload(index == 0);
        NavMeshController.InvokeOrSubscribe(characterBehaviour);

        SpawnItems(room, activeWorldData!);
        SpawnEnemies(room);
        SpawnChests(room);
        Array.ForEach(room.RoomCustomObjects, ActiveRoom.SpawnCustomObject);
        Array.ForEach(levelsDatabase.GetWorld(levelSave.WorldIndex).WorldCustomObjects, ActiveRoom.SpawnCustomObject);
        // Rooms take their coin shares before chests do: 103 coins over three rooms and one
        // standard chest give 25 to each room and 28 to the chest.
        ActiveRoom.InitDrop(roomRewards[index], roomChestRewards[index]);

        currentLevelData.OnLevelLoaded();
        currentLevelData.OnRoomEntered();
        // Kept apart from currentLevelData because OnLevelCompleted already points that at the
        // next level, while UnloadLevel must notify the one that was built.
        loadedLevel = currentLevelData;

        NavMeshController.RecalculateNavMesh(null);

        // Behind the cover, which waits for the copies: the loading screen for the first room, the fade for the others.
        // What is dropped: the room's rewards, its chests' and the heal that any enemy may leave.
        foreach (DropData drop in roomRewards[index].Concat(roomChestRewards[index]))
            Drop.PrepareToShow(drop);
        if (currentLevelData.HealSpawnPercent > 0)
            Drop.PrepareToShow(new DropData { DropType = DropableItemType.Heal });
        DeviceUploads.AddScene();
        GameLoading.MarkAsReadyToHide();
    }

    /// <summary>
    /// With three rooms, index 1 gives true and index 2 gives false.
    /// </summary>
    public static bool DoesNextRoomExist() => isLevelLoaded && currentLevelData.Rooms.IsInRange(currentRoomIndex + 1);

    /// <summary>A development aid: brings back the first room's enemies, inactive, and puts the player at its entrance.</summary>
    public static void ReloadRoom()
    {
        if (!isLevelLoaded)
            return;

        NavMeshController.ClearAgents();
        characterBehaviour.Disable();
        characterBehaviour.Reload(true);
        ActiveRoom.ClearEnemies();
        Drop.OnRoomLoaded();

        isExitEntered = false;
        // Must be reset before SpawnPoint is read below, which looks the entrance up by this
        // index.
        currentRoomIndex = 0;
        GameUI.UpdateReachedRoomUI(0);
        SpawnEnemies(currentLevelData.Rooms[0]);
        ActiveRoom.InitDrop(roomRewards[0], roomChestRewards[0]);
        currentLevelData.OnRoomEntered();

        characterBehaviour.SetPosition(SpawnPoint);
        characterBehaviour.Activate(true);
        NavMeshController.InvokeOrSubscribe(characterBehaviour);
    }

    private static void SpawnItems(RoomData room, WorldData world)
    {
        foreach (ItemEntityData entity in room.ItemEntities)
        {
            // An unknown hash is logged and skipped, so the rest of the room is still built.
            if (world.GetLevelItem(entity.Hash) is { } item)
                ActiveRoom.SpawnItem(item, entity);
            else
                Log.Info($"[Level Controller] Not found item with hash: {entity.Hash} for the world: {world.Name}");
        }
    }

    private static void SpawnEnemies(RoomData room)
    {
        foreach (EnemyEntityData entity in room.EnemyEntities)
            ActiveRoom.SpawnEnemy(EnemyController.Database.GetEnemyData(entity.EnemyType), entity, isActive: false);
    }

    private static void SpawnChests(RoomData room)
    {
        foreach (ChestEntityData entity in room.ChestEntities)
        {
            if (entity.IsInited && levelSettings.GetChestData(entity.ChestType) is { } preset)
                ActiveRoom.SpawnChest(entity, preset);
        }
    }
}
