namespace Tarvolen.Content;

/// <summary>The first scene: the start-up component, and the loading screen that covers its work.</summary>
internal static class StartUpScene
{
    public const string NAME = "Init";

    public static void Build()
    {
        new Entity("Initializer").Add(new Initializer { initSettings = GameContent.Data.InitSettings });
        LoadingScreen.Build();
    }
}
