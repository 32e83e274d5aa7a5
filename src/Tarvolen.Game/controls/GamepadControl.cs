namespace Tarvolen;

/// <summary>Steers with the left stick, answers for the gamepad's buttons, and hands over to the keyboard when that is used.</summary>
public sealed class GamepadControl() : DeviceControl(InputType.Gamepad)
{
    /// <summary>The game time at which each held button went down.</summary>
    internal static readonly Dictionary<GamepadButtonType, float> gamepadButtonPressedTime = [];

    /// <summary>In the order of <see cref="GamepadButtonType"/>.</summary>
    private static readonly PadButton[] padButtons =
    [
        PadButton.South, PadButton.East, PadButton.West, PadButton.North, PadButton.Start,
        PadButton.DpadLeft, PadButton.DpadRight, PadButton.DpadUp, PadButton.DpadDown,
        PadButton.RightShoulder, PadButton.LeftShoulder, PadButton.LeftStickPress, PadButton.RightStickPress,
        PadButton.RightTrigger, PadButton.LeftTrigger, PadButton.Select,
    ];

    public static bool WasButtonPressedThisFrame(GamepadButtonType button) => CanAsk(button) && Gamepad.WasPressed(padButtons[(int)button]);

    public static bool WasButtonReleasedThisFrame(GamepadButtonType button) => CanAsk(button) && Gamepad.WasReleased(padButtons[(int)button]);

    public override void DisableMovementControl()
    {
        base.DisableMovementControl();
        MovementInput = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        if (!Gamepad.IsConnected || Keyboard.WasUsed)
        {
            Control.ChangeInputType(InputType.Keyboard);
            return;
        }

        for (int i = 0; i < padButtons.Length; i++)
        {
            if (Gamepad.IsHeld(padButtons[i]))
                gamepadButtonPressedTime.TryAdd((GamepadButtonType)i, Clock.Time);
            else
                gamepadButtonPressedTime.Remove((GamepadButtonType)i);
        }

        Steer(Gamepad.LeftStick);
    }

    private static bool CanAsk(GamepadButtonType button) => Gamepad.IsConnected && (uint)button < padButtons.Length;
}
