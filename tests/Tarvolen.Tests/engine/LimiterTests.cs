/*
 * Feeds made signals through a Limiter and compares what comes out with what went in. Process
 * hands the signal over in pieces of at most 512 frames, so the limiter has to carry its state
 * across calls. Its output is late: output frame n belongs to input frame n - lag, and both tests
 * measure that lag before they compare anything. xUnit makes a new instance of the class for each
 * test, so neither test starts with the other's limiter state.
 */
namespace Tarvolen.Tests;

public sealed class LimiterTests
{
    private const float CEILING = 0.95f;
    private const int SECOND = AudioClip.SAMPLE_RATE;

    private readonly Limiter limiter = new();

    [Fact]
    public void AQuietMixPassesUntouchedOnlyLater()
    {
        Vector2[] input = Signal(SECOND / 10, _ => 0.9f);
        Vector2[] output = Process(input);
        // The signal is non-zero from its first frame, so the index of the first non-zero output
        // frame is the delay itself.
        int lag = Array.FindIndex(output, frame => frame != Vector2.Zero);

        Assert.InRange(lag, SECOND / 1000, SECOND / 100);
        Assert.Equal(input[..^lag], output[lag..]);
        Assert.Equal((0.9f, 0L), (limiter.PeakBefore, limiter.NoticeablyLimitedFrames));
    }

    [Fact]
    public void AStackIsTurnedDownAheadOfItsPeakAndComesBackSmoothly()
    {
        int burst = SECOND / 5, burstEnd = burst + SECOND / 100;
        Vector2[] input = Signal(SECOND, index => index >= burst && index < burstEnd ? 1.8f : 0.5f);
        Vector2[] output = Process(input);
        int lag = Array.FindIndex(output, frame => frame != Vector2.Zero);
        // Indexed by input frame once the lag is taken off, so gains[burst] is the gain of the
        // first loud frame. A level of 1.8 under a ceiling of 0.95 needs a gain of about 0.53.
        float[] gains = [.. Enumerable.Range(lag, SECOND - lag).Select(index => output[index].X / input[index - lag].X)];

        Assert.True(output.Max(frame => frame.X) <= CEILING + 0.0001f, "The stack went over the ceiling.");
        Assert.True(gains[burst - 1] < 0.99f, "The limiter did not look ahead.");
        Assert.True(gains.Zip(gains.Skip(1)).All(pair => MathF.Abs(pair.First - pair.Second) < 0.01f), "The gain jumped.");
        // A twentieth of a second after the burst the gain must still be on its way back, neither
        // stuck low nor already at 1.
        Assert.InRange(gains[burstEnd + SECOND / 20], 0.6f, 0.95f);
        Assert.True(gains[^1] > 0.99f, "The gain did not come back.");
        Assert.Equal(1.8f, limiter.PeakBefore);
        Assert.InRange(limiter.NoticeablyLimitedFrames, burstEnd - burst, SECOND / 2);
    }

    private static Vector2[] Signal(int length, Func<int, float> level) => [.. Enumerable.Range(0, length).Select(index => new Vector2(level(index)))];

    /// <summary>In short buffers, as a device asks for them.</summary>
    private Vector2[] Process(Vector2[] input)
    {
        // The limiter works in place, so it gets a copy and the caller can still compare with its
        // input.
        Vector2[] output = [.. input];
        for (int start = 0; start < output.Length; start += 512)
            limiter.Process(output.AsSpan(start, Math.Min(512, output.Length - start)));
        return output;
    }
}
