using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>The one entry point for hosts: loads and checks the data, and gives the scenes to run.</summary>
public static class GameContent
{
    private static GameData? data;

    /// <summary>The data of the latest <see cref="Load"/>, for scenes and templates to read as they are built.</summary>
    public static GameData Data => data ?? throw new InvalidOperationException("The game's data has not been loaded.");

    /// <summary>The data files that lie beside the program.</summary>
    public static string ShippedDataFolder => Path.Combine(AppContext.BaseDirectory, "data");

    /// <exception cref="DataException">The data has mistakes. Nothing has been started, and no save has been touched.</exception>
    public static IReadOnlyList<Scene> Load(string? dataFolder = null)
    {
        GameLayers.Define();
        LoadingScreen.PrepareInBackground();
        NameRules.FindAskedInBackground();
        string folder = dataFolder ?? ShippedDataFolder;
        AssetCatalogue.MakeNamedInBackground(folder);

        // The scenes' names are the code's own, and are checked beside the reading of the data, which decides when the game can start.
        Task scenesChecked = Task.Run(static () => NameRules.CheckScenes((PlayScenes.GAME, GameScene.Names), (PlayScenes.MENU, MenuScene.Names)));
        data = GameData.Load(folder);
        SoundBank.StartMaking();
        scenesChecked.GetAwaiter().GetResult();
        Preparation.Begin();

        // "Game" must come first: "Menu" reads the experience level, which only "Game" loads.
        return
        [
            new Scene(StartUpScene.NAME, StartUpScene.Build),
            new Scene(PlayScenes.GAME, GameScene.Build, () =>
            {
                // The physics are set up while the last of the tunes are still being made on other threads.
                Preparation.PrepareForPlay();
                SoundBank.MakeForPlay();
            }),
            new Scene(PlayScenes.MENU, MenuScene.Build),
        ];
    }
}
