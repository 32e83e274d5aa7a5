/*
 * Expands a world's plan into its final data, with one kit shared by all its levels so that they
 * reuse items.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Content;

/// <summary>A world as its data file has it, before its maps are expanded into <see cref="WorldData"/>.</summary>
internal sealed class WorldPlan
{
    internal string name = null!;
    internal WorldType worldType;
    internal WorldTheme theme = null!;
    internal Sprite? previewSprite;
    internal AudioClip? music;
    internal Dictionary<char, MapSymbol> legend = null!;
    internal LevelPlan[] levels = null!;

    public WorldData Expand(DataPlace place)
    {
        place["levels"].Require(levels.Length > 0, "a world needs a level");

        var kit = new WorldKit(theme, worldType);
        // Expanding into an array runs every level now. The kit fills up as rooms are built, so
        // its items must be read only after this.
        LevelData[] expanded = [.. levels.Select((level, i) => level.Expand(legend, kit, place["levels"][i]))];
        return new WorldData
        {
            name = name,
            worldType = worldType,
            previewSprite = previewSprite,
            uniqueWorldMusicClip = music,
            levels = expanded,
            items = [.. kit.Items],
        };
    }
}
