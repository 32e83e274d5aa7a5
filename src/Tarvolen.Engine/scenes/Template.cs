namespace Tarvolen.Engine;

/// <summary>A name and a function that builds an entity tree. The tree is whole and placed before any of it wakes.</summary>
public sealed class Template(string name, Func<Entity> build)
{
    private Entity? prototype;

    public string Name => name;

    /// <summary>A copy that never wakes and belongs to no scene, for reading authored values.</summary>
    public Entity Prototype => prototype ??= BuildPrototype();

    /// <summary>Builds a copy whose authored placement is relative to <paramref name="parent"/>.</summary>
    public Entity Instantiate(Transform? parent = null) => Lifecycle.Build(() => BuildUnder(parent));

    /// <summary>Builds a copy at a place in the world.</summary>
    public Entity Instantiate(Vector3 position, Quaternion rotation, Transform? parent = null) => Lifecycle.Build(() =>
    {
        Entity root = BuildUnder(parent);
        root.Transform.SetPositionAndRotation(position, rotation);
        return root;
    });

    public override string ToString() => name;

    private Entity BuildUnder(Transform? parent)
    {
        Entity root = build();
        root.Name = name;
        root.Transform.SetParent(parent, keepWorldPlacement: false);
        return root;
    }

    private Entity BuildPrototype()
    {
        FirstUse.Note($"the prototype of {name}");
        using Prototypes.Scope scope = Prototypes.Enter();
        Entity root = Lifecycle.BuildDormant(() => BuildUnder(null), out _);
        root.Transform.Unlink();
        return root;
    }
}
