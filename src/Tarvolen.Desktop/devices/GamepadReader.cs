using Raylib_cs;
using NativeButton = Raylib_cs.GamepadButton;

namespace Tarvolen.Desktop;

/// <summary>Follows the first connected gamepad.</summary>
internal sealed class GamepadReader
{
    private const int SLOTS = 4;
    private const int NONE = -1;
    private const float DEAD_ZONE = 0.15f;
    private const float FULL_LEAN = 0.92f;

    private static readonly (NativeButton Native, PadButton Button)[] buttons =
    [
        (NativeButton.RightFaceDown, PadButton.South), (NativeButton.RightFaceRight, PadButton.East),
        (NativeButton.RightFaceLeft, PadButton.West), (NativeButton.RightFaceUp, PadButton.North),
        (NativeButton.MiddleRight, PadButton.Start), (NativeButton.MiddleLeft, PadButton.Select),
        (NativeButton.LeftFaceLeft, PadButton.DpadLeft), (NativeButton.LeftFaceRight, PadButton.DpadRight),
        (NativeButton.LeftFaceUp, PadButton.DpadUp), (NativeButton.LeftFaceDown, PadButton.DpadDown),
        (NativeButton.LeftTrigger1, PadButton.LeftShoulder), (NativeButton.RightTrigger1, PadButton.RightShoulder),
        (NativeButton.LeftTrigger2, PadButton.LeftTrigger), (NativeButton.RightTrigger2, PadButton.RightTrigger),
        (NativeButton.LeftThumb, PadButton.LeftStickPress), (NativeButton.RightThumb, PadButton.RightStickPress),
    ];

    private int slot = NONE;

    public void ReportTo(InputFeed feed)
    {
        int found = FindSlot();
        if (found != slot)
            feed.ConnectGamepad(found != NONE);
        slot = found;
        if (slot == NONE)
            return;

        feed.MoveLeftStick(ReadStick(GamepadAxis.LeftX, GamepadAxis.LeftY));
        feed.MoveRightStick(ReadStick(GamepadAxis.RightX, GamepadAxis.RightY));
        foreach ((NativeButton native, PadButton button) in buttons)
        {
            if (Raylib.IsGamepadButtonPressed(slot, native) || Raylib.IsGamepadButtonReleased(slot, native))
                feed.Set(button, Raylib.IsGamepadButtonDown(slot, native));
        }
    }

    private static int FindSlot()
    {
        for (int i = 0; i < SLOTS; i++)
        {
            if (Raylib.IsGamepadAvailable(i))
                return i;
        }

        return NONE;
    }

    private Vector2 ReadStick(GamepadAxis x, GamepadAxis y)
    {
        var lean = new Vector2(Raylib.GetGamepadAxisMovement(slot, x), -Raylib.GetGamepadAxisMovement(slot, y));
        return lean.Normalized() * Maths.InverseLerp(DEAD_ZONE, FULL_LEAN, lean.Length());
    }
}
