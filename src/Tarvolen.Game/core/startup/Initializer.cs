namespace Tarvolen;

/// <summary>Runs the start-up modules and then the loading sequence. Its entity is the home of whatever lives as long as the process.</summary>
public sealed class Initializer : Component
{
    private const int EXECUTION_ORDER = -999;

    private static Initializer? instance;

    internal ProjectInitSettings initSettings = null!;

    private bool manualActivation;

    public Initializer() => ExecutionOrder = EXECUTION_ORDER;

    /// <summary>The start-up entity, which survives every scene change.</summary>
    public static Entity Root => Instance.Entity;

    public static Transform RootTransform => Instance.Transform;

    public static ProjectInitSettings InitSettings => Instance.initSettings;

    private static Initializer Instance => instance ?? throw new InvalidOperationException("The start-up scene has not been created.");

    public void LoadGame(bool loadingScene)
    {
        if (loadingScene)
            GameLoading.LoadGameScene();
        else
            GameLoading.SimpleLoad();
    }

    /// <summary>Leaves <see cref="LoadGame"/> to the caller. It works only between this component's creation and its start.</summary>
    public void EnableManualActivation() => manualActivation = true;

    protected override void OnCreate()
    {
        if (instance is not null)
            return;

        instance = this;
        manualActivation = false;
        Entity.IsPersistent = true;
        initSettings.Init();
    }

    protected override void OnStart()
    {
        if (instance == this && !manualActivation)
            LoadGame(true);
    }
}
