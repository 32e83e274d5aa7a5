namespace Tarvolen.Content;

/// <summary>Brings every sound to its place in the mix. Levels are decibels below full scale.</summary>
internal static class Mastering
{
    private const float CEILING = 0.89f;
    private const float KNEE = 0.6f;
    private const float RUMBLE_CUTOFF = 35;
    private const float FADE_IN = 0.0005f;
    private const float FADE_OUT_SHARE = 0.25f;
    private const float ROOM_FEEDBACK = 0.6f;

    /// <summary>About the time over which the ear judges how loud a short sound is.</summary>
    private const int LOUDNESS_WINDOW = AudioClip.SAMPLE_RATE / 10;

    /// <summary>A one-shot clip that starts and ends in silence, and whose loudest moment is at <paramref name="level"/>.</summary>
    /// <param name="room">How much reverberation is added.</param>
    /// <param name="family">The sound of which the clip is one take, when it is one of several.</param>
    public static AudioClip Effect(string name, float length, float level, float room, Func<Signal> sound, string? family = null) => new(name, length, samples =>
    {
        Signal dry = sound();
        var reverb = new Reverb(ROOM_FEEDBACK);
        var wet = new Signal(time =>
        {
            float sample = dry.At(time);
            return sample + reverb.Next(sample).X * room;
        });

        float fadeOut = length * FADE_OUT_SHARE;
        wet.HighPass(RUMBLE_CUTOFF).Held(length - fadeOut, FADE_IN, fadeOut).RenderInto(samples);
        SetLevel(samples, level, LOUDNESS_WINDOW);
    })
    {
        Family = family ?? name,
    };

    /// <summary>Scales the samples so that their loudest stretch of <paramref name="window"/> samples has the level, and rounds off the peaks.</summary>
    public static void SetLevel(Span<float> samples, float level, int window)
    {
        double energy = 0;
        double loudest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < window ? 0 : samples[i - window] * samples[i - window]);
            loudest = Math.Max(loudest, energy);
        }

        float gain = (float)(Math.Pow(10, level / 20) / Math.Sqrt(loudest / window));
        foreach (ref float sample in samples)
        {
            sample *= gain;
            if (MathF.Abs(sample) > KNEE)
                sample = MathF.CopySign(KNEE + (CEILING - KNEE) * MathF.Tanh((MathF.Abs(sample) - KNEE) / (CEILING - KNEE)), sample);
        }
    }
}
