namespace Tarvolen.Engine;

/// <summary>The game's scenes and the change from one to the next, which happens between frames.</summary>
public static class Scenes
{
    private static IReadOnlyList<Scene> all = [];
    private static SceneLoad? pending;

    public static int Count => all.Count;

    public static int ActiveIndex { get; private set; }

    public static string ActiveName => all[ActiveIndex].Name;

    /// <summary>True from <see cref="Load"/> until the scene has changed, at the end of the frame.</summary>
    public static bool IsChangePending => pending is not null;

    /// <summary>The entities without a parent, persistent ones included.</summary>
    public static IReadOnlyList<Transform> Roots => RootList;

    internal static List<Transform> RootList { get; } = [];

    /// <summary>Where the roots of what this thread builds go: the scene, unless a prototype is being built apart from it.</summary>
    internal static List<Transform> RootsBeingBuilt => Prototypes.IsBuilding ? Prototypes.Roots : RootList;

    public static void Load(string name)
    {
        int index = 0;
        while (index < all.Count && all[index].Name != name)
            index++;

        if (index < all.Count)
            pending = new SceneLoad(index, null);
        else
            Log.Error($"There is no scene named \"{name}\".");
    }

    public static SceneLoad LoadInBackground(int index) => pending = new SceneLoad(index, all[index].Prepare);

    /// <summary>Every component of a type, active or not. This walks the whole scene.</summary>
    public static List<T> FindAll<T>() where T : class
    {
        List<T> found = [];
        foreach (Transform root in RootList)
            root.Entity.GetAllInChildren(found);
        return found;
    }

    internal static void Start(IReadOnlyList<Scene> scenes)
    {
        all = scenes;
        pending = new SceneLoad(0, null);
        ChangeIfReady();
    }

    internal static void ChangeIfReady()
    {
        if (pending is not { AllowActivation: true, Progress: >= SceneLoad.READY_PROGRESS } load)
            return;

        pending = null;
        DestroyRoots(includingPersistent: false);
        ActiveIndex = load.Index;
        Log.Guard(() => Lifecycle.Build(() =>
        {
            all[load.Index].Build();
            return load;
        }));
        load.IsDone = true;
    }

    /// <summary>Persistent entities go last, since the others lean on them while they end.</summary>
    internal static void DestroyRoots(bool includingPersistent)
    {
        // Ending an entity can create or detach others, so look again after each.
        while (RootList.Find(static root => !root.Entity.IsPersistent) is { } root)
            root.Entity.DestroyNow();
        while (includingPersistent && RootList.Count > 0)
            RootList[^1].Entity.DestroyNow();
        Lifecycle.DestroyPending();
    }
}
