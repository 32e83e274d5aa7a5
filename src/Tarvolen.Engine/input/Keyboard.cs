namespace Tarvolen.Engine;

/// <summary>The keyboard as it stands in this frame.</summary>
public static class Keyboard
{
    /// <summary>A key went down or up in this frame.</summary>
    public static bool WasUsed => Keys.HasAnyChanged;

    internal static ButtonSet Keys { get; } = new();

    public static bool IsHeld(Key key) => Keys.IsHeld((int)key);
}
