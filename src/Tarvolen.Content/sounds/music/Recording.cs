using System.Runtime.InteropServices;

namespace Tarvolen.Content;

/// <summary>Turns a score into a stereo loop. What rings past the end is laid over the beginning, so the loop has no seam.</summary>
internal static unsafe class Recording
{
    private const float LEVEL = -18;
    private const float LONGEST_RING = 1.2f;
    private const float HALL_FEEDBACK = 0.8f;
    private const int HALL_RING_FRAMES = 3 * AudioClip.SAMPLE_RATE;
    private const int HALL_STRETCH_FRAMES = 10 * AudioClip.SAMPLE_RATE;
    private const int STEPS_PER_BEAT = 4;

    /// <summary>The tunes are made one after another while the game loads (see <see cref="AudioClip"/>), beside the compiling ahead.</summary>
    private static readonly int SHARE_OF_PROCESSORS = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    /// <param name="swing">How late every second step comes, as a share of a step.</param>
    /// <param name="workers">How many threads make it; the samples are the same for any number.</param>
    public static AudioClip Of(string name, Score score, float beatsPerMinute, float swing = 0, int? workers = null)
    {
        float stepTime = 60 / beatsPerMinute / STEPS_PER_BEAT;
        return new AudioClip(name, score.Bars * Score.STEPS_PER_BAR * stepTime, samples => Record(score, stepTime, swing, workers ?? SHARE_OF_PROCESSORS, samples), channels: 2);
    }

    private static void Record(Score score, float stepTime, float swing, int workers, Span<float> samples)
    {
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(samples);
        using var hallSends = new ScratchBuffer<float>(frames.Length);

        // A tune repeats few different notes, so each is synthesised once. That is most of a tune's making, so a few are
        // synthesised side by side, and then laid in, a stretch of the loop on each worker. Each sample still takes its
        // notes in the order of the score, so the tune comes out the same to the bit as if made one note after another.
        var notes = score.Notes.GroupBy(note => (note.Player, note.Pitch, note.Length)).ToArray();
        int longest = notes.Max(repeats => Signal.CountSamples(repeats.Key.Length * stepTime + LONGEST_RING));
        int sideBySide = Math.Min(workers, notes.Length);
        using var sounds = new ScratchBuffer<float>(sideBySide * longest);
        int[] audible = new int[sideBySide];
        var threads = new ParallelOptions { MaxDegreeOfParallelism = workers };
        int stretch = (frames.Length + workers - 1) / workers;
        // The threads are handed the loop by its address: a span cannot be passed to them.
        fixed (float* start = samples)
        {
            float* loopStart = start;
            int loopLength = frames.Length;
            for (int first = 0; first < notes.Length; first += sideBySide)
            {
                int count = Math.Min(sideBySide, notes.Length - first);
                Parallel.For(0, count, threads, i =>
                {
                    (Player player, int pitch, int steps) = notes[first + i].Key;
                    Span<float> rendered = sounds.Span.Slice(i * longest, Signal.CountSamples(steps * stepTime + LONGEST_RING));
                    player.Instrument(Pitches.Hertz(pitch), steps * stepTime).RenderInto(rendered);
                    audible[i] = rendered.TrimEnd(0f).Length;
                });

                Parallel.For(0, workers, threads, worker =>
                {
                    var loop = new Span<Vector2>(loopStart, loopLength);
                    for (int i = 0; i < count; i++)
                    {
                        ReadOnlySpan<float> sound = sounds.Span.Slice(i * longest, audible[i]);
                        foreach (ScoreNote note in notes[first + i])
                            Lay(sound, note, (int)((note.Start + note.Start % 2 * swing) * stepTime * AudioClip.SAMPLE_RATE), loop, hallSends.Span, worker * stretch, (worker + 1) * stretch);
                    }
                });
            }

            // The hall was most of what is left once the notes are laid, one loop over millions of samples. So it is heard
            // in stretches side by side, each with the hall already ringing from the seconds before it, as the loop's start
            // has it ringing from the loop's end: what rang before that has died away below the last of sixteen bits.
            Parallel.For(0, (loopLength + HALL_STRETCH_FRAMES - 1) / HALL_STRETCH_FRAMES, threads, stretch =>
            {
                var loop = new Span<Vector2>(loopStart, loopLength);
                Span<float> sends = hallSends.Span;
                var hall = new Reverb(HALL_FEEDBACK);
                int from = stretch * HALL_STRETCH_FRAMES, to = Math.Min(from + HALL_STRETCH_FRAMES, loopLength);
                for (int i = from - HALL_RING_FRAMES; i < from; i++)
                    hall.Next(sends[(i % loopLength + loopLength) % loopLength]);
                for (int i = from; i < to; i++)
                    loop[i] += hall.Next(sends[i]);
            });
        }

        Mastering.SetLevel(samples, LEVEL, samples.Length);
    }

    /// <summary>Adds the part of a note that falls on the frames from <paramref name="from"/> up to <paramref name="to"/>, going round the loop's end.</summary>
    private static void Lay(ReadOnlySpan<float> sound, ScoreNote note, int frame, Span<Vector2> frames, Span<float> toHall, int from, int to)
    {
        float volume = note.Player.Volume * note.Accent;
        Vector2 gain = Vector2.SquareRoot(new Vector2(1 - note.Player.Pan, 1 + note.Player.Pan)) * volume;
        float send = volume * note.Player.Room;
        for (int laid = 0; laid < sound.Length; frame = 0)
        {
            int run = Math.Min(sound.Length - laid, frames.Length - frame);
            for (int at = Math.Max(frame, from), end = Math.Min(frame + run, to); at < end; at++)
            {
                float sample = sound[laid + at - frame];
                frames[at] += gain * sample;
                toHall[at] += send * sample;
            }

            laid += run;
        }
    }
}
