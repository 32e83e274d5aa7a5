/*
 * Plays one configured vibration through Haptic. With advancedSettings off, minDelay and
 * dynamicIntensity are ignored and the fixed intensity is used.
 */
namespace Tarvolen;

/// <summary>An authored vibration: optionally throttled, and growing stronger when repeated.</summary>
public sealed class HapticHandler
{
    internal float duration = 0.1f;
    internal float intensity;
    internal bool advancedSettings;
    internal float minDelay;
    internal bool dynamicIntensity;
    internal DuoFloat intensityRange = new(0.2f, 1);
    internal int intensitySteps = 10;
    internal float intensityResetTime = 1;

    private readonly RepeatTracker repeats = new();

    public void Play()
    {
        // A call that comes too soon returns before StepUp, so it does not ask for a stronger
        // step.
        if (advancedSettings && !repeats.TryPlay(minDelay))
            return;

        Haptic.Play(duration, advancedSettings && dynamicIntensity ? repeats.StepUp(intensityRange, intensitySteps, intensityResetTime) : intensity);
    }
}
