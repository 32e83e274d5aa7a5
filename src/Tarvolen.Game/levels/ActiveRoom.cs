/*
 * Keeps one static list for each kind of object in the room, so that other code can query them and
 * Unload can remove them. Init supplies the parent object and must come before any spawning. The
 * Spawn methods then fill the lists, ActivateEnemies starts enemies that were spawned inactive,
 * and InitDrop hands out rewards once enemies and chests are in place. Unload empties every list
 * but leaves the level and room data as they were.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.LevelSystem;

/// <summary>Holds everything that the current room has put into the scene, and takes it away again.</summary>
public static class ActiveRoom
{
    private static Entity levelObject = null!;
    private static RoomData roomData = null!;
    private static LevelData levelData = null!;
    private static List<Entity> activeObjects = [];
    private static List<BaseEnemyBehavior> enemies = [];
    private static List<AbstractChestBehavior> chests = [];
    private static List<ExitPointBehaviour> exitPoints = [];
    private static List<Entity> customObjects = [];
    /// <summary>
    /// Counts from zero, like the world index; GameController adds one to both for the completion
    /// page.
    /// </summary>
    private static int currentLevelIndex;
    private static int currentWorldIndex;

    public static RoomData RoomData => roomData;

    public static LevelData LevelData => levelData;

    /// <summary>The room's enemies, dead or alive, in spawn order.</summary>
    public static List<BaseEnemyBehavior> Enemies => enemies;

    public static List<AbstractChestBehavior> Chests => chests;

    public static List<ExitPointBehaviour> ExitPoints => exitPoints;

    public static List<Entity> CustomObjects => customObjects;

    public static int CurrentLevelIndex => currentLevelIndex;

    /// <summary>The world index as saved, which goes on growing after the last world.</summary>
    public static int CurrentWorldIndex => currentWorldIndex;

    public static void Init(Entity levelObject)
    {
        // Init starts new lists without releasing the contents of the old ones, which is Unload's
        // work.
        ActiveRoom.levelObject = levelObject;
        activeObjects = [];
        enemies = [];
        chests = [];
        exitPoints = [];
        customObjects = [];
    }

    public static void SetLevelData(LevelData levelData) => ActiveRoom.levelData = levelData;

    public static void SetLevelData(int currentWorldIndex, int currentLevelIndex)
    {
        ActiveRoom.currentWorldIndex = currentWorldIndex;
        ActiveRoom.currentLevelIndex = currentLevelIndex;
    }

    public static void SetRoomData(RoomData roomData) => ActiveRoom.roomData = roomData;

    public static void SpawnItem(LevelItem item, ItemEntityData itemEntityData)
    {
        // Items are borrowed from a pool, unlike the other kinds, which are instantiated. That is
        // why they have a list of their own and are not destroyed in Unload.
        Entity itemObject = item.Pool.GetPooledObject()!;
        itemObject.Transform.SetParent(levelObject.Transform);
        itemObject.Transform.SetPositionAndRotation(itemEntityData.Position, itemEntityData.Rotation);
        itemObject.Transform.LocalScale = itemEntityData.Scale;
        activeObjects.Add(itemObject);
    }

    public static BaseEnemyBehavior SpawnEnemy(EnemyData enemyData, EnemyEntityData enemyEntityData, bool isActive)
    {
        BaseEnemyBehavior enemy = Spawn(enemyData.Prefab, enemyEntityData).Require<BaseEnemyBehavior>();
        enemy.SetEnemyData(enemyData, enemyEntityData.IsElite);
        enemy.SetPatrollingPoints(enemyEntityData.PathPoints);
        // An enemy with a route of two or more points starts halfway along its first leg, not at
        // its placed position: points at x 0 and x 4 put it at x 2.
        if (enemyEntityData.PathPoints is [Vector3 first, Vector3 second, ..])
            enemy.Transform.Position = Vector3.Lerp(first, second, 0.5f);

        // Data and route are set by now; an inactive enemy waits for ActivateEnemies to call Init.
        if (isActive)
            enemy.Init();
        enemies.Add(enemy);
        return enemy;
    }

    public static void SpawnChest(ChestEntityData chestEntityData, ChestData chestData) =>
        chests.Add(Spawn(chestData.Prefab, chestEntityData).Require<AbstractChestBehavior>());

    public static void SpawnCustomObject(CustomObjectData objectData) => customObjects.Add(Spawn(objectData.PrefabRef, objectData));

    public static void RegisterExitPoint(ExitPointBehaviour exitPointBehaviour)
    {
        exitPoints.Add(exitPointBehaviour);
        exitPointBehaviour.Init();
    }

    public static void ActivateEnemies()
    {
        foreach (BaseEnemyBehavior enemy in enemies)
            enemy.Init();
    }

    /// <summary>Shares coins out between all enemies, gives every other reward to one of them, and fills the chests.</summary>
    public static void InitDrop(List<DropData> enemyDrop, List<DropData> chestDrop)
    {
        // Clears earlier drops, so a second call replaces the rewards and does not add to them.
        foreach (BaseEnemyBehavior enemy in enemies)
            enemy.ResetDrop();

        foreach (DropData drop in enemyDrop)
        {
            if (!drop.IsCoins)
            {
                // The choice does not depend on what was already given, so several special rewards
                // all go to the same enemy. The room must have an enemy, or there is nobody to
                // receive the drop.
                GetEnemyForSpecialReward().AddDrop(drop);
                continue;
            }

            List<int> shares = LevelController.SplitIntEqually(drop.Amount, enemies.Count);
            // Shares are matched to enemies by index, so the split must yield one share for each
            // enemy.
            for (int i = 0; i < enemies.Count; i++)
                enemies[i].AddDrop(DropData.Coins(shares[i]));
        }

        foreach (AbstractChestBehavior chest in chests)
            chest.Init(chestDrop);
    }

    /// <summary>The first boss, else the first elite, else the enemy farthest into the room.</summary>
    public static BaseEnemyBehavior GetEnemyForSpecialReward() =>
        enemies.Find(static enemy => enemy.Tier == EnemyTier.Boss)
        ?? enemies.Find(static enemy => enemy.Tier == EnemyTier.Elite)
        ?? enemies.MaxBy(static enemy => enemy.Transform.Position.Z)!;

    /// <summary>
    /// Returns a new list, so a caller can loop over it while the room's own list changes.
    /// </summary>
    public static List<BaseEnemyBehavior> GetAliveEnemies() => enemies.FindAll(static enemy => !enemy.IsDead);

    /// <summary>
    /// Also true for a room without enemies.
    /// </summary>
    public static bool AreAllEnemiesDead() => enemies.TrueForAll(static enemy => enemy.IsDead);

    public static void Unload()
    {
        Release(activeObjects, static item =>
        {
            // Detached and switched off but kept alive, so that the pool can hand the item out
            // again.
            item.Transform.SetParent(null);
            item.SetActive(false);
        });
        Release(chests, static chest => chest.Unload());
        ClearEnemies();
        Release(exitPoints, static exit => exit.Unload());
        UnloadCustomObjects();
    }

    public static void ClearEnemies() => Release(enemies, static enemy =>
    {
        // The enemy cleans up while its entity still exists; only then is the entity destroyed.
        enemy.Unload();
        enemy.Entity.Destroy();
    });

    public static void UnloadCustomObjects() => Release(customObjects, static customObject => customObject.Destroy());

    private static Entity Spawn(Template template, PlacedEntityData place)
    {
        Entity spawned = template.Instantiate(place.Position, place.Rotation, levelObject.Transform);
        spawned.Transform.LocalScale = place.Scale;
        // Switches the object on whatever state its template was in.
        spawned.SetActive(true);
        return spawned;
    }

    /// <summary>
    /// Runs the clean-up on each object that still exists and then forgets them all, so a second
    /// call finds nothing to do. The release action must not add to or remove from the list, as
    /// that would break the loop.
    /// </summary>
    private static void Release<T>(List<T> things, Action<T> release) where T : SceneObject
    {
        foreach (T thing in things)
        {
            // An object may have been destroyed during play while its entry stayed in the list.
            if (thing.Exists())
                release(thing);
        }

        things.Clear();
    }
}
