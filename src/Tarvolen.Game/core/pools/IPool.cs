namespace Tarvolen;

/// <summary>A named store of reusable entities. An entity goes back to its pool by being deactivated.</summary>
public interface IPool
{
    string Name { get; }

    void Init();

    /// <summary>An activated entity; null when the pool is capped and full, or failed to initialise.</summary>
    Entity? GetPooledObject();

    /// <summary>Tops the pool up to <paramref name="count"/> entities.</summary>
    void CreatePoolObjects(int count);

    void ReturnToPoolEverything(bool resetParent = false);

    /// <summary>Destroys every entity; the pool stays usable.</summary>
    void Clear();
}
