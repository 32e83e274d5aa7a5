using Raylib_cs;
using MouseButton = Tarvolen.Engine.MouseButton;

namespace Tarvolen.Desktop;

/// <summary>Reports the window's keyboard, mouse and gamepad. Only changes are reported, so a script can play alongside.</summary>
internal sealed class DesktopInput : InputFeed
{
    private static readonly (KeyboardKey Native, Key Key)[] keys =
    [
        (KeyboardKey.W, Key.W), (KeyboardKey.A, Key.A), (KeyboardKey.S, Key.S), (KeyboardKey.D, Key.D),
        (KeyboardKey.Up, Key.UpArrow), (KeyboardKey.Down, Key.DownArrow), (KeyboardKey.Left, Key.LeftArrow), (KeyboardKey.Right, Key.RightArrow),
        (KeyboardKey.C, Key.C), (KeyboardKey.E, Key.E), (KeyboardKey.One, Key.Digit1), (KeyboardKey.Two, Key.Digit2),
        (KeyboardKey.Space, Key.Space), (KeyboardKey.Enter, Key.Enter), (KeyboardKey.Escape, Key.Escape), (KeyboardKey.LeftShift, Key.LeftShift),
    ];

    private static readonly (Raylib_cs.MouseButton Native, MouseButton Button)[] mouseButtons =
    [
        (Raylib_cs.MouseButton.Left, MouseButton.Left),
        (Raylib_cs.MouseButton.Right, MouseButton.Right),
        (Raylib_cs.MouseButton.Middle, MouseButton.Middle),
    ];

    private readonly bool hasClickEvents = X11Clicks.TryListen();
    private readonly GamepadReader gamepad = new();
    private Vector2 mousePosition = new(0, Raylib.GetScreenHeight());

    protected override void PollDevices()
    {
        PollKeyboard();
        PollMouse();
        gamepad.ReportTo(this);
    }

    private static Key Translate(KeyboardKey pressed)
    {
        foreach ((KeyboardKey native, Key key) in keys)
        {
            if (native == pressed)
                return key;
        }

        return Key.Other;
    }

    private void PollKeyboard()
    {
        // The queue of presses also holds those that were over before the frame began.
        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            Key key = Translate(pressed);
            Set(key, true);
            if (key == Key.Other || Raylib.IsKeyUp(pressed))
                Set(key, false);
        }

        foreach ((KeyboardKey native, Key key) in keys)
        {
            if (Raylib.IsKeyReleased(native))
                Set(key, false);
        }
    }

    private void PollMouse()
    {
        while (X11Clicks.TryTake(out X11Clicks.Click click))
        {
            ReportPosition(click.Position);
            Set(click.Button, click.IsDown);
        }

        ReportPosition(Raylib.GetMousePosition());
        if (Raylib.GetMouseWheelMoveV() is var notches && notches != Vector2.Zero)
            Scroll(notches);
        if (hasClickEvents)
            return;

        foreach ((Raylib_cs.MouseButton native, MouseButton button) in mouseButtons)
        {
            if (Raylib.IsMouseButtonPressed(native) || Raylib.IsMouseButtonReleased(native))
                Set(button, Raylib.IsMouseButtonDown(native));
        }
    }

    private void ReportPosition(Vector2 fromTopLeft)
    {
        var position = new Vector2(fromTopLeft.X, Raylib.GetScreenHeight() - fromTopLeft.Y);
        if (position != mousePosition)
            MoveMouse(position);
        mousePosition = position;
    }
}
