using System.Diagnostics;
using static SDL.SDL3;

namespace Tarvolen.Desktop;

/// <summary>
/// Plays vibrations on the rumble motors of the gamepad in use, both motors alike. A pattern's steps are timed by the
/// frames. With no gamepad, or one without motors, a vibration goes unfelt and unremarked.
/// </summary>
internal sealed unsafe class PadVibrator(GamepadReader gamepad) : IVibrator
{
    /// <summary>The system version from which a vibration has a strength of its own.</summary>
    private const int WITH_AMPLITUDES = 26;

    private const int STRONGEST = 255;
    private const int NO_REPEAT = -1;

    private readonly Stopwatch clock = new();
    private long[] timings = [];
    private int[] amplitudes = [];
    private int next;
    private int repeatIndex = NO_REPEAT;
    private long nextStep;

    public int ApiLevel => WITH_AMPLITUDES;

    private bool IsPlayingPattern => next < timings.Length;

    public void Vibrate(long duration) => Vibrate(duration, STRONGEST);

    public void Vibrate(long duration, int amplitude)
    {
        timings = [];
        Rumble(amplitude, duration);
    }

    /// <param name="timings">Alternately off and on, starting with off.</param>
    public void Vibrate(long[] timings, int repeatIndex)
    {
        int[] alternating = new int[timings.Length];
        for (int i = 1; i < alternating.Length; i += 2)
            alternating[i] = STRONGEST;
        Vibrate(timings, alternating, repeatIndex);
    }

    public void Vibrate(long[] timings, int[] amplitudes, int repeatIndex)
    {
        if (timings.Length != amplitudes.Length)
            throw new ArgumentException("A pattern needs as many amplitudes as timings.", nameof(amplitudes));

        (this.timings, this.amplitudes, next) = ([.. timings], [.. amplitudes], 0);
        this.repeatIndex = repeatIndex >= 0 && repeatIndex < timings.Length ? repeatIndex : NO_REPEAT;
        clock.Restart();
        nextStep = 0;
        Update();
    }

    /// <summary>Goes on to the steps of the pattern that are due.</summary>
    public void Update()
    {
        // A step begins at a frame, so each is timed from its own beginning: a late one is not cut short.
        // A pattern of steps that all last no time would otherwise repeat for ever within one call.
        for (int steps = 0; IsPlayingPattern && clock.ElapsedMilliseconds >= nextStep && steps <= timings.Length; steps++)
        {
            Rumble(amplitudes[next], timings[next]);
            nextStep = clock.ElapsedMilliseconds + Math.Max(0, timings[next]);
            next++;
            if (next == timings.Length && repeatIndex != NO_REPEAT)
                next = repeatIndex;
        }
    }

    private void Rumble(int amplitude, long milliseconds)
    {
        if (gamepad.InUse is null || milliseconds <= 0)
            return;

        ushort strength = (ushort)(Math.Clamp(amplitude, 0, STRONGEST) * ushort.MaxValue / STRONGEST);
        SDL_RumbleGamepad(gamepad.InUse, strength, strength, (uint)Math.Min(milliseconds, uint.MaxValue));
    }
}
