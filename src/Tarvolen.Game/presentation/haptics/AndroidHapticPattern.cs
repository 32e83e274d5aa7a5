namespace Tarvolen;

/// <summary>A pattern as the vibrator service takes it: timings in milliseconds, each with an amplitude that is 0 for a pause.</summary>
public sealed class AndroidHapticPattern
{
    public AndroidHapticPattern(HapticPattern pattern)
    {
        List<long> timings = [];
        List<int> amplitudes = [];
        float cursor = 0;
        foreach (HapticEvent vibration in pattern.Pattern)
        {
            if (vibration.StartTime > cursor)
            {
                timings.Add(ToMilliseconds(vibration.StartTime - cursor));
                amplitudes.Add(0);
            }

            timings.Add(ToMilliseconds(vibration.Duration));
            amplitudes.Add(ToAmplitude(vibration.Intensity));
            cursor = vibration.StartTime + vibration.Duration;
        }

        Pattern = [.. timings];
        Amplitudes = [.. amplitudes];
    }

    public long[] Pattern { get; set; }

    public int[] Amplitudes { get; set; }

    internal static long ToMilliseconds(float seconds) => (long)(seconds * 1000);

    /// <summary>From 1 to 255: an intensity of 0 is the weakest vibration, not silence.</summary>
    internal static int ToAmplitude(float intensity) => (int)(Maths.Clamp01(intensity) * 254 + 1);
}
