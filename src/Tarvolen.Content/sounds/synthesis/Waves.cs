namespace Tarvolen.Content;

/// <summary>The oscillators that every sound starts from. Pitches are hertz.</summary>
internal static class Waves
{
    public static Signal Sine(Signal pitch) => Oscillate(pitch, (phase, _) => MathF.Sin(MathF.Tau * phase));

    public static Signal Triangle(Signal pitch) => Oscillate(pitch, (phase, _) => 4 * MathF.Abs((phase + 0.75f) % 1 - 0.5f) - 1);

    public static Signal Saw(Signal pitch) => Oscillate(pitch, SawAt);

    /// <param name="width">0.5 is a hollow square wave; less is thinner and more nasal.</param>
    public static Signal Pulse(Signal pitch, float width = 0.5f) => Oscillate(pitch, (phase, step) => SawAt(phase, step) - SawAt((phase + width) % 1, step));

    /// <summary>A sine bent by a second one at <paramref name="ratio"/> times its pitch: whole ratios sound like keys, others like metal.</summary>
    public static Signal Modulated(float pitch, float ratio, Signal depth) =>
        new(time => MathF.Sin(MathF.Tau * pitch * time + depth.At(time) * MathF.Sin(MathF.Tau * pitch * ratio * time)));

    public static Signal Noise(int seed)
    {
        var random = new Random(seed);
        return new Signal(_ => random.NextSingle() * 2 - 1);
    }

    /// <summary>Jumps to a new value between 0 and 1 so many times a second, for crackle and rattle.</summary>
    public static Signal Jitter(float hertz, int seed)
    {
        var random = new Random(seed);
        int step = -1;
        float value = 0;
        return new Signal(time =>
        {
            if ((int)(time * hertz) != step)
                (step, value) = ((int)(time * hertz), random.NextSingle());
            return value;
        });
    }

    private static Signal Oscillate(Signal pitch, Func<float, float, float> shape)
    {
        float phase = 0;
        return new Signal(time =>
        {
            float step = pitch.At(time) * Signal.SAMPLE_TIME;
            float value = shape(phase, step);
            phase = (phase + step) % 1;
            return value;
        });
    }

    /// <summary>The jump is rounded over a sample on each side; a sharp one would fold back as out-of-tune whistles.</summary>
    private static float SawAt(float phase, float step)
    {
        float rounding = 0;
        if (phase < step)
            rounding = MathF.Pow(1 - phase / step, 2);
        else if (phase > 1 - step)
            rounding = -MathF.Pow(1 - (1 - phase) / step, 2);
        return 2 * phase - 1 + rounding;
    }
}
