namespace Tarvolen.LevelSystem;

/// <summary>Something that a world's rooms are built from, pooled while the world is loaded.</summary>
public sealed class LevelItem
{
    internal Template prefab = null!;
    internal int hash;
    internal LevelItemType type;

    private Pool pool = null!;

    public Template Prefab => prefab;

    /// <summary>What rooms name the item by; unique within its world.</summary>
    public int Hash => hash;

    public LevelItemType Type => type;

    public Pool Pool => pool;

    public void OnWorldLoaded() => pool = new Pool(prefab, $"WorldItem_{prefab.Name}");

    public void OnWorldUnloaded() => PoolManager.DestroyPool(pool);
}
