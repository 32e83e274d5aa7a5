/*
 * Hands out components by scanning for the first inactive entity, which is how a user gives one
 * back: by deactivating it. When none is inactive, the pool makes another and keeps it.
 */
namespace Tarvolen;

/// <summary>A small private pool: no name, no registration and no cap.</summary>
public sealed class RuntimeGenericPool<T> where T : Component
{
    private readonly List<T> pooledComponents = [];
    private readonly Template prefab;
    private readonly Transform? parent;

    /// <param name="maxCount">How many entities are made in advance.</param>
    public RuntimeGenericPool(Template prefab, int maxCount, Transform? parent)
    {
        this.prefab = prefab;
        this.parent = parent;
        for (int i = 0; i < maxCount; i++)
            pooledComponents.Add(InstantiateComponent(prefab, parent));
    }

    /// <summary>
    /// With maxCount 2 and both entities active, a third call adds a third entity, and the list
    /// stays at 3.
    /// </summary>
    public T GetComponent()
    {
        foreach (T component in pooledComponents)
        {
            if (!component.Entity.IsActive)
            {
                component.Entity.SetActive(true);
                return component;
            }
        }

        T added = InstantiateComponent(prefab, parent, reset: false);
        pooledComponents.Add(added);
        return added;
    }

    /// <summary>
    /// Leaves the entity inactive when reset is true. Called directly, it does not add the result
    /// to the pool.
    /// </summary>
    public T InstantiateComponent(Template template, Transform? container, bool reset = true)
    {
        Entity instance = template.Instantiate(container);
        instance.SetActive(!reset);
        return instance.Require<T>();
    }
}
