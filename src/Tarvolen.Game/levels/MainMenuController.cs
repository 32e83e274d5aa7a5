/*
 * Brings the menu to life in two steps. OnCreate initialises the controllers, then the pedestal
 * and the pages that depend on them, and picks the first page; OnStart hands the finished scene
 * over for upload and lets the loading cover go. LoadLevel leads the other way, from the menu into
 * the game scene.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Varnholt;

/// <summary>Sets the "Menu" scene up and opens its first page.</summary>
public sealed class MainMenuController : Component
{
    private static WeaponsController weaponsController = null!;
    private static CharactersController charactersController = null!;
    private static BalanceController balanceController = null!;
    private static ExperienceController experienceController = null!;
    private static ParticlesController particlesController = null!;

    internal UIController uiController = null!;
    internal PedestalBehavior pedestalBehavior = null!;

    public static void LoadLevel(int worldIndex, int levelIndex)
    {
        // The choice travels through the save: LevelController.LoadCurrentLevel takes its world
        // and level from there.
        LevelSave save = SaveController.GetSaveObject<LevelSave>(LevelSave.KEY);
        save.WorldIndex = worldIndex;
        save.LevelIndex = levelIndex;
        PlayScenes.FadeTo(PlayScenes.GAME);
    }

    protected override void OnCreate()
    {
        weaponsController = Entity.Require<WeaponsController>();
        charactersController = Entity.Require<CharactersController>();
        balanceController = Entity.Require<BalanceController>();
        experienceController = Entity.Require<ExperienceController>();
        particlesController = Entity.Require<ParticlesController>();

        uiController.Init();

        GameSettings settings = GameSettings.GetSettings();
        weaponsController.Init(settings.WeaponDatabase);
        charactersController.Init(settings.CharactersDatabase);
        balanceController.Init(settings.BalanceDatabase);
        experienceController.Init(settings.ExperienceDatabase);
        particlesController.Init();
        // Comes after the weapon and character controllers, because Loadout.ApplyTo asks them for
        // the selected character and the current weapon.
        pedestalBehavior.Init();

        uiController.InitPages();
        // The flag is static, so it survives the scene change after LevelController sets it on
        // completion.
        if (LevelController.NeedCharacterSugession && UIController.GetPage<UICharacterSuggestion>().Exists())
            UIController.ShowPage<UICharacterSuggestion>();
        else
            UIController.ShowPage<UIMainMenu>();
    }

    protected override void OnStart()
    {
        // The scene is whole by now, and the cover waits while its meshes are copied.
        DeviceUploads.AddScene();
        // Walks the character and weapon databases, which OnCreate has set up by now.
        Loadout.PrepareEveryLook();
        GameLoading.MarkAsReadyToHide();
    }
}
