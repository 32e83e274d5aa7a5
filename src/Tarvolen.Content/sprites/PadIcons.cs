namespace Tarvolen.Content;

/// <summary>The icon of every gamepad button, for the input module.</summary>
public static class PadIcons
{
    public static GamepadData Table => new()
    {
        data = [.. Enum.GetValues<GamepadButtonType>().Select(button => new GamepadData.ButtonData { button = button, icon = Icons.Pad(button) })],
    };
}
