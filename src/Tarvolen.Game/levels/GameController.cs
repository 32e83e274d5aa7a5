/*
 * Starts the level when the scene's component is created and then reacts to its outcome through
 * static methods. OnCreate fetches the controllers, initialises them, spawns the player and loads
 * the level; the activation callback then sets isGameActive. That flag gates completion and
 * failure: the first of them to arrive clears it, so the other is ignored until a revival, a
 * replay or a new level sets it again.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Varnholt;

/// <summary>Sets the "Game" scene up, and owns the ways out of a level: completion, failure, revival, replay and exit.</summary>
public sealed class GameController : Component
{
    private static ParticlesController particlesController = null!;
    private static FloatingTextController floatingTextController = null!;
    private static ExperienceController experienceController = null!;
    private static WeaponsController weaponsController = null!;
    private static CharactersController charactersController = null!;
    private static BalanceController balanceController = null!;
    private static EnemyController enemyController = null!;
    private static TutorialController tutorialController = null!;
    /// <summary>
    /// Being static, it outlives the scene, so each way out of a level has to set it explicitly.
    /// </summary>
    private static bool isGameActive;

    internal UIController uiController = null!;
    internal CameraController cameraController = null!;

    /// <summary>True while a level is being played, and so may complete or fail.</summary>
    public static bool IsGameActive => isGameActive;

    public static void LevelComplete()
    {
        if (!isGameActive)
            return;

        LevelData level = LevelController.CurrentLevelData;
        // The page receives its figures before the level is unloaded below. The indices count from
        // zero, so world 0, level 2 is passed as 1 and 3.
        UIController.GetPage<UIComplete>()!.SetData(
            ActiveRoom.CurrentWorldIndex + 1, ActiveRoom.CurrentLevelIndex + 1, level.GetCoinsReward(), level.XPAmount, level.GetCardsReward());
        UIController.HidePage<UIGame>();
        UIController.ShowPage<UIComplete>();

        ExperienceController.GainExperience(level.XPAmount);
        LevelController.UnloadLevel();
        isGameActive = false;
    }

    public static void OnLevelCompleteClosed() => PlayScenes.FadeTo(PlayScenes.MENU, static () => SaveController.Save(true));

    /// <summary>Leaves for the menu. The caller has already unloaded the level behind the overlay.</summary>
    public static void OnLevelExit()
    {
        // Cleared first, so that nothing on the way to the menu can count as a win or a loss.
        isGameActive = false;
        LevelController.DisableCharacterSuggestion();
        Scenes.Load(PlayScenes.MENU);
    }

    public static void OnLevelFailded()
    {
        if (!isGameActive)
            return;

        UIController.HidePage<UIGame>(static () =>
        {
            UIController.ShowPage<UIGameOver>();
            UIController.PageOpened += OnFailedPageOpened;
        });
        LevelController.OnLevelFailed();
        isGameActive = false;
    }

    public static void OnReplayLevel()
    {
        isGameActive = true;
        PlayScenes.FadeTo(PlayScenes.GAME, LevelController.UnloadLevel);
    }

    public static void OnRevive()
    {
        // Failure cleared the flag; without this the revived player could neither complete the
        // level nor fail again.
        isGameActive = true;
        UIController.HidePage<UIGameOver>(static () =>
        {
            // The character comes back only once the game-over page is hidden, and before the game
            // page is shown.
            LevelController.ReviveCharacter();
            UIController.ShowPage<UIGame>();
        });
    }

    public static void PlayCustomMusic(AudioClip? music)
    {
        MusicSource? source = MusicSource.ActiveMusicSource;
        // A room without its own music, or a scene without an active source, leaves the sound as
        // it is.
        if (music is null || !source.Exists())
            return;

        // A playing source starts a new clip from its beginning, and goes on with the clip that it has.
        source.AudioSource.Clip = music;
        source.Activate();
    }

    protected override void OnCreate()
    {
        // The controllers sit on this same entity, and the static fields are filled anew each time
        // the scene creates it.
        particlesController = Entity.Require<ParticlesController>();
        floatingTextController = Entity.Require<FloatingTextController>();
        experienceController = Entity.Require<ExperienceController>();
        weaponsController = Entity.Require<WeaponsController>();
        charactersController = Entity.Require<CharactersController>();
        balanceController = Entity.Require<BalanceController>();
        enemyController = Entity.Require<EnemyController>();
        tutorialController = Entity.Require<TutorialController>();

        uiController.Init();
        tutorialController.Init();
        particlesController.Init();
        floatingTextController.Init();
        // The level object has to exist before anything is spawned or loaded into the level.
        LevelController.CreateLevelObject();

        GameSettings settings = GameSettings.GetSettings();
        experienceController.Init(settings.ExperienceDatabase);
        charactersController.Init(settings.CharactersDatabase);
        weaponsController.Init(settings.WeaponDatabase);
        balanceController.Init(settings.BalanceDatabase);
        enemyController.Init();

        // The camera needs the player's transform, so the player is spawned here, after the
        // controllers have received their databases.
        cameraController.Init(LevelController.SpawnPlayer().Transform);

        uiController.InitPages();
        UIController.ShowPage<UIGame>();

        LevelController.LoadCurrentLevel();
        // The level counts as active only from this callback, so completion or failure reported
        // during loading is ignored on a first start.
        LevelController.ActivateLevel(static () => isGameActive = true);
    }

    protected override void OnDestroy()
    {
        LevelController.Unload();
        // Pending delayed calls would otherwise fire on objects of a scene that is gone.
        Tween.RemoveAll();
    }

    private static void OnFailedPageOpened(UIPage page, Type pageType)
    {
        // The handler hears every page that opens, so it stays attached until the game-over page
        // comes.
        if (pageType != typeof(UIGameOver))
            return;

        AdsManager.ShowInterstitial(null);
        // Detached after one use, so each failure shows one advert; the next failure attaches it
        // again.
        UIController.PageOpened -= OnFailedPageOpened;
    }
}
