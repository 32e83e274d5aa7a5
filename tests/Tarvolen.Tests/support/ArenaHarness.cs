using Tarvolen.Content;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

/// <summary>The base of tests that play the real game in one bare, walled room, where things stand at exact distances from the hero at the origin.</summary>
public abstract class ArenaHarness : RoomHarness
{
    protected const float ARENA_HALF_WIDTH = 10;
    protected const float ARENA_HALF_LENGTH = 20;

    private const float WALL_HEIGHT = 4;

    private readonly List<(Vector3 Center, Vector3 Size)> walls = [];

    protected ArenaHarness()
    {
        foreach (int side in new[] { -1, 1 })
        {
            AddWall(side * (ARENA_HALF_WIDTH + 1), 0, width: 2, length: 2 * ARENA_HALF_LENGTH + 4);
            AddWall(0, side * (ARENA_HALF_LENGTH + 1), width: 2 * ARENA_HALF_WIDTH, length: 2);
        }
    }

    protected static List<BaseEnemyBehavior> Enemies => ActiveRoom.Enemies;

    /// <summary>False keeps the hero's gun silent, so that enemies can be watched.</summary>
    protected bool HeroFires { get; set; }

    /// <summary>Changes the data before the game starts; the arena is the first level.</summary>
    protected Action<GameData>? ChangeData { get; set; }

    /// <summary>An enemy that faces the hero's end of the room.</summary>
    protected static EnemyEntityData Place(EnemyType type, float x, float z, bool isElite = false, params Vector3[] patrol) =>
        new(type, new Vector3(x, 0, z), Rotations.Euler(0, 180, 0), Vector3.One, isElite, patrol);

    /// <summary>Adds cover to the arena that is entered next.</summary>
    protected void AddWall(float x, float z, float width, float length) =>
        walls.Add((new Vector3(x, WALL_HEIGHT / 2, z), new Vector3(width, WALL_HEIGHT, length)));

    /// <summary>Starts the game and steps it to the frame in which the enemies come to life.</summary>
    protected void EnterArena(params EnemyEntityData[] enemies)
    {
        StartModules(data =>
        {
            GameSettings settings = data.Settings;
            settings.useAttackButton = !HeroFires;
            settings.backWallCollider = new Template("No Back Wall", () => new Entity(""));

            var arena = new CustomObjectData(new Template("Arena", BuildArena), Vector3.Zero, Quaternion.Identity, Vector3.One);
            settings.levelsDatabase.Worlds[0].levels[0] = new LevelData
            {
                healSpawnPercent = 0,
                rooms = [new RoomData { enemyEntities = enemies, roomCustomObjects = [arena] }],
            };
            ChangeData?.Invoke(data);
        });
        StepUntil(() => GameController.IsGameActive);
    }

    private Entity BuildArena()
    {
        var arena = new Entity("Arena");
        var floorSize = new Vector3(2 * ARENA_HALF_WIDTH, 2, 2 * ARENA_HALF_LENGTH);
        new Entity("Floor", arena.Transform) { Layer = GameLayers.GROUND }.Add(new BoxCollider { Center = -Vector3.UnitY, Size = floorSize });
        foreach ((Vector3 center, Vector3 size) in walls)
        {
            var wall = new Entity("Wall", arena.Transform) { Layer = GameLayers.OBSTACLE };
            wall.Add(new BoxCollider { Center = center, Size = size });
            wall.Add<NavObstacle>();
        }

        return arena;
    }
}
