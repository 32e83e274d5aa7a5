using Tarvolen.Content;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

/// <summary>The base of tests that play the real game in rooms that the test draws, with the legend of the shipped maps.</summary>
public abstract class RoomHarness : GameHarness
{
    protected static CharacterBehaviour Hero => CharacterBehaviour.GetBehaviour()!;

    /// <summary>Starts a new process in a level of one room, and runs until the hero has control.</summary>
    protected void Play(params string[] map) => Play(null, map);

    /// <param name="changeData">Runs once the drawn level has replaced the campaign; see <see cref="LevelOf"/>.</param>
    /// <param name="maps">The level's rooms.</param>
    protected void Play(Action<GameData>? changeData, params string[][] maps)
    {
        StartModules(data =>
        {
            data.Settings.LevelsDatabase.worlds = [DrawWorld(maps)];
            changeData?.Invoke(data);
        });
        StepUntil(() => GameController.IsGameActive);
    }

    /// <summary>The drawn level. It drops nothing, not even heals, until a test says so.</summary>
    protected static LevelData LevelOf(GameData data) => data.Settings.LevelsDatabase.GetLevel(0, 0);

    protected static void Kill(BaseEnemyBehavior enemy) => enemy.TakeDamage(enemy.CurrentHealth, Hero.Transform.Position, Vector3.UnitZ);

    protected static void KillAll() => ActiveRoom.GetAliveEnemies().ForEach(Kill);

    /// <summary>Puts the hero on the threshold of the open gate, and runs until the next room or the level's end.</summary>
    protected void LeaveRoom()
    {
        RoomData room = ActiveRoom.RoomData;
        Hero.SetPosition(ActiveRoom.ExitPoints[0].Transform.Position - Vector3.UnitZ * 0.8f);
        StepUntil(() => !LevelController.IsGameplayActive || (ActiveRoom.RoomData != room && NavMeshController.IsNavMeshCalculated));
    }

    private static WorldData DrawWorld(string[][] maps)
    {
        RoomForm[] forms = [.. maps.Select(map => new RoomForm { map = map })];
        RoomData[] rooms = Array.ConvertAll(forms, _ => new RoomData());
        var form = new WorldForm
        {
            name = "Test",
            theme = WorldTheme.Meadow,
            legend = new DataReader(GameContent.ShippedDataFolder).Read<Dictionary<char, MapSymbol>>("worlds/legend.json"),
            levels = [new LevelData { healSpawnPercent = 0, dropData = [DropData.Coins(1)], rooms = rooms }],
        };

        List<string> mistakes = [];
        WorldData world = form.Expand(new DataPlace(mistakes, "the test's map"), room => forms[Array.IndexOf(rooms, room)]);
        Assert.True(mistakes.Count == 0, string.Join('\n', mistakes));

        // The coin was only there to let the map hold a chest.
        world.Levels[0].DropData.Clear();
        return world;
    }
}
