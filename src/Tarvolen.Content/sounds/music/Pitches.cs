namespace Tarvolen.Content;

/// <summary>Reads the names of notes ("F#4", "Bb5") and chords ("Am7"). A note is a number of semitones, with 69 at 440 Hz.</summary>
internal static class Pitches
{
    public const int OCTAVE = 12;

    private const string LETTERS = "C.D.EF.G.A.B";

    public static float Hertz(int note) => 440 * MathF.Pow(2, (note - 69f) / OCTAVE);

    public static float Hertz(string name) => Hertz(Note(name));

    /// <summary>The pitches of several notes, written with spaces between them.</summary>
    public static IEnumerable<float> Of(string names) => names.Split(' ').Select(Hertz);

    public static int Note(string name) => ReadLetter(name, out string octave) + (int.Parse(octave) + 1) * OCTAVE;

    /// <summary>The chord's notes in the lowest octave, root first.</summary>
    public static int[] Chord(string name)
    {
        int root = ReadLetter(name, out string quality);
        int[] intervals = quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"There is no chord \"{name}\"."),
        };
        return [.. intervals.Select(interval => root + interval)];
    }

    /// <summary>The note moved by octaves into the one that begins at <paramref name="lowest"/>.</summary>
    public static int Above(int lowest, int note) => lowest + ((note - lowest) % OCTAVE + OCTAVE) % OCTAVE;

    private static int ReadLetter(string name, out string rest)
    {
        int accidental = name.Length < 2 ? 0 : name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return LETTERS.IndexOf(name[0]) + accidental;
    }
}
