/*
 * Runs one long scenario against a DesktopHost: a virtual SDL gamepad is plugged in, walks the
 * hero, pauses and resumes, and is pulled out, after which keyboard events take over. SDL calls
 * OnRumble for each motor request, and the callback adds a time-stamped entry to the static
 * rumbles list. FeltFrom clears that list, triggers a vibration and turns the entries into
 * strengths and lengths. PlugIn must come before any use of pad, and PullOut sets it back to null.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tarvolen.Desktop;
using Tarvolen.Varnholt;
using static SDL.SDL3;

namespace Tarvolen.Tests;

/// <summary>Plays the game in a real window with a virtual gamepad, whose motors report what they were asked to do.</summary>
public sealed unsafe class VirtualGamepadTests : RoomHarness, IDisposable
{
    private const short FULL_LEAN = short.MaxValue;

    /// <summary>A frame of a slow machine, by which a motor may be stopped late.</summary>
    private static readonly TimeSpan LATENESS = TimeSpan.FromMilliseconds(400);

    private static readonly string[] duel = [". . ^ . .", ". . p . .", ". . . . .", ". . . . .", ". . . . .", ". . @ . ."];
    /// <summary>
    /// Static because the native callback has no instance to write to. FeltFrom empties it before
    /// each measurement.
    /// </summary>
    private static readonly List<(TimeSpan At, ushort Low, ushort High)> rumbles = [];
    private static readonly Stopwatch clock = Stopwatch.StartNew();

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("varnholt-pad-");
    private readonly DesktopHost desktop;
    private SDL_JoystickID padId;
    /// <summary>
    /// Null while no pad is plugged in, which is how Dispose knows whether there is one to pull
    /// out.
    /// </summary>
    private SDL_Joystick* pad;

    // Each test opens a window of its own, and the next draws the same pictures again.
    public VirtualGamepadTests()
    {
        desktop = new DesktopHost(folder.FullName, new Vector2(270, 480), isScripted: true);
        desktop.Window.KeepsData = true;
    }

    /// <summary>
    /// The field is assigned only after the base constructor has run, so this is null until then.
    /// </summary>
    protected override IHost? OwnHost => desktop;

    [Fact]
    public void APadPluggedInWalksDrivesPagesAndRumblesUntilItIsPulledAndTheKeyboardTakesOver()
    {
        Play(duel);
        Assert.False(SDL_ScreenSaverEnabled(), "The shipped setting keeps the screen awake.");
        PlugIn();

        Vector3 start = Hero.Transform.Position;
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, FULL_LEAN);
        // The lean itself has to switch the input type; only then does the timed walk begin.
        StepUntil(() => Control.InputType == InputType.Gamepad);
        StepSeconds(0.5f);
        SDL_SetJoystickVirtualAxis(pad, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, 0);
        Step(3);
        Assert.True(Hero.Transform.Position.X > start.X + 1, $"The hero went from {start} to {Hero.Transform.Position}.");

        // Start stops the game's time, and the south button on the page that opens sets it going
        // again.
        PressAndWait(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_START);
        Assert.Equal(0, Clock.TimeScale);
        PressAndWait(SDL_GamepadButton.SDL_GAMEPAD_BUTTON_SOUTH);
        Assert.Equal(1, Clock.TimeScale);

        // Shots already on their way land before the motors are listened to.
        KillAll();
        StepSeconds(2);
        (ushort Strength, TimeSpan Length)[] hit = FeltFrom(() => Assert.True(Hero.TakeDamage(1)));
        Assert.Equal(Strength(Haptic.HAPTIC_LIGHT.Intensity), Assert.Single(hit).Strength);
        AssertLasts(Haptic.HAPTIC_LIGHT.Duration, hit[0].Length);

        Haptic.RegisterPattern(new HapticPattern("rising", [new(1, 0, 0.1f, 0.05f), new(0.5f, 0, 0.15f, 0.1f)]));
        (ushort Strength, TimeSpan Length)[] pattern = FeltFrom(() => Haptic.Play("rising"));
        // Strengths become whole steps from 1 to 255 before they are scaled: 0.5 gives 128 and
        // then 32896, and 1 gives 255 and then 65535.
        Assert.Equal([Strength(1), Strength(0.5f)], pattern.Select(step => step.Strength));
        AssertLasts(0.05f, pattern[0].Length);
        AssertLasts(0.1f, pattern[1].Length);

        Haptic.IsActive = false;
        // The hit must still succeed, or the silence of the motors would prove nothing.
        Assert.Empty(FeltFrom(() => Assert.True(Hero.TakeDamage(1))));
        Haptic.IsActive = true;

        PullOut();
        // No key has been pressed yet: losing the pad is enough to return to the keyboard.
        StepUntil(() => Control.InputType == InputType.Keyboard);
        start = Hero.Transform.Position;
        PressKey(SDL_Scancode.SDL_SCANCODE_D, isDown: true);
        StepSeconds(0.5f);
        PressKey(SDL_Scancode.SDL_SCANCODE_D, isDown: false);
        Assert.True(Hero.Transform.Position.X > start.X + 1, $"The hero went from {start} to {Hero.Transform.Position}.");

        Platform.SleepTimeout = 30;
        Step();
        Assert.True(SDL_ScreenSaverEnabled(), "Any other setting leaves the screen to the system.");
    }

    /// <summary>
    /// Hides the base method, and since the class names IDisposable again, a call through the
    /// interface lands here. The pad is closed while the desktop still exists, and the finally
    /// block releases window and folder even if the base fails.
    /// </summary>
    public new void Dispose()
    {
        if (pad is not null)
            PullOut();
        try
        {
            base.Dispose();
        }
        finally
        {
            desktop.Dispose();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>What a motor is asked for, from an amplitude of 1 to 255 as the game's vibrations have them.</summary>
    private static ushort Strength(float intensity) => (ushort)((int)(Math.Clamp(intensity, 0, 1) * 254 + 1) * ushort.MaxValue / 255);

    /// <summary>
    /// A motor may stop 2 ms early or a slow frame late: 0.05 seconds allows 48 to 450 ms.
    /// </summary>
    private static void AssertLasts(float seconds, TimeSpan length) =>
        Assert.InRange(length, TimeSpan.FromSeconds(seconds) - TimeSpan.FromMilliseconds(2), TimeSpan.FromSeconds(seconds) + LATENESS);

    /// <summary>
    /// Called by native code through a function pointer, so it has to be static and no exception
    /// may leave it. Returning true tells SDL that the rumble worked.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool OnRumble(nint context, ushort low, ushort high)
    {
        rumbles.Add((clock.Elapsed, low, high));
        return true;
    }

    private void PlugIn()
    {
        SDL_VirtualJoystickDesc description;
        // Fills in the version field by which SDL recognises the layout of the structure, so it
        // must come before the other fields are set.
        SDL_INIT_INTERFACE(out description);
        description.type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD;
        description.naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT;
        description.nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT;
        description.Rumble = &OnRumble;
        padId = SDL_AttachVirtualJoystick(&description);
        pad = SDL_OpenJoystick(padId);
        Assert.True(pad is not null, SDL_GetError());
        // Gives the game frames in which to notice the new pad.
        Step(2);
    }

    private void PullOut()
    {
        SDL_CloseJoystick(pad);
        SDL_DetachVirtualJoystick(padId);
        // Keeps Dispose from closing the same pad twice.
        pad = null;
    }

    private void PressAndWait(SDL_GamepadButton button)
    {
        SDL_SetJoystickVirtualButton(pad, (int)button, true);
        // The button stays down for several frames so that the game sees it held; the longer wait
        // after its release lets the page finish opening or closing.
        Step(3);
        SDL_SetJoystickVirtualButton(pad, (int)button, false);
        StepSeconds(2.5f);
    }

    private void PressKey(SDL_Scancode key, bool isDown)
    {
        SDL_Event happening = default;
        happening.key.type = isDown ? SDL_EventType.SDL_EVENT_KEY_DOWN : SDL_EventType.SDL_EVENT_KEY_UP;
        happening.key.scancode = key;
        happening.key.down = isDown;
        // Addresses the event to this test's window, as a real key press would be.
        happening.key.windowID = desktop.Window.Id;
        Assert.True(SDL_PushEvent(&happening), SDL_GetError());
    }

    /// <summary>Each strength that the motors were set to, and how long it lasted, from after the motors have stopped.</summary>
    private (ushort Strength, TimeSpan Length)[] FeltFrom(Action vibrate)
    {
        // A vibration still running would otherwise put its stop into the new measurement.
        StepUntil(() => rumbles.Count == 0 || rumbles[^1].Low == 0);
        rumbles.Clear();
        vibrate();
        // Measured on the same real clock as the entries, not in game time, because the motors are
        // timed by it.
        for (TimeSpan until = clock.Elapsed + TimeSpan.FromSeconds(1); clock.Elapsed < until;)
            Step();

        List<(ushort, TimeSpan)> felt = [];
        // An entry lasts until the next one: a strength at 0 ms followed by a zero at 50 ms was
        // felt for 50 ms. The last entry has no successor, so it must be the stop that is checked
        // below.
        for (int i = 0; i < rumbles.Count - 1; i++)
        {
            Assert.Equal(rumbles[i].Low, rumbles[i].High);
            if (rumbles[i].Low != 0)
                felt.Add((rumbles[i].Low, rumbles[i + 1].At - rumbles[i].At));
        }

        Assert.True(rumbles.Count == 0 || rumbles[^1].Low == 0, "The motors were left running.");
        return [.. felt];
    }
}
