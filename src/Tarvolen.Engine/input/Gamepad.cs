namespace Tarvolen.Engine;

/// <summary>The current gamepad as it stands in this frame; at rest when none is connected.</summary>
public static class Gamepad
{
    /// <summary>A stick that leans less than this may just be worn.</summary>
    private const float STICK_NOISE = 0.2f;

    public static bool IsConnected { get; internal set; }

    /// <summary>x right, y up.</summary>
    public static Vector2 LeftStick { get; internal set; }

    /// <inheritdoc cref="LeftStick"/>
    public static Vector2 RightStick { get; internal set; }

    /// <summary>A button or a stick changed in this frame.</summary>
    public static bool WasUsed => Buttons.HasAnyChanged || HaveSticksMoved;

    public static bool IsAtRest => !Buttons.IsAnyHeld && LeftStick.Length() < STICK_NOISE && RightStick.Length() < STICK_NOISE;

    internal static ButtonSet Buttons { get; } = new();

    internal static bool HaveSticksMoved { get; set; }

    public static bool IsHeld(PadButton button) => Buttons.IsHeld((int)button);

    public static bool WasPressed(PadButton button) => Buttons.WasPressed((int)button);

    public static bool WasReleased(PadButton button) => Buttons.WasReleased((int)button);
}
