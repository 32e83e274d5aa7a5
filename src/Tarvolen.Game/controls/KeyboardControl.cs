namespace Tarvolen;

/// <summary>Steers with WASD or the arrows, clicks buttons in the world with the mouse, and hands over to a gamepad that is used.</summary>
public sealed class KeyboardControl() : DeviceControl(InputType.Keyboard)
{
    protected override void OnFrame()
    {
        if (Gamepad.IsConnected && Gamepad.WasUsed && !Gamepad.IsAtRest)
        {
            Control.ChangeInputType(InputType.Gamepad);
            return;
        }

        // A press on a page or an ad must not also reach a button in the world behind it.
        if (Mouse.WasPressed() && UIRaycaster.Pick(Mouse.Position) is null)
            WorldSpaceRaycaster.Raycast(Mouse.Position);

        float x = Held(Key.D, Key.RightArrow) - Held(Key.A, Key.LeftArrow);
        float y = Held(Key.W, Key.UpArrow) - Held(Key.S, Key.DownArrow);
        Steer(new Vector2(x, y));
    }

    private static float Held(Key key, Key alternative) => Keyboard.IsHeld(key) || Keyboard.IsHeld(alternative) ? 1 : 0;
}
