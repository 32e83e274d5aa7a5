/*
 * Turns durations, intensities and registered patterns into calls on the host's vibrator. Init
 * fetches the service and its API level; without a service both Play overloads do nothing.
 * Patterns are converted once, on registration, and looked up by the hash of their ID when played.
 * Calls to the vibrator go through Try, so an exception there is logged and does not reach the
 * game.
 */
namespace Tarvolen;

/// <summary>Vibrates through the device's vibrator service.</summary>
public sealed class AndroidHapticWrapper : BaseHapticWrapper
{
    private const int FIRST_LEVEL_WITH_AMPLITUDES = 26;
    private const int NO_REPEAT = -1;

    private readonly Dictionary<int, AndroidHapticPattern> registeredPatterns = [];
    private IVibrator? vibrationService;
    private int sdkVersion;

    public override void Init()
    {
        registeredPatterns.Clear();
        Try(() =>
        {
            vibrationService = Platform.Host.Vibrator;
            sdkVersion = vibrationService?.ApiLevel ?? 0;
        }, "Failed to Initialize haptic module!");
    }

    public override void Play(float duration, float intensity)
    {
        if (vibrationService is not null)
            Vibrate(vibrationService, AndroidHapticPattern.ToMilliseconds(duration), AndroidHapticPattern.ToAmplitude(intensity));
    }

    public override void Play(string patternID)
    {
        if (vibrationService is null || !registeredPatterns.TryGetValue(StringHash.Of(patternID), out AndroidHapticPattern? pattern))
            return;

        Try(() =>
        {
            // Below level 26 only the timings are passed, and the amplitudes are left out.
            if (sdkVersion >= FIRST_LEVEL_WITH_AMPLITUDES)
                vibrationService.Vibrate(pattern.Pattern, pattern.Amplitudes, NO_REPEAT);
            else
                vibrationService.Vibrate(pattern.Pattern, NO_REPEAT);
        }, $"Failed to play pattern with ID: {patternID}!");
    }

    /// <summary>
    /// The first pattern under an ID wins: registering the ID again changes nothing until Init
    /// clears the dictionary.
    /// </summary>
    public override void RegisterPattern(HapticPattern pattern) => registeredPatterns.TryAdd(StringHash.Of(pattern.ID), new AndroidHapticPattern(pattern));

    private void Vibrate(IVibrator vibrator, long milliseconds, int amplitude) => Try(() =>
    {
        // For 0.5 seconds at intensity 0.5 this passes 500 ms with amplitude 128 (0.5 * 254 + 1),
        // or just 500 ms below level 26.
        if (sdkVersion >= FIRST_LEVEL_WITH_AMPLITUDES)
            vibrator.Vibrate(milliseconds, amplitude);
        else
            vibrator.Vibrate(milliseconds);
    }, "Failed to play haptic!");
}
