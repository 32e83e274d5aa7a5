/*
 * Changes one piece of the game's JSON data at a time and checks what the loader makes of it.
 * MistakesAfter takes a file name and an edit and returns the complaints as lines of text, while
 * LoadAfter applies an edit that is valid and leaves the result in GameContent.Data. Each
 * complaint starts with the file and the path to the fault, so the tests pin the place as well as
 * the wording. Maps are written as one string, top row first, and Rows turns them into the array
 * that the data files hold.
 */
using System.Text.Json.Nodes;
using Tarvolen.Content;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class LevelDataTests : DataHarness
{
    /// <summary>
    /// Where complaints about the map edited by BrokenMapIsRejectedWithItsPlace begin. A fault in
    /// one row adds its index straight after it, as in map[1].
    /// </summary>
    private const string ROOMS = "worlds/meadow.json: levels[1].rooms[0].map";

    /// <summary>
    /// The bracketed index of a row counts from zero, while "row 1, column 3" counts from one. A
    /// cell is two characters wide, its second one being a space or the digit of a patrol route, so
    /// "p1X .1" is three cells.
    /// </summary>
    public static TheoryData<string, string> BrokenMaps => new()
    {
        { ". ^ . / . . . / . @ .", "a room needs an enemy" },
        { ". ^ . / . p / . @ .", "[1]: has 2 cells" },
        { ". ^ . / . p % / . @ .", "[1]: \"%\" in column 3 is not in the legend" },
        { ". ^ . / . p . / . . .", "exactly one spawn point" },
        { ". ^ . / $ p ? / . @ .", "only one chest" },
        { "^ . . / . p . / . @ .", "the gate must be in the top row" },
        { ". ^ p / ~ ~ X / . @ .", "row 1, column 3 cannot be walked to" },
        { ". ^ . / # $ # / p @ .", "row 1, column 2 cannot be walked to" },
        { ".1# . / # . . / p1@ .", "row 1, column 1 cannot be walked to" },
        { ". ^ . / . @ . / . p .", "row 3, column 2 cannot be walked to" },
        { ". ^ . / p1X .1 / . @ .", "a patrol starts half-way" },
        { ". ^ . / . M p / . @ .", "the bomber boss must be alone" },
        { ". ^ . / . Z . / . @ .", "the sniper boss needs a patrol route" },
    };

    /// <summary>
    /// The values are JSON text and are parsed before use, so a number, a string or a whole array
    /// can be tried.
    /// </summary>
    public static TheoryData<string, string, string> BrokenLevelFields => new()
    {
        { "enemiesLevel", "-12345", "levels[1].enemiesLevel: must be from 1 to 99" },
        { "enemiesLevel", "100", "levels[1].enemiesLevel: must be from 1 to 99" },
        { "healSpawnPercent", "1.5", "levels[1].healSpawnPercent: must be from 0 to 1" },
        { "customObjects", "[{ \"position\": [0, 0, 0] }]", "levels[1].customObjects: LevelData has no such field" },
    };

    [Theory]
    [MemberData(nameof(BrokenLevelFields))]
    public void BrokenLevelFieldIsRejectedWithItsPlace(string field, string value, string mistake) => Assert.Contains(
        MistakesAfter("worlds/meadow.json", world => world["levels"]![1]![field] = JsonNode.Parse(value)),
        line => line == $"worlds/meadow.json: {mistake}");

    /// <summary>
    /// The edit goes to the second level, since the first is the tutorial and has stricter rules of
    /// its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenMaps))]
    public void BrokenMapIsRejectedWithItsPlace(string map, string mistake) => Assert.Contains(
        MistakesAfter("worlds/meadow.json", world => world["levels"]![1]!["rooms"]![0]!["map"] = Rows(map)),
        line => line.StartsWith(ROOMS) && line.Contains(mistake));

    [Fact]
    public void BrokenLevelsAreRejected()
    {
        IReadOnlyList<string> mistakes = MistakesAfter("worlds/meadow.json", world =>
        {
            // This one map breaks two tutorial rules at once: it has no gate and holds two
            // enemies. Its chest, together with the emptied dropData, brings the third complaint.
            world["levels"]![0]!["rooms"]![0]!["map"] = Rows(". . . / p $ p / . @ .");
            world["levels"]![0]!["dropData"] = new JsonArray();
        });

        // Assert.Collection wants exactly these lines in this order, so an extra complaint fails
        // the test as well.
        Assert.Collection(mistakes,
            line => Assert.EndsWith("levels[0].dropData: a level with chests must drop coins", line),
            line => Assert.EndsWith("every room of the tutorial needs a gate", line),
            line => Assert.EndsWith("first room must hold exactly one enemy", line));
    }

    /// <summary>
    /// The level itself is untouched; taking the shotgun out of the weapon list is what leaves its
    /// drop pointing at nothing.
    /// </summary>
    [Fact]
    public void ALevelThatDropsAWeaponTheGameDoesNotListIsRejected() => Assert.Contains(
        "worlds/meadow.json: levels[0].dropData[1].Weapon: \"shotgun\" is not one of the weapons that the game lists",
        MistakesAfter("weapons.json", weapons => weapons["weapons"]!.AsArray().RemoveAt(1)));

    [Fact]
    public void SceneryIsPlacedInEveryRoomOfAWorldOrInOneRoom()
    {
        LoadAfter("worlds/frost.json", world =>
        {
            world["customObjects"] = JsonNode.Parse("""[{ "prop": "Statue", "position": [9, 0, 20], "turn": 90 }]""");
            world["levels"]![2]!["rooms"]![1]!["customObjects"] = JsonNode.Parse("""[{ "prop": "Lantern", "position": [-9, 0, 4], "scale": 1.5 }]""");
        });
        // Read after LoadAfter, so that it sees the edited data.
        WorldData frost = GameContent.Data.Settings.LevelsDatabase.Worlds[1];

        CustomObjectData statue = Assert.Single(frost.WorldCustomObjects);
        CustomObjectData lantern = Assert.Single(frost.Levels[2].Rooms[1].RoomCustomObjects);
        Assert.Equal(("World_02 Statue Scenery", new Vector3(9, 0, 20)), (statue.PrefabRef.Name, statue.Position));
        // A turn of 90 degrees carries the forward axis z onto x, which also settles the direction
        // of the turn.
        AssertNear(Vector3.UnitX, Vector3.Transform(Vector3.UnitZ, statue.Rotation));
        // The single scale of 1.5 in the data applies to all three axes, and the world's name
        // becomes part of the prefab's name.
        Assert.Equal(("World_02 Lantern Scenery", new Vector3(1.5f)), (lantern.PrefabRef.Name, lantern.Scale));
        // The neighbouring room of the same level must not receive the lantern.
        Assert.Empty(frost.Levels[2].Rooms[0].RoomCustomObjects);
    }

    [Fact]
    public void MissingPresetsAreRejected()
    {
        IReadOnlyList<string> mistakes = MistakesAfter("game.json", settings =>
        {
            // The second entry goes from each list: the preset of the Rewarded chest, the
            // animation of the Coin style and the pickup for Heal. The complaints come in the
            // loader's order, not in the order of these edits.
            settings["chestData"]!.AsArray().RemoveAt(1);
            settings["dropSettings"]!["dropAnimations"]!.AsArray().RemoveAt(1);
            settings["dropSettings"]!["customDropItems"]!.AsArray().RemoveAt(1);
        });

        Assert.Collection(mistakes,
            line => Assert.EndsWith("the falling style Coin has no animation", line),
            line => Assert.EndsWith("the drop kind Heal has no pickup", line),
            line => Assert.EndsWith("the chest type Rewarded has no preset", line));
    }

    /// <summary>
    /// Path is a walk through the JSON with steps parted by slashes, where a step into an array is
    /// an index. So "modules/5/gamepadData" is the field gamepadData of the sixth module. The value
    /// "null" parses to no node at all and is stored as a JSON null.
    /// </summary>
    [Theory]
    [InlineData("game.json", "navMeshData/agentRadius", "1", "to fit between two obstacles")]
    [InlineData("game.json", "revivePrice/price", "-1", "revivePrice.price: cannot be negative")]
    [InlineData("currencies.json", "currencies/0/data/dropModel", "null", "dropModel: is missing")]
    [InlineData("worlds/legend.json", "@/prop", "\"Rock\"", "the spawn point cannot lie in an obstacle")]
    [InlineData("modules.json", "modules/5/gamepadData", "{}", "Start must have exactly one icon")]
    [InlineData("modules.json", "modules/6", "null", "the module \"Game Settings\" is missing")]
    public void ValueThatWouldSpoilALevelIsRejected(string file, string path, string value, string mistake)
    {
        IReadOnlyList<string> mistakes = MistakesAfter(file, root =>
        {
            string[] steps = path.Split('/');
            // Walks to the parent only, because the last step names the slot to be overwritten and
            // need not exist yet.
            JsonNode parent = steps[..^1].Aggregate(root, (node, step) => node is JsonArray ? node[int.Parse(step)]! : node[step]!);
            if (parent is JsonArray)
                parent[int.Parse(steps[^1])] = JsonNode.Parse(value);
            else
                parent[steps[^1]] = JsonNode.Parse(value);
        });

        Assert.Contains(mistakes, line => line.Contains(mistake));
    }

    /// <summary>
    /// Each edit leaves valid JSON whose fault shows only against the rest of the campaign, such as
    /// enemy kinds met earlier or the layout of another room.
    /// </summary>
    public static TheoryData<string, Action<JsonNode>, string> BrokenCampaigns => new()
    {
        { "worlds/meadow.json", world => world["levels"]![1]!["rooms"]![0]!["map"] = Rows(". ^ . / p s c / . @ ."),
            "worlds/meadow.json: levels[1]: brings in Sniper and Cowboy and BatMelee: a level brings in one new kind of enemy at most" },
        { "worlds/frost.json", world => world["levels"]![1]!["rooms"]![1]!["map"] = world["levels"]![1]!["rooms"]![0]!["map"]!.DeepClone(),
            "worlds/frost.json: levels[1].rooms[1]: is laid out as worlds/frost.json: levels[1].rooms[0]" },
        { "worlds/frost.json", world => world["levels"]![4]!["type"] = "Default",
            "worlds/frost.json: levels[4].type: a boss level must hold a boss, and no other level may" },
        { "worlds/legend.json", legend => (legend["g"], legend["G"]) = (legend["p"]!.DeepClone(), legend["p"]!.DeepClone()),
            "game.json: levelsDatabase.worlds: no level holds a Grenader" },
    };

    /// <summary>
    /// Here the mistake is a whole line and must match one complaint exactly, not just a part of
    /// it.
    /// </summary>
    [Theory]
    [MemberData(nameof(BrokenCampaigns))]
    public void TheCampaignMeetsEveryEnemyKindOneLevelAtATimeAndShowsNoRoomTwice(string file, Action<JsonNode> change, string mistake) =>
        Assert.Contains(mistake, MistakesAfter(file, change));

    [Fact]
    public void PlacedEntitiesAreEqualByValue()
    {
        var chest = new ChestEntityData(LevelChestType.Standart, Vector3.One, Quaternion.Identity, Vector3.One);
        // A set also compares hash codes, so equal entities have to hash alike. IsInited is left
        // out of the comparison: setting it must not make a chest count as a different one.
        Assert.Single(new HashSet<ChestEntityData> { chest, chest with { IsInited = true } });
        Assert.NotEqual(chest, chest with { Position = Vector3.Zero });

        var enemy = new EnemyEntityData(EnemyType.Demo, Vector3.One, Quaternion.Identity, Vector3.One, false, [Vector3.UnitX]);
        // The path is a new array with the same points. Record equality would normally compare
        // arrays by reference, so this holds only if the points are compared one by one.
        Assert.Single(new HashSet<EnemyEntityData> { enemy, enemy with { PathPoints = [Vector3.UnitX] } });
        Assert.NotEqual(enemy, enemy with { PathPoints = [Vector3.UnitZ] });
    }

    /// <summary>
    /// Splits at a slash with a space on both sides, so the spaces that belong to cells within a
    /// row are kept.
    /// </summary>
    private static JsonArray Rows(string map) => [.. map.Split(" / ").Select(row => JsonValue.Create(row))];
}
