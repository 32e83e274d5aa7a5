namespace Tarvolen;

/// <summary>A pool of whole entities. One built from a template registers itself at once.</summary>
public sealed class Pool : SingleTemplatePool
{
    public Pool(Template prefab, Transform? objectsContainer = null) => Register(prefab, null, objectsContainer);

    public Pool(Template prefab, string name, Transform? objectsContainer = null) => Register(prefab, name, objectsContainer);

    /// <summary>An authored pool, which waits for <see cref="BasePool.Init"/>.</summary>
    internal Pool() { }

    public T? GetPooledComponent<T>() where T : class => GetPooledObject()?.Get<T>();

    public Entity? AddObjectToPool(bool state) => Add(state);
}
