namespace Tarvolen;

/// <summary>The backend for browsers. It has no native side, so it only converts patterns.</summary>
public sealed class WebGLHapticWrapper : BaseHapticWrapper
{
    /// <summary>Whole milliseconds, a pause and a vibration in turn.</summary>
    public static List<int> ConvertToVibrationPattern(HapticPattern pattern)
    {
        List<int> timings = [];
        float cursor = 0;
        foreach (HapticEvent vibration in pattern.Pattern)
        {
            timings.Add(Maths.RoundToInt(MathF.Max(vibration.StartTime - cursor, 0) * 1000));
            timings.Add(Maths.RoundToInt(vibration.Duration * 1000));
            cursor = vibration.StartTime + vibration.Duration;
        }

        return timings;
    }

    public override void Init() { }

    public override void Play(float duration, float intensity) { }

    public override void Play(string patternID) { }

    public override void RegisterPattern(HapticPattern pattern) { }
}
