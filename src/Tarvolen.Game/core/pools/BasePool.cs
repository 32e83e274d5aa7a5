/*
 * Hands out entities from lists of instances, where an inactive entity is a free one; giving it
 * back means deactivating it. Init checks the settings, builds one shelf for each template and
 * registers the pool with PoolManager, and the methods that hand out or create instances call it
 * themselves. Take reuses a free instance or creates another within the cap. Derived classes
 * supply the templates and may add checks of the settings or the instances.
 */
namespace Tarvolen;

/// <summary>What all registered pools share: a name, a cap, a container, and one list of instances for each template.</summary>
public abstract class BasePool : IPool
{
    private const int DEFAULT_MAX_SIZE = 10;

    internal string name = "";
    internal bool capSize;
    /// <summary>
    /// Applies to each template separately, and only when capSize is set.
    /// </summary>
    internal int maxSize = DEFAULT_MAX_SIZE;
    internal Transform? objectsContainer;

    /// <summary>
    /// In the order of Templates, so a template's index is also its shelf's index. Empty until Init
    /// succeeds.
    /// </summary>
    private Shelf[] shelves = [];
    private bool inited;

    public string Name => name;

    public int MaxSize => maxSize;

    public bool CapSize => capSize;

    public Transform? ObjectsContainer => objectsContainer;

    /// <summary>The templates that the pool instantiates; a missing one fails the initialisation.</summary>
    protected abstract Template?[] Templates { get; }

    public void Init()
    {
        // Must come before the checks, since a registered pool would find its own name taken.
        if (inited)
            return;

        if (FindMistake() is { } mistake)
        {
            Log.Error(mistake);
            // The pool stays uninitialised, so the next use tries again and logs again if the
            // mistake remains.
            return;
        }

        shelves = Array.ConvertAll(Templates, template => new Shelf(template!, []));
        PoolManager.AddPool(this);
        inited = true;
    }

    public virtual Entity? GetPooledObject() => Take(0);

    public void CreatePoolObjects(int count)
    {
        // If this fails there are no shelves, and the loop below does nothing.
        Init();
        foreach (Shelf shelf in shelves)
        {
            // The count is a total for each template, active instances included: with 4 present, a
            // count of 10 creates 6, and a count of 3 none.
            while (shelf.Instances.Count < count)
                Create(shelf, false);
        }
    }

    public void ReturnToPoolEverything(bool resetParent = false)
    {
        foreach (Shelf shelf in shelves)
        {
            // By index: what an entity does as it is disabled may add to the list.
            for (int i = 0; i < shelf.Instances.Count; i++)
            {
                Entity instance = shelf.Instances[i];
                if (!instance.Exists())
                    continue;

                // Falls back to the default container when the pool's own is unset or destroyed.
                if (resetParent)
                    instance.Transform.SetParent(objectsContainer.Exists() ? objectsContainer : PoolManager.DefaultContainer);
                instance.SetActive(false);
            }
        }
    }

    public void Clear()
    {
        foreach (Shelf shelf in shelves)
        {
            shelf.Instances.ForEach(static instance => instance.Destroy());
            // Only the instances go. The shelves and the registration stay, so the pool can be
            // used again and creates new ones.
            shelf.Instances.Clear();
        }
    }

    /// <summary>The error that keeps the pool from being registered, if there is one.</summary>
    protected virtual string? FindMistake()
    {
        if (string.IsNullOrEmpty(name))
        {
            return "[Pool]: Pool initialization failed. A unique name (ID) must be provided. "
                + "Please ensure the 'name' field is not empty before proceeding.";
        }

        if (PoolManager.HasPool(name))
        {
            return $"[Pool]: Pool initialization failed. A pool with the name '{name}' already exists in the PoolManager. "
                + "Please use a unique name for each pool to avoid conflicts.";
        }

        // Ruling out null templates here is what lets Init build its shelves without checking each
        // one.
        return Templates.Length == 0 || Templates.Contains(null)
            ? $"[Pool] Pool initialization failed. There's no attached prefab at pool: {name}."
            : null;
    }

    /// <summary>
    /// An override can demand more of an instance; one that fails is logged and passed over by
    /// Take.
    /// </summary>
    protected virtual bool IsIntact(Entity instance) => instance.Exists();

    /// <summary>
    /// The index must be that of an entry in Templates. The result is null when initialisation
    /// fails or the cap is reached, so callers must handle null.
    /// </summary>
    protected Entity? Take(int templateIndex)
    {
        Init();
        if (!inited)
            return null;

        Shelf shelf = shelves[templateIndex];
        foreach (Entity instance in shelf.Instances)
        {
            if (!IsIntact(instance))
            {
                Log.Error($"[Pool]: A pooled object ({name}) was destroyed externally. This may indicate that an object was not properly "
                    + "returned to the pool, or its parent object was destroyed. "
                    + "Please review your object management logic to prevent unintended object destruction.");
            }
            else if (!instance.IsActive)
            {
                instance.SetActive(true);
                // Returning at once also ends the enumeration, so code that runs on activation may
                // add to this list without breaking the loop.
                return instance;
            }
        }

        // With a cap of 10 and ten instances in use, the request is refused and no active one is
        // taken back.
        if (capSize && shelf.Instances.Count >= maxSize)
            return null;

        FirstUse.Note($"an instance of the pool {name}");
        return Create(shelf, true);
    }

    /// <summary>
    /// Creates a new instance of the first template even when a free one exists, and does not look
    /// at the cap.
    /// </summary>
    protected Entity? Add(bool state)
    {
        Init();
        return inited ? Create(shelves[0], state) : null;
    }

    private Entity Create(Shelf shelf, bool state)
    {
        Entity instance = shelf.Template.Instantiate(objectsContainer.Exists() ? objectsContainer : null);
        // Numbered by the count before adding, so the first instance of each template gets 0.
        instance.Name = PoolManager.FormatName(name, shelf.Instances.Count);
        instance.SetActive(state);
        shelf.Instances.Add(instance);
        return instance;
    }

    private sealed record Shelf(Template Template, List<Entity> Instances);
}
