namespace Tarvolen.Engine;

/// <summary>
/// Measures loudness the way broadcasters do: the signal is weighted the way the ear hears it (a shelf that lifts the top
/// and a cut of the deepest bass), and its power is taken in 400 ms blocks that overlap by three quarters. Loudness is in
/// LUFS, and a difference of loudness in LU.
/// </summary>
public sealed class Loudness
{
    /// <summary>Blocks are built from quarters, so that each quarter starts a new one.</summary>
    public const int QUARTER_FRAMES = AudioClip.SAMPLE_RATE / 10;

    private const int QUARTERS_PER_BLOCK = 4;
    private const double OFFSET = -0.691;
    private const double ABSOLUTE_GATE = -70;
    private const double RELATIVE_GATE = -10;

    private readonly Biquad[] shelf = [Biquad.Shelf(), Biquad.Shelf()];
    private readonly Biquad[] highPass = [Biquad.HighPass(), Biquad.HighPass()];
    private double quarterEnergy;
    private int quarterFrames;

    /// <summary>The mean weighted power of each complete quarter heard so far.</summary>
    public List<double> Quarters { get; } = [];

    public void Hear(ReadOnlySpan<Vector2> frames)
    {
        foreach (Vector2 frame in frames)
        {
            double left = highPass[0].Next(shelf[0].Next(frame.X));
            double right = highPass[1].Next(shelf[1].Next(frame.Y));
            quarterEnergy += left * left + right * right;
            if (++quarterFrames < QUARTER_FRAMES)
                continue;

            Quarters.Add(quarterEnergy / QUARTER_FRAMES);
            (quarterEnergy, quarterFrames) = (0, 0);
        }
    }

    /// <summary>The loudness of the blocks whose quarters are all chosen, gated so that silence and quiet stretches do not count; null without any.</summary>
    public double? Integrated(Func<int, bool> isChosen)
    {
        List<double> blocks = [];
        foreach ((int start, double power) in Blocks())
        {
            if (Enumerable.Range(start, QUARTERS_PER_BLOCK).All(isChosen) && ToLufs(power) > ABSOLUTE_GATE)
                blocks.Add(power);
        }

        if (blocks.Count == 0)
            return null;

        double relativeGate = ToLufs(blocks.Average()) + RELATIVE_GATE;
        List<double> loud = blocks.FindAll(power => ToLufs(power) > relativeGate);
        return ToLufs(loud.Average());
    }

    /// <summary>The loudest block, in LUFS; null when there was only silence.</summary>
    public double? LoudestMoment()
    {
        double loudest = Blocks().Select(block => block.Power).DefaultIfEmpty(0).Max();
        return loudest > 0 ? ToLufs(loudest) : null;
    }

    private static double ToLufs(double power) => OFFSET + 10 * Math.Log10(power);

    private IEnumerable<(int Start, double Power)> Blocks()
    {
        for (int start = 0; start + QUARTERS_PER_BLOCK <= Quarters.Count; start++)
            yield return (start, Quarters.Skip(start).Take(QUARTERS_PER_BLOCK).Average());
    }

    /// <summary>A filter of two poles and two zeros, with coefficients derived for the game's sample rate.</summary>
    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        /// <summary>About +4 dB above 2 kHz, for the head's effect on what reaches the ear.</summary>
        public static Biquad Shelf()
        {
            const double frequency = 1681.974450955533, gainDb = 3.999843853973347, q = 0.7071752369554196;
            double k = Math.Tan(Math.PI * frequency / AudioClip.SAMPLE_RATE);
            double high = Math.Pow(10, gainDb / 20), band = Math.Pow(high, 0.4996667741545416);
            double a0 = 1 + k / q + k * k;
            return new Biquad((high + band * k / q + k * k) / a0, 2 * (k * k - high) / a0, (high - band * k / q + k * k) / a0,
                2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        /// <summary>Cuts below about 38 Hz, which the ear hardly counts.</summary>
        public static Biquad HighPass()
        {
            const double frequency = 38.13547087602444, q = 0.5003270373238773;
            double k = Math.Tan(Math.PI * frequency / AudioClip.SAMPLE_RATE);
            double a0 = 1 + k / q + k * k;
            return new Biquad(1, -2, 1, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
        }

        public double Next(double x)
        {
            double y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
