/*
 * Looks pools up by template name and moves entities through their Transform. GetPool asks
 * PoolManager first and builds a new Pool, which registers itself, when the name is unknown, so
 * later calls with that name share one pool. The setters change the entity they are given and
 * return that same entity, not a copy, which lets calls be chained. They dereference it at once,
 * so a null from GetPooledObject has to be handled before the chain starts.
 */
namespace Tarvolen;

/// <summary>Finds a template's pool, and places a freshly handed-out entity in one chain of calls.</summary>
public static class PoolExtensions
{
    /// <summary>The pool named like the template, which is created when there is none.</summary>
    public static IPool GetPool(this Template template) =>
        PoolManager.HasPool(template.Name) ? PoolManager.GetPoolByName(template.Name)! : new Pool(template);

    /// <summary>
    /// Callable on a null reference: the check here skips it silently, whereas
    /// PoolManager.DestroyPool logs an error for null.
    /// </summary>
    public static void Destroy(this IPool? pool)
    {
        if (pool is not null)
            PoolManager.DestroyPool(pool);
    }

    public static Entity SetPosition(this Entity entity, Vector3 position)
    {
        entity.Transform.Position = position;
        return entity;
    }

    public static Entity SetPositionAndRotation(this Entity entity, Vector3 position, Quaternion rotation) =>
        entity.SetPosition(position).SetRotation(rotation);

    public static Entity SetLocalPosition(this Entity entity, Vector3 position)
    {
        entity.Transform.LocalPosition = position;
        return entity;
    }

    public static Entity SetScale(this Entity entity, Vector3 scale)
    {
        entity.Transform.LocalScale = scale;
        return entity;
    }

    public static Entity SetEulerAngles(this Entity entity, Vector3 angles) => entity.SetRotation(Rotations.Euler(angles));

    public static Entity SetLocalEulerAngles(this Entity entity, Vector3 angles) => entity.SetLocalRotation(Rotations.Euler(angles));

    public static Entity SetRotation(this Entity entity, Quaternion rotation)
    {
        entity.Transform.Rotation = rotation;
        return entity;
    }

    public static Entity SetLocalRotation(this Entity entity, Quaternion rotation)
    {
        entity.Transform.LocalRotation = rotation;
        return entity;
    }

    public static Entity SetParent(this Entity entity, Transform? parent)
    {
        entity.Transform.SetParent(parent);
        return entity;
    }
}
