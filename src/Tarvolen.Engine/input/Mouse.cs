namespace Tarvolen.Engine;

/// <summary>The mouse as it stands in this frame. A button never goes both down and up within one frame.</summary>
public static class Mouse
{
    /// <summary>In pixels from the window's bottom left.</summary>
    public static Vector2 Position { get; internal set; }

    /// <summary>How far it moved since the last frame.</summary>
    public static Vector2 Delta { get; internal set; }

    /// <summary>Notches that the wheel turned in this frame; positive y is away from the user.</summary>
    public static Vector2 Scroll { get; internal set; }

    internal static ButtonSet Buttons { get; } = new();

    public static bool IsHeld(MouseButton button = MouseButton.Left) => Buttons.IsHeld((int)button);

    public static bool WasPressed(MouseButton button = MouseButton.Left) => Buttons.WasPressed((int)button);

    public static bool WasReleased(MouseButton button = MouseButton.Left) => Buttons.WasReleased((int)button);
}
