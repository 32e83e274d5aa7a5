/*
 * Makes each item of a world once and hands the same one to all rooms that ask again. The name is
 * the key, so it must hold everything that changes the result, as the arena's does with its size
 * and gate position.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Content;

/// <summary>Gathers a world's items as its rooms ask for them.</summary>
internal sealed class WorldKit(WorldTheme theme, WorldType world)
{
    private readonly Dictionary<string, LevelItem> items = [];
    private readonly Dictionary<PropKind, Template> scenery = [];

    public IEnumerable<LevelItem> Items => items.Values;

    public LevelItem Arena(int width, int length, int gateX) =>
        Item($"Arena {width}x{length} {gateX}", LevelItemType.Environment, () => theme.BuildArena(width, length, gateX));

    public LevelItem Gate() => Item("Gate", LevelItemType.Environment, () => LevelTemplates.BuildGate(theme));

    /// <summary>
    /// A prop without size is no obstacle, the same test by which MapSymbol decides whether a cell
    /// can be walked on.
    /// </summary>
    public LevelItem Prop(PropKind kind) =>
        Item(kind.ToString(), PropShapes.SizeOf(kind) == Vector3.Zero ? LevelItemType.Environment : LevelItemType.Obstacle, () => theme.BuildProp(kind));

    /// <summary>A prop to place freely, which the level controller spawns as it is rather than from a pool.</summary>
    public Template Scenery(PropKind kind)
    {
        if (!scenery.TryGetValue(kind, out Template? template))
            scenery[kind] = template = new Template($"{world} {kind} Scenery", () => theme.BuildProp(kind));
        return template;
    }

    private LevelItem Item(string name, LevelItemType type, Func<Entity> build)
    {
        // For a known name, the type and build function passed in are ignored.
        if (!items.TryGetValue(name, out LevelItem? item))
            items[name] = item = new LevelItem { hash = StringHash.Of(name), type = type, prefab = new Template($"{world} {name}", build) };
        return item;
    }
}
