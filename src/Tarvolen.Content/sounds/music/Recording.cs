using System.Runtime.InteropServices;

namespace Tarvolen.Content;

/// <summary>Turns a score into a stereo loop. What rings past the end is laid over the beginning, so the loop has no seam.</summary>
internal static class Recording
{
    private const float LEVEL = -18;
    private const float LONGEST_RING = 1.2f;
    private const float HALL_FEEDBACK = 0.8f;
    private const int HALL_RING_FRAMES = 3 * AudioClip.SAMPLE_RATE;
    private const int STEPS_PER_BEAT = 4;

    /// <param name="swing">How late every second step comes, as a share of a step.</param>
    public static AudioClip Of(string name, Score score, float beatsPerMinute, float swing = 0)
    {
        float stepTime = 60 / beatsPerMinute / STEPS_PER_BEAT;
        return new AudioClip(name, score.Bars * Score.STEPS_PER_BAR * stepTime, samples => Record(score, stepTime, swing, samples), channels: 2);
    }

    private static void Record(Score score, float stepTime, float swing, Span<float> samples)
    {
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(samples);
        using var hallSends = new ScratchBuffer<float>(frames.Length);
        Span<float> toHall = hallSends.Span;

        // A tune repeats few different notes, so each is synthesised once, and all in turn into the one buffer.
        var notes = score.Notes.GroupBy(note => (note.Player, note.Pitch, note.Length)).ToArray();
        float[] sound = new float[notes.Max(repeats => Signal.CountSamples(repeats.Key.Length * stepTime + LONGEST_RING))];
        foreach (var repeats in notes)
        {
            (Player player, int pitch, int steps) = repeats.Key;
            Span<float> rendered = sound.AsSpan(0, Signal.CountSamples(steps * stepTime + LONGEST_RING));
            player.Instrument(Pitches.Hertz(pitch), steps * stepTime).RenderInto(rendered);
            ReadOnlySpan<float> audible = rendered.TrimEnd(0f);
            foreach (ScoreNote note in repeats)
                Lay(audible, note, (int)((note.Start + note.Start % 2 * swing) * stepTime * AudioClip.SAMPLE_RATE), frames, toHall);
        }

        var hall = new Reverb(HALL_FEEDBACK);
        foreach (float sample in toHall[^HALL_RING_FRAMES..])
            hall.Next(sample);
        for (int i = 0; i < frames.Length; i++)
            frames[i] += hall.Next(toHall[i]);

        Mastering.SetLevel(samples, LEVEL, samples.Length);
    }

    private static void Lay(ReadOnlySpan<float> sound, ScoreNote note, int frame, Span<Vector2> frames, Span<float> toHall)
    {
        float volume = note.Player.Volume * note.Accent;
        Vector2 gain = Vector2.SquareRoot(new Vector2(1 - note.Player.Pan, 1 + note.Player.Pan)) * volume;
        float send = volume * note.Player.Room;
        foreach (float sample in sound)
        {
            frames[frame] += gain * sample;
            toHall[frame] += send * sample;
            if (++frame == frames.Length)
                frame = 0;
        }
    }
}
