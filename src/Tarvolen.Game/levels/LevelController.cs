using Tarvolen.Varnholt;

namespace Tarvolen.LevelSystem;

/// <summary>
/// Runs one level: builds a room at a time, hands the player control once it can be walked, opens its exits when it
/// is cleared, and carries the player on to the next room, to completion, or through death and revival.
/// </summary>
public static partial class LevelController
{
    public const string AREA_TEXT = "AREA {0}-{1}";

    private const float EXIT_WALK_DURATION = 0.3f;
    private const float PARKED_BACK_WALL_Z = -1000;

    private static LevelsDatabase levelsDatabase = null!;
    private static GameSettings levelSettings = null!;
    private static LevelSave levelSave = null!;
    private static Entity levelGameObject = null!;
    private static Entity backWallCollider = null!;
    private static Entity playerObject = null!;
    private static CharacterBehaviour characterBehaviour = null!;
    private static WorldData? activeWorldData;
    private static LevelData currentLevelData = null!;
    private static LevelData? loadedLevel;
    private static int currentRoomIndex;
    private static bool isLevelLoaded;
    private static bool isGameplayActive;
    private static bool isExitEntered;
    private static bool manualExitActivation;

    /// <summary>Raised when the player leaves a room.</summary>
    public static event SimpleCallback? OnPlayerExitLevelEvent;

    public static event SimpleCallback? OnPlayerDiedEvent;

    public static LevelsDatabase LevelsDatabase => levelsDatabase;

    public static GameSettings LevelSettings => levelSettings;

    public static Entity LevelGameObject => levelGameObject;

    public static LevelData CurrentLevelData => currentLevelData;

    public static bool IsGameplayActive => isGameplayActive;

    private static UIGame GameUI => UIController.GetPage<UIGame>()!;

    private static Vector3 SpawnPoint => currentLevelData.Rooms[currentRoomIndex].SpawnPoint;

    public static void Init()
    {
        ResetState();
        levelSettings = GameSettings.GetSettings();
        levelsDatabase = levelSettings.LevelsDatabase;
        levelsDatabase.Init();

        levelSave = SaveController.GetSaveObject<LevelSave>(LevelSave.KEY);
        RepairSave();
        currentLevelData = levelsDatabase.GetLevel(levelSave.WorldIndex, levelSave.LevelIndex);
    }

    public static void CreateLevelObject()
    {
        levelGameObject = new Entity("[LEVEL]");
        backWallCollider = levelSettings.BackWallCollider.Instantiate(
            new Vector3(0, 0, PARKED_BACK_WALL_Z), Quaternion.Identity, levelGameObject.Transform);
        NavMeshController.Init(levelGameObject, levelSettings.NavMeshData);
        ActiveRoom.Init(levelGameObject);
    }

    public static CharacterBehaviour SpawnPlayer()
    {
        playerObject = levelSettings.PlayerPrefab.Instantiate();
        playerObject.Name = "[CHARACTER]";
        characterBehaviour = playerObject.Require<CharacterBehaviour>();
        Loadout.ApplyTo(characterBehaviour);
        return characterBehaviour;
    }

    public static void LoadCurrentLevel() => LoadLevel(levelSave.WorldIndex, levelSave.LevelIndex);

    public static void LoadLevel(int worldIndex, int levelIndex)
    {
        if (isLevelLoaded)
            return;

        isLevelLoaded = true;
        isExitEntered = false;

        currentLevelData = levelsDatabase.GetLevel(worldIndex, levelIndex);
        ActiveRoom.SetLevelData(currentLevelData);
        currentLevelData.OnLevelInitialised();
        ActiveRoom.SetLevelData(worldIndex, levelIndex);
        ActivateWorld(currentLevelData.World);
        BalanceController.UpdateDifficulty(false);

        Control.DisableMovementControl();
        ResetCollectedCoins();
        GameUI.InitRoomsUI(currentLevelData.Rooms);

        currentRoomIndex = 0;
        DistributeRewardBetweenRooms();
        LoadRoom(0);
        characterBehaviour.DisableAgent();
    }

    /// <summary>Starts play as soon as the first room can be walked, and then calls back.</summary>
    public static void ActivateLevel(SimpleCallback? completeCallback = null)
    {
        EnemyController.OnLevelWillBeStarted();
        GameController.PlayCustomMusic(activeWorldData?.UniqueWorldMusicClip);
        isGameplayActive = true;
        CameraController.EnableCamera(CameraType.Game);

        currentRoomIndex = 0;
        ResetCollectedCoins();
        characterBehaviour.SetPosition(SpawnPoint);

        // Play starts when the player can see it. At start-up the hero may walk as soon as the room shows through the fading
        // loading screen, and the fight begins once it has gone: till then the enemies stand still and the hero holds fire.
        NavMeshController.InvokeOrSubscribe(new NavMeshCallback(() => LoadingGraphics.InvokeWhenLifting(() =>
        {
            if (!characterBehaviour.Exists())
                return;

            characterBehaviour.Activate(true);
            characterBehaviour.SetFiring(false);
            characterBehaviour.ActivateMovement();
            characterBehaviour.ActivateAgent();
            Control.EnableMovementControl();
            LoadingGraphics.InvokeWhenGone(() =>
            {
                if (!characterBehaviour.Exists())
                    return;

                characterBehaviour.SetFiring(true);
                ActiveRoom.ActivateEnemies();
                currentLevelData.OnLevelStarted();

                UIGamepadButton.DisableAllTags();
                UIGamepadButton.EnableTag(UIGamepadButtonTag.Game);
                completeCallback?.Invoke();
            });
        })));
    }

    public static void OnEnemyKilled(BaseEnemyBehavior enemyBehavior)
    {
        if (!manualExitActivation)
            ActivateExit();
    }

    /// <summary>From now until the next room, kills do not open the exits; the caller does, with <see cref="ActivateExit"/>.</summary>
    public static void EnableManualExitActivation() => manualExitActivation = true;

    /// <summary>Opens the exits of a cleared room. A room that has none is left at once.</summary>
    public static void ActivateExit()
    {
        if (!ActiveRoom.AreAllEnemiesDead())
            return;

        if (ActiveRoom.ExitPoints.Count == 0)
        {
            AudioController.PlaySound(AudioController.AudioClips.complete);
            OnPlayerExitLevel();
        }
        else
        {
            foreach (ExitPointBehaviour exit in ActiveRoom.ExitPoints)
                exit.OnExitActivated();
        }

        Haptic.Play(Haptic.HAPTIC_MEDIUM);
    }

    public static void OnPlayerExitLevel()
    {
        if (isExitEntered)
            return;

        isExitEntered = true;
        Drop.AutoCollect();
        OnPlayerExitLevelEvent?.Invoke();
        characterBehaviour.MoveForwardAndDisable(EXIT_WALK_DURATION);
        Control.DisableMovementControl();

        currentRoomIndex++;
        currentLevelData.OnRoomLeaved();
        if (currentLevelData.Rooms.IsInRange(currentRoomIndex))
        {
            Overlay.Show(PlayScenes.FADE_DURATION, EnterNextRoom, false);
        }
        else
        {
            GameUI.UpdateReachedRoomUI(currentRoomIndex);
            OnLevelCompleted();
        }
    }

    public static void OnPlayerDied()
    {
        if (!isGameplayActive)
            return;

        isGameplayActive = false;
        OnPlayerDiedEvent?.Invoke();
        Control.DisableMovementControl();
        GameController.OnLevelFailded();
    }

    public static void OnLevelFailed() => currentLevelData.OnLevelFailed();

    /// <summary>Puts the player back at the room's entrance with full health. Enemies, drops and exits stay as they are.</summary>
    public static void ReviveCharacter()
    {
        characterBehaviour.SetPosition(SpawnPoint);
        isGameplayActive = true;

        characterBehaviour.Reload(true);
        characterBehaviour.Activate(false);
        characterBehaviour.SetPosition(SpawnPoint);
        characterBehaviour.ResetDetector();
        if (levelSettings.InvulnerabilityAfrerReviveDuration > 0)
            characterBehaviour.MakeInvulnerable(levelSettings.InvulnerabilityAfrerReviveDuration);

        Control.EnableMovementControl();
    }

    public static void UnloadLevel()
    {
        if (!isLevelLoaded)
            return;

        NavMeshController.Reset();
        Drop.DestroyActiveObjects();
        characterBehaviour.Disable();
        loadedLevel?.OnLevelUnloaded();
        ActiveRoom.Unload();

        isLevelLoaded = false;
        isExitEntered = false;
        loadedLevel = null;
    }

    /// <summary>Ends with the scene. The world stays the active one; its pools fill again when it is next played.</summary>
    public static void Unload()
    {
        activeWorldData?.UnloadWorld();
        ResetState();
    }

    private static void ResetState()
    {
        isLevelLoaded = false;
        isGameplayActive = false;
        manualExitActivation = false;
        isExitEntered = false;
        lastLevelMoneyCollected = 0;
        currentRoomIndex = 0;
    }

    private static void EnterNextRoom()
    {
        GameUI.UpdateReachedRoomUI(currentRoomIndex);
        ActiveRoom.Unload();
        NavMeshController.Reset();
        LoadRoom(currentRoomIndex);

        NavMeshController.InvokeOrSubscribe(new NavMeshCallback(static () =>
        {
            Control.EnableMovementControl();
            characterBehaviour.Activate(true);
            characterBehaviour.ActivateAgent();
            ActiveRoom.ActivateEnemies();
        }));
        Overlay.Hide(PlayScenes.FADE_DURATION, null);
    }
}
