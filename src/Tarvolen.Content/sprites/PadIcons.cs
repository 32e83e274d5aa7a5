namespace Tarvolen.Content;

/// <summary>The icon of every gamepad button, for the input module.</summary>
public static class PadIcons
{
    /// <remarks>
    /// The icons are painted side by side: the data, which names this table, is read while the window opens, and
    /// painting them one after another was the largest part of that reading.
    /// </remarks>
    public static GamepadData Table
    {
        get
        {
            Task<Sprite>[] icons = [.. Enum.GetValues<GamepadButtonType>().Select(button => Task.Run(() => Icons.Pad(button)))];
            return new()
            {
                data = [.. Enum.GetValues<GamepadButtonType>().Zip(icons, (button, icon) => new GamepadData.ButtonData { button = button, icon = icon.Result })],
            };
        }
    }
}
