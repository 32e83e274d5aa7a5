using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>The "Menu" scene: the hero on a pedestal, behind the menu's pages.</summary>
internal static class MenuScene
{
    /// <summary>The controller comes after the pages' own components: it asks the store's offers what they have as it is created.</summary>
    public const int CONTROLLER_ORDER = 100;

    // Turned a little aside, so that the gun is seen from its flank.
    private const float HERO_HEADING = 143;

    /// <summary>The names that the scene's registries hold.</summary>
    public static IEnumerable<string> Names(NameRegistry registry) => registry == NameRegistry.Effect ? Effects.Names : [];

    public static void Build()
    {
        MenuStage.Build();
        MenuStage.PlaceCamera(new Entity("Main Camera").Add<UpgradePageCamera>().Entity.Add<Camera>());
        Tunes.AddPlayer(Tunes.Menu);

        var services = new Entity("Menu Controller");
        services.Add<WeaponsController>();
        services.Add<CharactersController>();
        services.Add<BalanceController>();
        services.Add<ExperienceController>();
        Effects.AddTo(services);
        services.Add(new MainMenuController { uiController = BuildPages(), pedestalBehavior = BuildPedestal(), ExecutionOrder = CONTROLLER_ORDER });
    }

    private static PedestalBehavior BuildPedestal()
    {
        var pedestal = new Entity("Pedestal");
        Entity hero = PlayerTemplates.MenuHero.Instantiate(Vector3.Zero, Rotations.Euler(0, HERO_HEADING, 0), pedestal.Transform);
        return pedestal.Add(new PedestalBehavior { characterBehaviour = hero.Require<CharacterBehaviour>() });
    }

    private static UIController BuildPages()
    {
        UIController ui = UiRoot.Create();
        MainMenuScreen.Build(ui);
        WeaponPageScreen.Build(ui);
        CharactersScreen.Build(ui);
        MenuTopBar.Build(ui);
        StoreScreen.Build(ui);
        SettingsScreen.Build(ui);
        CharacterSuggestionScreen.AddTo(ui);
        return ui;
    }
}
