namespace Tarvolen.Engine;

/// <summary>
/// Keeps the mix under full scale. It hears each frame a few milliseconds before it lets it out, so it can turn down
/// smoothly ahead of a peak instead of flattening it, and it comes back up slowly enough not to be heard pumping.
/// </summary>
public sealed class Limiter
{
    /// <summary>The least gain reduction that a listener would notice, as a factor: 1 dB.</summary>
    public const float NOTICEABLE_REDUCTION = 0.891f;

    private const float CEILING = 0.95f;
    private const int LOOK_AHEAD = (int)(0.004f * AudioClip.SAMPLE_RATE);
    private const float RELEASE_TIME = 0.12f;

    private static readonly float releaseStep = 1 - MathF.Exp(-1 / (RELEASE_TIME * AudioClip.SAMPLE_RATE));

    private readonly Vector2[] delayed = new Vector2[LOOK_AHEAD];

    // The gains that the frames in the look-ahead want, and the smoothed gains whose average turns them down.
    private readonly float[] wanted = new float[LOOK_AHEAD + 1];
    private readonly float[] smoothed = new float[LOOK_AHEAD];
    private double smoothedSum = LOOK_AHEAD;
    private int position;
    private float held = 1;
    private int heldFor;
    private float released = 1;

    public Limiter()
    {
        Array.Fill(wanted, 1);
        Array.Fill(smoothed, 1);
    }

    /// <summary>The loudest sample it was given, as a share of full scale.</summary>
    public float PeakBefore { get; private set; }

    public long NoticeablyLimitedFrames { get; private set; }

    /// <summary>Limits the frames in place. What comes out lags what goes in by the look-ahead.</summary>
    public void Process(Span<Vector2> frames)
    {
        foreach (ref Vector2 frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            PeakBefore = MathF.Max(PeakBefore, peak);
            float gain = peak > CEILING ? CEILING / peak : 1;

            // The lowest gain wanted within the look-ahead, held until that frame has gone out.
            int slot = position % wanted.Length;
            wanted[slot] = gain;
            if (gain <= held)
                (held, heldFor) = (gain, LOOK_AHEAD);
            else if (--heldFor < 0)
                FindLowestWanted();

            released = held < released ? held : released + (held - released) * releaseStep;

            // Averaging over the look-ahead turns a sudden drop into a ramp that ends exactly at the peak.
            int smoothSlot = position % LOOK_AHEAD;
            smoothedSum += released - smoothed[smoothSlot];
            smoothed[smoothSlot] = released;
            float applied = MathF.Min(1, (float)(smoothedSum / LOOK_AHEAD));
            if (applied < NOTICEABLE_REDUCTION)
                NoticeablyLimitedFrames++;

            (delayed[smoothSlot], frame) = (frame, delayed[smoothSlot] * applied);
            position = (position + 1) % (LOOK_AHEAD * wanted.Length);
        }
    }

    private void FindLowestWanted()
    {
        (held, heldFor) = (1, 0);
        for (int age = 0; age < wanted.Length; age++)
        {
            float gain = wanted[(position - age + wanted.Length * LOOK_AHEAD) % wanted.Length];
            if (gain < held)
                (held, heldFor) = (gain, LOOK_AHEAD - age);
        }
    }
}
