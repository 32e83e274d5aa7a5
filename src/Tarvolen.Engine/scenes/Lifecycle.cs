namespace Tarvolen.Engine;

/// <summary>Decides when each component gets which hook.</summary>
internal static class Lifecycle
{
    private static readonly HookList[] frameHooks = [new(Hook.PhysicsStep), new(Hook.Frame), new(Hook.AfterFrame)];
    private static readonly Dictionary<Type, int> frameHooksByType = [];
    private static readonly List<Component> awaitingStart = [];
    private static readonly List<SceneObject> awaitingDestruction = [];

    // Hooks activate other entities, so several lists of changes can be in use at once.
    // Per thread, like the list of what is under construction.
    [ThreadStatic]
    private static Stack<List<Component>>? spareLists;
    // Per thread, since prototypes may be built on workers while the main thread builds the scene.
    [ThreadStatic]
    private static List<Entity>? underConstruction;

    /// <summary>Builds entities without waking them, then wakes them together. A build inside a build joins the outer one.</summary>
    public static T Build<T>(Func<T> build)
    {
        if (underConstruction is not null)
            return build();

        T result = BuildDormant(build, out List<Entity> built);
        foreach (Entity entity in built)
            entity.IsDormant = false;

        List<Component> changed = BorrowList();
        foreach (Entity entity in built)
            entity.CollectChanges(changed);
        Apply(changed);
        return result;
    }

    public static T BuildDormant<T>(Func<T> build, out List<Entity> built)
    {
        List<Entity>? outer = underConstruction;
        underConstruction = built = [];
        try
        {
            return build();
        }
        finally
        {
            underConstruction = outer;
        }
    }

    public static bool HoldIfBuilding(Entity entity)
    {
        underConstruction?.Add(entity);
        return underConstruction is not null;
    }

    public static void Refresh(Entity entity)
    {
        List<Component> changed = BorrowList();
        entity.CollectChanges(changed);
        Apply(changed);
    }

    public static void Enlist(Component component)
    {
        if (!component.IsStarted)
        {
            awaitingStart.Add(component);
            return;
        }

        if (!frameHooksByType.TryGetValue(component.GetType(), out int hooks))
            frameHooksByType[component.GetType()] = hooks = component.FindFrameHooks();
        foreach (HookList list in frameHooks)
        {
            if ((hooks & list.Bit) != 0)
                list.Add(component);
        }
    }

    public static void StartPending()
    {
        SortByOrder(awaitingStart);
        for (int i = 0; i < awaitingStart.Count; i++)
        {
            Component component = awaitingStart[i];
            if (component.IsStarted || !component.IsActiveAndEnabled)
                continue;

            component.IsStarted = true;
            Enlist(component);
            component.Call(Hook.Start);
        }

        awaitingStart.Clear();
    }

    public static void Run(Hook hook) => frameHooks[(int)hook].Run();

    public static void QueueDestruction(SceneObject thing) => awaitingDestruction.Add(thing);

    public static void DestroyPending()
    {
        for (int i = 0; i < awaitingDestruction.Count; i++)
            awaitingDestruction[i].DestroyNow();
        awaitingDestruction.Clear();
    }

    public static void Reset()
    {
        awaitingStart.Clear();
        awaitingDestruction.Clear();
        foreach (HookList list in frameHooks)
            list.Clear();
    }

    /// <summary>A stable insertion sort: nearly every component has order 0, so the lists arrive almost sorted.</summary>
    public static void SortByOrder(List<Component> components)
    {
        for (int i = 1; i < components.Count; i++)
        {
            for (int j = i; j > 0 && components[j - 1].ExecutionOrder > components[j].ExecutionOrder; j--)
                (components[j - 1], components[j]) = (components[j], components[j - 1]);
        }
    }

    private static List<Component> BorrowList() => (spareLists ??= []).TryPop(out List<Component>? list) ? list : [];

    private static void Apply(List<Component> changed)
    {
        SortByOrder(changed);
        foreach (Component component in changed)
            component.Refresh();
        changed.Clear();
        (spareLists ??= []).Push(changed);
    }
}
