using Tarvolen.LevelSystem;

namespace Tarvolen.Content;

/// <summary>A world as its data file has it. Its levels are read as they are; their rooms' maps are then expanded with the world's legend.</summary>
internal sealed class WorldForm
{
    internal string name = null!;
    internal WorldType worldType;
    internal WorldTheme theme = null!;
    internal Sprite? previewSprite;
    internal AudioClip? music;
    internal Dictionary<char, MapSymbol> legend = null!;
    internal LevelData[] levels = null!;

    /// <summary>Scenery placed in every room of the world's levels.</summary>
    internal CustomObjectForm[] customObjects = [];

    /// <param name="formOf">The form that each room of the levels was read from.</param>
    public WorldData Expand(DataPlace place, Func<RoomData, RoomForm> formOf)
    {
        place["levels"].Require(levels.Length > 0, "a world needs a level");

        var kit = new WorldKit(theme, worldType);
        foreach ((int index, LevelData level) in levels.Index())
            ExpandRooms(level, kit, formOf, place["levels"][index]);

        return new WorldData
        {
            name = name,
            worldType = worldType,
            previewSprite = previewSprite,
            uniqueWorldMusicClip = music,
            levels = levels,
            items = [.. kit.Items],
            worldCustomObjects = Array.ConvertAll(customObjects, scenery => scenery.Expand(kit)),
        };
    }

    private void ExpandRooms(LevelData level, WorldKit kit, Func<RoomData, RoomForm> formOf, DataPlace place)
    {
        RoomForm[] rooms = [.. level.rooms.Select(formOf)];
        RoomMap[] maps = [.. rooms.Select((room, i) => new RoomMap(room.map, legend, place["rooms"][i]["map"]))];
        if (!Array.TrueForAll(maps, map => map.IsReadable))
            return;

        level.rooms = [.. rooms.Select((room, i) => RoomBuilder.Build(maps[i], kit, Array.ConvertAll(room.customObjects, scenery => scenery.Expand(kit))))];
        LevelRules.Check(level, maps, place);
    }
}
