using SDL;
using static SDL.SDL3;
using MouseButton = Tarvolen.Engine.MouseButton;

namespace Tarvolen.Desktop;

/// <summary>Reports the window's keyboard, mouse and gamepad. Only changes are reported, so a script can play alongside.</summary>
internal sealed unsafe class DesktopInput : InputFeed
{
    private static readonly (SDL_Scancode Native, Key Key)[] keys =
    [
        (SDL_Scancode.SDL_SCANCODE_W, Key.W), (SDL_Scancode.SDL_SCANCODE_A, Key.A), (SDL_Scancode.SDL_SCANCODE_S, Key.S), (SDL_Scancode.SDL_SCANCODE_D, Key.D),
        (SDL_Scancode.SDL_SCANCODE_UP, Key.UpArrow), (SDL_Scancode.SDL_SCANCODE_DOWN, Key.DownArrow),
        (SDL_Scancode.SDL_SCANCODE_LEFT, Key.LeftArrow), (SDL_Scancode.SDL_SCANCODE_RIGHT, Key.RightArrow),
        (SDL_Scancode.SDL_SCANCODE_C, Key.C), (SDL_Scancode.SDL_SCANCODE_E, Key.E), (SDL_Scancode.SDL_SCANCODE_1, Key.Digit1), (SDL_Scancode.SDL_SCANCODE_2, Key.Digit2),
        (SDL_Scancode.SDL_SCANCODE_SPACE, Key.Space), (SDL_Scancode.SDL_SCANCODE_RETURN, Key.Enter),
        (SDL_Scancode.SDL_SCANCODE_ESCAPE, Key.Escape), (SDL_Scancode.SDL_SCANCODE_LSHIFT, Key.LeftShift),
    ];

    private readonly GameWindow window;
    private readonly GamepadReader gamepad = new();
    private Vector2 mousePosition;

    public DesktopInput(GameWindow window)
    {
        this.window = window;
        mousePosition = new Vector2(0, window.Size.Y);
        Vibrator = new PadVibrator(gamepad);
    }

    /// <summary>The motors of the gamepad in use.</summary>
    public PadVibrator Vibrator { get; }

    protected override void PollDevices()
    {
        // Events come in the order they happened, so a click or a key press shorter than a frame still counts.
        SDL_Event happening;
        while (SDL_PollEvent(&happening))
        {
            switch ((SDL_EventType)happening.type)
            {
                case SDL_EventType.SDL_EVENT_KEY_DOWN or SDL_EventType.SDL_EVENT_KEY_UP when !happening.key.repeat:
                    Press(happening.key.scancode, happening.key.down);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    ReportPosition(new Vector2(happening.motion.x, happening.motion.y));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                    ReportPosition(new Vector2(happening.button.x, happening.button.y));
                    if (Translate(happening.button.button) is { } button)
                        Set(button, happening.button.down);
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                    // Sideways, the engine counts a turn to the left as positive, as it does one away from the player.
                    float turn = happening.wheel.direction == SDL_MouseWheelDirection.SDL_MOUSEWHEEL_FLIPPED ? -1 : 1;
                    Scroll(new Vector2(-happening.wheel.x, happening.wheel.y) * turn);
                    break;
                default:
                    window.Handle(happening);
                    gamepad.Handle(happening, this);
                    break;
            }
        }

        gamepad.ReportTo(this);
        Vibrator.Update();
    }

    private static MouseButton? Translate(byte button) => button switch
    {
        SDL_BUTTON_LEFT => MouseButton.Left,
        SDL_BUTTON_MIDDLE => MouseButton.Middle,
        SDL_BUTTON_RIGHT => MouseButton.Right,
        _ => null,
    };

    private void Press(SDL_Scancode pressed, bool isDown)
    {
        foreach ((SDL_Scancode native, Key key) in keys)
        {
            if (native == pressed)
            {
                Set(key, isDown);
                return;
            }
        }

        // Any other key counts only as having been used, which is enough to take over from the gamepad.
        if (isDown)
            Tap(Key.Other);
    }

    private void ReportPosition(Vector2 fromTopLeft)
    {
        var position = new Vector2(fromTopLeft.X, window.Size.Y - fromTopLeft.Y);
        if (position != mousePosition)
            MoveMouse(position);
        mousePosition = position;
    }
}
