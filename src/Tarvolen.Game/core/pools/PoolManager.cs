/*
 * Keeps registered pools in a list, for walking through them, and in a dictionary keyed by the
 * hash of the name, for lookup. AddPool and DestroyPool change both together, so the two hold the
 * same pools. The first pool to take a name keeps it, and a later one is refused with an error.
 */
namespace Tarvolen;

/// <summary>The process-wide registry of pools by name.</summary>
public static class PoolManager
{
    /// <summary>
    /// The name "Coin" with index 3 gives "Coin e3".
    /// </summary>
    private const string OBJECT_FORMAT = "{0} e{1}";

    private static readonly List<IPool> poolsList = [];
    private static readonly Dictionary<int, IPool> poolsDictionary = [];

    /// <summary>Where the entities of a pool without a container are put back; null is the scene root.</summary>
    public static Transform? DefaultContainer { get; set; }

    public static void AddPool(IPool? pool)
    {
        if (pool is null)
            Log.Error("[Pool]: Attempted to add a null pool reference. Please ensure a valid IPool instance is provided.");
        else if (poolsDictionary.TryAdd(StringHash.Of(pool.Name), pool))
            poolsList.Add(pool);
        else
            Log.Error($"[Pool] Adding a new pool failed. Name \"{pool.Name}\" already exists.");
    }

    public static bool HasPool(string name) => poolsDictionary.ContainsKey(StringHash.Of(name));

    public static bool PoolExists(string name) => HasPool(name);

    /// <summary>
    /// A miss logs an error and returns null, so callers that expect misses ask HasPool first, as
    /// GetPool does.
    /// </summary>
    public static IPool? GetPoolByName(string poolName)
    {
        if (!poolsDictionary.TryGetValue(StringHash.Of(poolName), out IPool? pool))
            Log.Error($"[Pool] Not found pool with name: '{poolName}'");
        return pool;
    }

    public static void DestroyPool(IPool? pool)
    {
        if (pool is null)
        {
            Log.Error("[Pool]: Attempted to destroy a null pool reference. Please ensure a valid IPool instance is provided.");
            return;
        }

        // Runs for unregistered pools too, so the entities of a refused pool are also destroyed.
        pool.Clear();

        // A pool that was refused for its name must not unregister the one that holds the name.
        if (poolsList.Remove(pool))
            poolsDictionary.Remove(StringHash.Of(pool.Name));
    }

    public static void ReturnToPool()
    {
        // Walking by index tolerates a pool being added meanwhile, where a foreach would throw.
        for (int i = 0; i < poolsList.Count; i++)
            poolsList[i].ReturnToPoolEverything(true);
    }

    public static string FormatName(string name, int elementIndex) => string.Format(OBJECT_FORMAT, name, elementIndex);

    public static Transform? GetContainer(Transform? poolContainer) => poolContainer;

    /// <summary>
    /// Forgets the pools without calling Clear on them.
    /// </summary>
    [StaticUnload]
    public static void UnloadStatic()
    {
        poolsList.Clear();
        poolsDictionary.Clear();
    }
}
