/*
 * Adds a component requirement to the single-template pool: T is checked on the template's
 * prototype at initialisation and again on instances through IsIntact.
 */
namespace Tarvolen;

/// <summary>A pool that hands out its entities by one of their components.</summary>
public sealed class PoolGeneric<T> : SingleTemplatePool where T : Component
{
    public PoolGeneric(Template prefab, Transform? objectsContainer = null) => Register(prefab, null, objectsContainer);

    public PoolGeneric(Template prefab, string name, Transform? objectsContainer = null) => Register(prefab, name, objectsContainer);

    public T? GetPooledComponent() => GetPooledObject()?.Get<T>();

    public T? AddObjectToPool(bool state) => Add(state)?.Get<T>();

    /// <summary>
    /// The base check runs first and its message wins; the prototype is searched for T once that
    /// check has passed.
    /// </summary>
    protected override string? FindMistake() => base.FindMistake() ?? (prefab!.Prototype.Get<T>() is null
        ? $"[Pool] Pool initialization failed. There's no attached component ({typeof(T).Name}) to prefab at pool: {name}."
        : null);

    protected override bool IsIntact(Entity instance) => instance.Get<T>().Exists();
}
