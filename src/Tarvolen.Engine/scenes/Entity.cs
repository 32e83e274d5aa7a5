namespace Tarvolen.Engine;

/// <summary>A named node of the scene tree with a transform, a layer, a tag and components.</summary>
public sealed class Entity : SceneObject
{
    private readonly List<Component> components = [];

    public Entity(string name, Transform? parent = null) : this(name, parent, new Transform()) { }

    /// <summary>Creates an entity around a special kind of transform.</summary>
    public Entity(string name, Transform? parent, Transform transform)
    {
        Name = name;
        Transform = transform;
        transform.Entity = this;
        IsDormant = Lifecycle.HoldIfBuilding(this);
        transform.Link(parent);
        IsActiveInHierarchy = ShouldBeActive;
    }

    public string Name { get; set; }

    public Transform Transform { get; }

    public int Layer { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>The entity's own switch; see also <see cref="IsActiveInHierarchy"/>.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>A persistent root entity survives scene changes, with everything under it.</summary>
    public bool IsPersistent { get; set; }

    public IReadOnlyList<Component> Components => components;

    /// <summary>True while the template or scene that the entity belongs to is still being built.</summary>
    internal bool IsDormant { get; set; }

    /// <summary>Counts deactivations, so that a short one is noticed by whatever looks only once a step.</summary>
    internal int Deactivations { get; private set; }

    internal bool IsAwaitingDestruction => IsDoomed || Transform.Parent is { Entity.IsAwaitingDestruction: true };

    private bool ShouldBeActive => IsActive && !IsDormant && !IsDestroyed && Transform.Parent is null or { Entity.IsActiveInHierarchy: true };

    public void SetActive(bool active)
    {
        if (IsActive == active)
            return;

        IsActive = active;
        Lifecycle.Refresh(this);
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        component.Entity = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>The first component of a class, base class or interface, or null.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T found)
                return found;
        }

        return null;
    }

    /// <summary>A component that must be there.</summary>
    public T Require<T>() where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"Entity \"{Name}\" has no {typeof(T).Name}.");

    /// <summary>The first match on this entity or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.Entity.GetInParents<T>();

    /// <summary>The first match on this entity or below it, active or not, in tree order.</summary>
    public T? GetInChildren<T>() where T : class
    {
        T? found = Get<T>();
        for (int i = 0; found is null && i < Transform.ChildCount; i++)
            found = Transform.GetChild(i).Entity.GetInChildren<T>();
        return found;
    }

    /// <summary>Every match on this entity and below it, active or not, in tree order.</summary>
    public List<T> GetAllInChildren<T>(List<T>? results = null) where T : class
    {
        results ??= [];
        foreach (Component component in components)
        {
            if (component is T found)
                results.Add(found);
        }

        foreach (Transform child in Transform.Children)
            child.Entity.GetAllInChildren(results);
        return results;
    }

    public override string ToString() => Name;

    /// <summary>Brings the active flags of this tree up to date and lists the components that are affected.</summary>
    internal void CollectChanges(List<Component> changed)
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        if (!IsActiveInHierarchy)
            Deactivations++;
        changed.AddRange(components);
        foreach (Transform child in Transform.Children)
            child.Entity.CollectChanges(changed);
    }

    internal void Detach(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsDestroyed)
            return;

        SetActive(false);
        foreach (Component component in GetAllInChildren<Component>())
        {
            if (component.IsCreated)
                component.Call(Hook.Destroy);
        }

        Transform.Unlink();
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (Component component in components)
            component.IsDestroyed = true;
        foreach (Transform child in Transform.Children)
            child.Entity.MarkDestroyed();
    }
}
