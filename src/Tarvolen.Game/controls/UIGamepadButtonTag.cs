namespace Tarvolen;

/// <summary>The groups of screen buttons whose gamepad shortcuts are switched on and off together.</summary>
[Flags]
public enum UIGamepadButtonTag
{
    None = 0,
    Settings = 1,
    MainMenu = 2,
    Weapons = 4,
    Characters = 8,
    Game = 16,
    Pause = 32,
    Complete = 64,
    CharacterSuggestion = 128,
    GameOver = 256,
    Store = 512,
}
