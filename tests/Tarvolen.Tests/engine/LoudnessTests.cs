/*
 * Plays made sine waves to a new Loudness meter and compares its readings with levels worked out
 * by hand. Hear builds the whole stereo signal, passes it on in one call and returns the meter,
 * which the tests then ask for its readings.
 */
namespace Tarvolen.Tests;

public sealed class LoudnessTests
{
    private const int SECOND = AudioClip.SAMPLE_RATE;

    /// <summary>
    /// An amplitude of 0.1 is 20 log10(0.1) = -20 dB. With one channel silent half the power is
    /// left, and 10 log10(0.5) = -3.01.
    /// </summary>
    [Theory]
    [InlineData(1000, 1, 1, 0, 0.05)]
    [InlineData(1000, 0.1f, 0.1f, -20, 0.05)]
    [InlineData(1000, 1, 0, -3.01, 0.05)]
    [InlineData(10, 1, 1, -23.8, 1)] // the second-order cut at 38 Hz, over a settling start
    public void ASineReadsAsTheStandardSaysAndTheDeepestBassHardlyCounts(float hertz, float left, float right, double lufs, double tolerance)
    {
        Loudness meter = Hear(SECOND * 2, index => MathF.Sin(MathF.Tau * hertz * index / SECOND), left, right);
        Assert.Equal(lufs, meter.Integrated(_ => true)!.Value, tolerance);
    }

    [Fact]
    public void SilenceAndQuietStretchesAreGatedOutAndChosenQuartersAloneCount()
    {
        // Two loud seconds, two seconds 30 dB quieter, then silence.
        Loudness meter = Hear(SECOND * 8, index => MathF.Sin(MathF.Tau * 1000 * index / SECOND) * (index < SECOND * 2 ? 0.1f : index < SECOND * 4 ? 0.00316f : 0), 1, 1);

        // Without gating, the mean over all eight seconds would be near -26, as the loud part
        // fills only a quarter of them.
        Assert.InRange(meter.Integrated(_ => true)!.Value, -20.6, -19.9);
        // The quarters count tenths of a second: 20 to 39 are seconds 2 to 4, where an amplitude
        // of 0.00316 is -50 dB.
        Assert.Equal(-50, meter.Integrated(quarter => quarter is >= 20 and < 40)!.Value, 0.1);
        Assert.Null(meter.Integrated(quarter => quarter >= 40));
        Assert.Equal(-20, meter.LoudestMoment()!.Value, 0.1);
    }

    private static Loudness Hear(int frames, Func<int, float> wave, float left, float right)
    {
        var meter = new Loudness();
        Vector2[] buffer = [.. Enumerable.Range(0, frames).Select(index => new Vector2(left, right) * wave(index))];
        meter.Hear(buffer);
        return meter;
    }
}
