/*
 * Turns SDL's gamepad events and axis positions into calls on an InputFeed. Handle takes the
 * events: they choose which gamepad is followed and pass on its buttons. ReportTo instead reads
 * the sticks and triggers as they stand when it is called, and does nothing while no gamepad is
 * open. Both rest on InUse and id, which Follow sets together once a gamepad has opened.
 */
using SDL;
using static SDL.SDL3;

namespace Tarvolen.Desktop;

/// <summary>Follows one connected gamepad: the first, until it is pulled out, and then another if there is one.</summary>
internal sealed unsafe class GamepadReader
{
    private const float DEAD_ZONE = 0.15f;
    /// <summary>
    /// A lean of 0.15 maps to 0 and one of 0.92 to 1, so a stick that can't quite reach its edge
    /// still gives full strength.
    /// </summary>
    private const float FULL_LEAN = 0.92f;

    /// <summary>How far a trigger goes down before it counts as pressed.</summary>
    private const float TRIGGER_PRESS_POINT = 0.5f;

    private const float AXIS_RANGE = short.MaxValue;

    /// <summary>
    /// The triggers are missing here because SDL gives them as axes; ReadTrigger makes buttons of
    /// them.
    /// </summary>
    private static readonly (SDL_GamepadButton Native, PadButton Button)[] buttons =
    [
        (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH, PadButton.South), (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_EAST, PadButton.East),
        (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, PadButton.West), (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_NORTH, PadButton.North),
        (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START, PadButton.Start), (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_BACK, PadButton.Select),
        (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_LEFT, PadButton.DpadLeft), (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_RIGHT, PadButton.DpadRight),
        (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_UP, PadButton.DpadUp), (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_DPAD_DOWN, PadButton.DpadDown),
        (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_SHOULDER, PadButton.LeftShoulder), (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER, PadButton.RightShoulder),
        (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_LEFT_STICK, PadButton.LeftStickPress), (SDL_GamepadButton.SDL_GAMEPAD_BUTTON_RIGHT_STICK, PadButton.RightStickPress),
    ];

    /// <summary>
    /// Keeps its value after a removal, so that FollowAnother can pass over the gamepad just lost.
    /// A match therefore counts for buttons only while InUse is set.
    /// </summary>
    private SDL_JoystickID id;
    private bool isLeftTriggerDown, isRightTriggerDown;

    /// <summary>The gamepad being followed, or null.</summary>
    public SDL_Gamepad* InUse { get; private set; }

    public void Handle(in SDL_Event happening, InputFeed feed)
    {
        switch ((SDL_EventType)happening.type)
        {
            case SDL_EventType.SDL_EVENT_GAMEPAD_ADDED when InUse is null:
                Follow(happening.gdevice.which, feed);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_REMOVED when happening.gdevice.which == id:
                SDL_CloseGamepad(InUse);
                InUse = null;
                FollowAnother(feed);
                break;
            case SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EventType.SDL_EVENT_GAMEPAD_BUTTON_UP when happening.gbutton.which == id && InUse is not null:
                foreach ((SDL_GamepadButton native, PadButton button) in buttons)
                {
                    // The event holds the button as a byte, hence the cast. A button that is not
                    // in the table matches nothing and is dropped.
                    if ((byte)native == happening.gbutton.button)
                        feed.Set(button, happening.gbutton.down);
                }

                break;
        }
    }

    /// <summary>Reports the sticks and triggers, which move too often for events of their own to be worth it.</summary>
    public void ReportTo(InputFeed feed)
    {
        if (InUse is null)
            return;

        feed.MoveLeftStick(ReadStick(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY));
        feed.MoveRightStick(ReadStick(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTX, SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHTY));
        ReadTrigger(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFT_TRIGGER, PadButton.LeftTrigger, ref isLeftTriggerDown, feed);
        ReadTrigger(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_RIGHT_TRIGGER, PadButton.RightTrigger, ref isRightTriggerDown, feed);
    }

    private void Follow(SDL_JoystickID joystick, InputFeed feed)
    {
        InUse = SDL_OpenGamepad(joystick);
        // A gamepad that fails to open leaves InUse null, so FollowAnother tries the next one, and
        // a later added event can still be taken.
        if (InUse is null)
            return;

        id = joystick;
        isLeftTriggerDown = isRightTriggerDown = false;
        feed.ConnectGamepad();
    }

    private void FollowAnother(InputFeed feed)
    {
        int count;
        SDL_JoystickID* connected = SDL_GetGamepads(&count);
        for (int i = 0; i < count && InUse is null; i++)
        {
            if (connected[i] != id)
                Follow(connected[i], feed);
        }

        // SDL hands over the array, so it is freed here, after the last read of it.
        SDL_free(connected);
        if (InUse is null)
            feed.ConnectGamepad(false);
    }

    /// <summary>
    /// The lowest raw value, -32768, divided by 32767 falls just below -1, hence the clamp.
    /// </summary>
    private float Read(SDL_GamepadAxis axis) => Math.Clamp(SDL_GetGamepadAxis(InUse, axis) / AXIS_RANGE, -1, 1);

    private Vector2 ReadStick(SDL_GamepadAxis x, SDL_GamepadAxis y)
    {
        // The device counts down the stick as positive.
        var lean = new Vector2(Read(x), -Read(y));
        // The dead zone applies to the length of the lean, not to each axis, so the direction is
        // kept: a lean of 0.535 comes out at half strength.
        return lean.Normalized() * Maths.InverseLerp(DEAD_ZONE, FULL_LEAN, lean.Length());
    }

    private void ReadTrigger(SDL_GamepadAxis axis, PadButton button, ref bool isDown, InputFeed feed)
    {
        bool isNowDown = Read(axis) >= TRIGGER_PRESS_POINT;
        // Only a change is passed on: a raw 16384 counts as pressed, 16383 does not.
        if (isNowDown != isDown)
            feed.Set(button, isNowDown);
        isDown = isNowDown;
    }
}
