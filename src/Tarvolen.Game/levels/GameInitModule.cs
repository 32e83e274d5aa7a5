using Tarvolen.LevelSystem;

namespace Tarvolen.Varnholt;

/// <summary>The start-up module that readies the game settings and the level controller.</summary>
public sealed class GameInitModule : InitModule
{
    internal GameSettings gameSettings = null!;

    public override string ModuleName => "Game Settings";

    public override void CreateComponent()
    {
        gameSettings.Init();
        LevelController.Init();
    }
}
