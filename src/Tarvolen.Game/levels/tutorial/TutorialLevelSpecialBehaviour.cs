using Tarvolen.Varnholt;

namespace Tarvolen.LevelSystem;

/// <summary>The first level's lesson: kill the marked enemy, then follow the arrow out of the room.</summary>
public sealed class TutorialLevelSpecialBehaviour : LevelSpecialBehaviour, ITutorial
{
    private const string LABEL_TEXT = "KILL THE ENEMY";
    private const float LABEL_HEIGHT = 3;

    internal TutorialID tutorialId;

    private TutorialBaseSave saveData = null!;
    private UIGame gameUI = null!;
    private CharacterBehaviour? characterBehaviour;
    private Transform finishPointTransform = null!;
    private BaseEnemyBehavior? enemyBehavior;
    private TutorialLabelBehaviour? tutorialLabelBehaviour;
    private LineNavigationArrowCase? arrowCase;
    private bool isInitialised;

    public TutorialID TutorialID => tutorialId;

    public bool IsActive => saveData.isActive;

    public bool IsFinished => saveData.isFinished;

    public bool IsInitialised => isInitialised;

    public int Progress => saveData.progress;

    public void Init()
    {
        isInitialised = true;
        saveData = SaveController.GetSaveObject<TutorialBaseSave>(string.Format(ITutorial.SAVE_IDENTIFIER, tutorialId));
        gameUI = UIController.GetPage<UIGame>()!;
    }

    public void StartTutorial()
    {
        if (IsFinished)
            return;

        saveData.isActive = true;
        characterBehaviour = CharacterBehaviour.GetBehaviour()!;
    }

    /// <summary>The hook outlives the scene, so it lets go of the visit's hero, which would otherwise be kept for good.</summary>
    public void FinishTutorial()
    {
        saveData.isFinished = true;
        isInitialised = false;
        characterBehaviour = null;
        gameUI.PauseButton.Entity.SetActive(true);
    }

    /// <summary>Ends the attempt: the step that is running, and the hold on the visit's hero.</summary>
    public void Unload()
    {
        EndStep();
        characterBehaviour = null;
    }

    /// <summary>Drops the subscriptions, the arrow and the label of the step that is running.</summary>
    private void EndStep()
    {
        BaseEnemyBehavior.OnDiedEvent -= OnEnemyDied;
        LevelController.OnPlayerExitLevelEvent -= OnPlayerExitLevel;
        enemyBehavior = null;

        arrowCase?.DisableArrow();
        arrowCase = null;

        if (tutorialLabelBehaviour.Exists())
            tutorialLabelBehaviour.Disable();
        tutorialLabelBehaviour = null;
    }

    public override void OnLevelInitialised()
    {
        isInitialised = false;
        TutorialController.ActivateTutorial(this);
    }

    public override void OnLevelLoaded()
    {
        finishPointTransform = ActiveRoom.ExitPoints[0].Transform;
        if (isInitialised)
            StartTutorial();
    }

    public override void OnLevelStarted()
    {
        if (IsFinished)
            return;

        // Being registered gets the attempt cleaned up even when its scene ends with the level still loaded.
        TutorialController.RegisterTutorial(this);
        LevelController.EnableManualExitActivation();
        gameUI.PauseButton.Entity.SetActive(false);

        enemyBehavior = ActiveRoom.Enemies[0];
        arrowCase = NavigationArrowController.RegisterLineArrow(characterBehaviour!.Transform, enemyBehavior.Transform.Position);
        arrowCase.FixArrowToTarget(enemyBehavior.Transform);
        tutorialLabelBehaviour = TutorialController.CreateTutorialLabel(LABEL_TEXT, enemyBehavior.Transform, new Vector3(0, LABEL_HEIGHT, 0));
        BaseEnemyBehavior.OnDiedEvent += OnEnemyDied;
    }

    public override void OnLevelUnloaded() => Unload();

    public override void OnLevelFailed() { }

    public override void OnLevelCompleted() { }

    public override void OnRoomEntered() { }

    public override void OnRoomLeaved() { }

    private void OnEnemyDied(BaseEnemyBehavior enemy)
    {
        if (enemy != enemyBehavior)
            return;

        EndStep();
        arrowCase = NavigationArrowController.RegisterLineArrow(characterBehaviour!.Transform, finishPointTransform.Position);
        LevelController.ActivateExit();
        LevelController.OnPlayerExitLevelEvent += OnPlayerExitLevel;
    }

    private void OnPlayerExitLevel()
    {
        EndStep();
        FinishTutorial();
    }
}
