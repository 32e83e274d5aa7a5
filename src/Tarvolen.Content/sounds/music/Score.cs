namespace Tarvolen.Content;

/// <summary>One player of a tune. <paramref name="Pan"/> runs from -1 (left) to 1, and <paramref name="Room"/> is its share of reverberation.</summary>
internal sealed record Player(Instrument Instrument, float Volume, float Pan = 0, float Room = 0);

/// <summary>A note of a tune. Its start and length are steps, sixteen to the bar.</summary>
internal readonly record struct ScoreNote(Player Player, int Pitch, int Start, int Length, float Accent = 1);

/// <summary>
/// A tune, written section by section. Phrases are words of the form "what:steps", with "-" for a rest and "|" between bars;
/// a phrase shorter than its section repeats.
/// </summary>
internal sealed class Score
{
    public const int STEPS_PER_BAR = 16;

    private const int LOWEST_BASS_NOTE = 36;
    private const int LOWEST_CHORD_NOTE = 55;
    private const float GHOST_ACCENT = 0.45f;

    private readonly List<ScoreNote> notes = [];
    private int[][] chords = [];
    private int firstBar;

    public IReadOnlyList<ScoreNote> Notes => notes;

    public int Bars => firstBar + chords.Length;

    /// <summary>Begins the next section, which has a bar for each chord.</summary>
    public Score Section(string chordNames)
    {
        firstBar = Bars;
        chords = [.. chordNames.Split(' ').Select(Pitches.Chord)];
        return this;
    }

    /// <summary>A line of named notes, such as "F#5:4".</summary>
    public Score Melody(Player player, string phrase, int octaves = 0) => Write(player, phrase, (name, _) => [Pitches.Note(name) + octaves * Pitches.OCTAVE]);

    /// <summary>A line of each bar's chord notes, counted from the root: in a triad 0 is the root, 2 the fifth and 3 the octave.</summary>
    public Score Bass(Player player, string phrase) =>
        Write(player, phrase, (index, chord) => [Climb(chord[..3], int.Parse(index)) - chord[0] + Pitches.Above(LOWEST_BASS_NOTE, chord[0])]);

    /// <summary>Each bar's chord in close position: "x" strikes all of it, and a number one note, counted from the lowest.</summary>
    public Score Chords(Player player, string phrase) => Write(player, phrase, (what, chord) =>
    {
        int[] voicing = [.. chord.Select(note => Pitches.Above(LOWEST_CHORD_NOTE, note)).Order()];
        return what == "x" ? voicing : [Climb(voicing, int.Parse(what))];
    });

    /// <summary>One bar with a character for each step: "x" a hit, "o" a soft one. The section's last bar plays the fill, if there is one.</summary>
    public Score Drum(Player player, string pattern, string? fill = null)
    {
        for (int bar = firstBar; bar < Bars; bar++)
            WriteHits(player, bar, bar == Bars - 1 ? fill ?? pattern : pattern);
        return this;
    }

    /// <summary>One hit on the section's first beat.</summary>
    public Score Opening(Player player)
    {
        WriteHits(player, firstBar, "x");
        return this;
    }

    private static int Climb(int[] chord, int index) => chord[index % chord.Length] + index / chord.Length * Pitches.OCTAVE;

    private void WriteHits(Player player, int bar, string hits)
    {
        for (int step = 0; step < hits.Length; step++)
        {
            if (hits[step] != '.')
                notes.Add(new ScoreNote(player, 0, bar * STEPS_PER_BAR + step, 1, hits[step] == 'x' ? 1 : GHOST_ACCENT));
        }
    }

    private Score Write(Player player, string phrase, Func<string, int[], int[]> findPitches)
    {
        string[] bars = phrase.Split('|', StringSplitOptions.TrimEntries);
        for (int bar = 0; bar < chords.Length; bar++)
        {
            int step = 0;
            foreach (string[] word in bars[bar % bars.Length].Split(' ').Select(word => word.Split(':')))
            {
                int length = int.Parse(word[1]);
                foreach (int pitch in word[0] == "-" ? [] : findPitches(word[0], chords[bar]))
                    notes.Add(new ScoreNote(player, pitch, (firstBar + bar) * STEPS_PER_BAR + step, length));
                step += length;
            }

            if (step != STEPS_PER_BAR)
                throw new FormatException($"The bar \"{bars[bar % bars.Length]}\" has {step} steps.");
        }

        return this;
    }
}
