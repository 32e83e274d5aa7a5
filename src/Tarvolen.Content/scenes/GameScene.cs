using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>The scene in which levels are played. It holds only services, camera and screens: the level controller builds the rest.</summary>
internal static class GameScene
{
    // The controller sets the whole scene going as it is created, so everything else has to be awake by then.
    private const int CONTROLLER_ORDER = 100;

    /// <summary>The names that the scene's registries hold.</summary>
    public static IEnumerable<string> Names(NameRegistry registry) => registry switch
    {
        NameRegistry.Effect => Effects.Names,
        NameRegistry.FloatingText => FloatingTexts.Names,
        _ => [],
    };

    public static void Build()
    {
        Tunes.AddPlayer(Tunes.OfSavedWorld());

        var services = new Entity("Services");
        Effects.AddTo(services);
        services.Add(new FloatingTextController { floatingTextCases = FloatingTexts.Cases() });
        services.Add<ExperienceController>();
        services.Add<WeaponsController>();
        services.Add<CharactersController>();
        services.Add<BalanceController>();
        services.Add(new EnemyController { database = GameContent.Data.Settings.EnemiesDatabase });
        services.Add(new TutorialController
        {
            labelPrefab = TutorialTemplates.Label,
            navigationArrowController = new NavigationArrowController { lineArrowPrefab = TutorialTemplates.LineArrow },
        });
        services.Add(new GameController { uiController = GameScreens.Create(), cameraController = GameCamera.Build(), ExecutionOrder = CONTROLLER_ORDER });
    }
}
