namespace Tarvolen.Content;

/// <summary>
/// A value over time, in seconds: a sound, or the pitch or loudness of one. Oscillators and filters keep state,
/// so a signal is read once, sample by sample, and is used in one place only.
/// </summary>
internal sealed class Signal(Func<float, float> at)
{
    public const float SAMPLE_TIME = 1f / AudioClip.SAMPLE_RATE;

    private const float DEFAULT_RESONANCE = 0.707f;
    private const float HIGHEST_CUTOFF = 18000;

    private enum Band { Low, Middle, High }

    public static implicit operator Signal(float constant) => new(_ => constant);

    public static Signal operator +(Signal a, Signal b) => new(time => a.At(time) + b.At(time));

    public static Signal operator *(Signal a, Signal b) => new(time => a.At(time) * b.At(time));

    /// <summary>Goes from one value towards another, quickly at first: about two thirds of the way in <paramref name="seconds"/>.</summary>
    public static Signal Glide(float from, float to, float seconds) => new(time => to + (from - to) * MathF.Exp(-time / seconds));

    /// <summary>Eases through the points in turn.</summary>
    public static Signal Contour(params (float Time, float Value)[] points) => new(Curve.Smooth(points).Evaluate);

    /// <summary>Swings around 1 by <paramref name="depth"/>, for vibrato and tremolo.</summary>
    public static Signal Wobble(float hertz, float depth) => new(time => 1 + depth * MathF.Sin(MathF.Tau * hertz * time));

    /// <summary>The sum of one signal for each item, each starting <paramref name="gap"/> after the last.</summary>
    public static Signal Run<T>(float gap, IEnumerable<T> items, Func<T, Signal> play) =>
        items.Select((item, index) => play(item).After(index * gap)).Aggregate((sum, next) => sum + next);

    public float At(float time) => at(time);

    public Signal After(float delay) => new(time => time < delay ? 0 : At(time - delay));

    /// <summary>Rises over <paramref name="attack"/>, then dies away to about a third in each <paramref name="decay"/>.</summary>
    public Signal Struck(float decay, float attack = 0.002f) =>
        new(time => time > attack + decay * 12 ? 0 : At(time) * (time < attack ? time / attack : MathF.Exp((attack - time) / decay)));

    /// <summary>Rises, holds until <paramref name="length"/>, and falls silent over <paramref name="release"/>.</summary>
    public Signal Held(float length, float attack, float release) =>
        new(time => time > length + release ? 0 : At(time) * Maths.Clamp01(time / attack) * Maths.Clamp01(1 - (time - length) / release));

    /// <summary>Soft overdrive, which gives low sounds the overtones that small speakers can play.</summary>
    public Signal Driven(float amount) => new(time => MathF.Tanh(At(time) * amount));

    public Signal LowPass(Signal cutoff, float resonance = DEFAULT_RESONANCE) => Filter(Band.Low, cutoff, resonance);

    public Signal BandPass(Signal centre, float resonance = 1) => Filter(Band.Middle, centre, resonance);

    public Signal HighPass(Signal cutoff, float resonance = DEFAULT_RESONANCE) => Filter(Band.High, cutoff, resonance);

    /// <summary>How many samples <see cref="RenderInto"/> writes for a stretch of time.</summary>
    public static int CountSamples(float seconds) => (int)(seconds * AudioClip.SAMPLE_RATE);

    /// <summary>Reads the signal from its start, a sample for each place of <paramref name="samples"/>.</summary>
    public void RenderInto(Span<float> samples)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = At(i * SAMPLE_TIME);
    }

    /// <summary>A state-variable filter with trapezoidal integrators, which stays stable while its frequency sweeps.</summary>
    private Signal Filter(Band band, Signal frequency, float resonance)
    {
        float damping = 1 / resonance;
        float middleState = 0;
        float lowState = 0;
        return new Signal(time =>
        {
            float gain = MathF.Tan(MathF.PI * MathF.Min(frequency.At(time), HIGHEST_CUTOFF) * SAMPLE_TIME);
            float high = (At(time) - (gain + damping) * middleState - lowState) / (1 + gain * (gain + damping));
            float middle = gain * high + middleState;
            float low = gain * middle + lowState;
            middleState = gain * high + middle;
            lowState = gain * middle + low;
            return band switch
            {
                Band.Low => low,
                Band.Middle => middle * damping,
                _ => high,
            };
        });
    }
}
