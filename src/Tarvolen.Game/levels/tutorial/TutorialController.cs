namespace Tarvolen;

/// <summary>Owns the labels and arrows that tutorials point with, and the registry of tutorials.</summary>
public sealed class TutorialController : Component
{
    // The tutorial shows one label at a time; it is made with the pool so that none is made as the level begins.
    private const int LABELS_READY = 1;

    private static readonly List<ITutorial> registeredTutorials = [];
    private static Pool? labelPool;
    private static bool isTutorialSkipped;

    internal NavigationArrowController navigationArrowController = null!;
    internal Template labelPrefab = null!;

    public static void ActivateTutorial(ITutorial tutorial)
    {
        if (!tutorial.IsInitialised)
            tutorial.Init();
        if (isTutorialSkipped)
            tutorial.FinishTutorial();
    }

    /// <summary>A registered tutorial is unloaded when the scene ends.</summary>
    public static void RegisterTutorial(ITutorial tutorial)
    {
        if (!registeredTutorials.Contains(tutorial))
            registeredTutorials.Add(tutorial);
    }

    public static void RemoveTutorial(ITutorial tutorial) => registeredTutorials.Remove(tutorial);

    public static ITutorial? GetTutorial(TutorialID tutorialID)
    {
        ITutorial? found = registeredTutorials.Find(tutorial => tutorial.TutorialID == tutorialID);
        if (found is not null)
            ActivateTutorial(found);
        return found;
    }

    public static TutorialLabelBehaviour CreateTutorialLabel(string text, Transform parent, Vector3 offset)
    {
        TutorialLabelBehaviour label = labelPool!.GetPooledObject()!.Require<TutorialLabelBehaviour>();
        label.Transform.Position = parent.Position + offset;
        label.Activate(text, parent, offset);
        return label;
    }

    [StaticUnload]
    public static void UnloadStatic()
    {
        registeredTutorials.Clear();
        labelPool = null;
        isTutorialSkipped = false;
    }

    public void Init()
    {
        isTutorialSkipped = false;
        labelPool = new Pool(labelPrefab);
        labelPool.CreatePoolObjects(LABELS_READY);
        navigationArrowController.Init();
    }

    protected override void OnAfterFrame() => navigationArrowController.LateUpdate();

    protected override void OnDestroy()
    {
        foreach (ITutorial tutorial in registeredTutorials)
            tutorial.Unload();
        registeredTutorials.Clear();

        labelPool?.Destroy();
        navigationArrowController.Unload();
    }
}
