/*
 * Ties levels and items to their world and controls the lifetime of the item pools. Init comes
 * first, since it gives each level its world and builds the hash lookup behind GetLevelItem.
 * LoadWorld then creates a pool for each item, and UnloadWorld destroys those pools, so the two
 * calls belong in pairs.
 */
namespace Tarvolen.LevelSystem;

/// <summary>A world: its levels, the items that their rooms are built from, its picture and its music.</summary>
public sealed class WorldData
{
    internal string name = "";
    internal Sprite? previewSprite;
    internal AudioClip? uniqueWorldMusicClip;
    internal WorldType worldType;
    internal LevelData[] levels = [];
    internal LevelItem[] items = [];
    internal CustomObjectData[] worldCustomObjects = [];

    private Dictionary<int, LevelItem> itemsDisctionary = [];

    public string Name => name;

    public Sprite? PreviewSprite => previewSprite;

    public AudioClip? UniqueWorldMusicClip => uniqueWorldMusicClip;

    public WorldType WorldType => worldType;

    public LevelData[] Levels => levels;

    public LevelItem[] Items => items;

    /// <summary>Objects placed in every room of the world.</summary>
    public CustomObjectData[] WorldCustomObjects => worldCustomObjects;

    public void Init()
    {
        foreach (LevelData level in levels)
            level.Init(this);
        // ToDictionary throws when two items share a hash, so a clash stops Init.
        itemsDisctionary = items.ToDictionary(item => item.Hash);
    }

    public void LoadWorld()
    {
        foreach (LevelItem item in items)
            item.OnWorldLoaded();
    }

    public void UnloadWorld()
    {
        foreach (LevelItem item in items)
            item.OnWorldUnloaded();
    }

    /// <summary>
    /// Returns null for a hash that no item has.
    /// </summary>
    public LevelItem? GetLevelItem(int hash) => itemsDisctionary.GetValueOrDefault(hash);
}
