/*
 * Turns a level's plan into the level data the game uses. Expand parses every room map first, then
 * builds the rooms through the world's shared kit and has the finished level checked.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Content;

/// <summary>A level as its world's data file has it. The fields are those of <see cref="LevelData"/>.</summary>
internal sealed class LevelPlan
{
    internal LevelType type;
    internal int xpAmount;
    internal int requiredUpg;
    internal int enemiesLevel = 1;
    internal float healSpawnPercent = 0.5f;
    internal bool hasCharacterSuggestion;
    internal LevelSpecialBehaviour[] specialBehaviours = [];
    internal List<DropData> drops = [];
    internal RoomPlan[] rooms = null!;

    public LevelData Expand(Dictionary<char, MapSymbol> legend, WorldKit kit, DataPlace place)
    {
        RoomMap[] maps = [.. rooms.Select((room, i) => new RoomMap(room.map, legend, place["rooms"][i]["map"]))];
        var level = new LevelData
        {
            type = type,
            xpAmount = xpAmount,
            requiredUpg = requiredUpg,
            enemiesLevel = enemiesLevel,
            healSpawnPercent = healSpawnPercent,
            hasCharacterSuggestion = hasCharacterSuggestion,
            specialBehaviours = specialBehaviours,
            dropData = drops,
        };

        // One unreadable map leaves the whole level without rooms, since such a map must not be
        // used. Parsing them all beforehand still gets the mistakes of each room reported in one
        // go.
        if (Array.TrueForAll(maps, map => map.IsReadable))
        {
            level.rooms = [.. maps.Select(map => RoomBuilder.Build(map, kit))];
            LevelRules.Check(level, maps, place);
        }

        return level;
    }
}
