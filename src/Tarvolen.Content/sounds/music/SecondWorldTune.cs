/*
 * Writes a 32-bar tune as text and turns it into a looping clip. Write chains calls on one Score:
 * a Section opens eight bars, one for each chord name, and the voices and drums after it land in
 * those bars, so they must follow their own Section. Record passes the score to Recording, which
 * synthesises the notes and mixes them by their players' settings.
 */
namespace Tarvolen.Content;

/// <summary>A driving tune in E minor, darkened by the chord a semitone up: a riff, its sequel, a soaring middle, and a prowl over toms.</summary>
internal static class SecondWorldTune
{
    /// <summary>
    /// One bar: 2+1+1+2+2+3+3+2 = 16 steps. Score throws a FormatException at a bar with any other
    /// sum, so a changed length must be made up within its bar.
    /// </summary>
    private const string MOTIF = "E5:2 -:1 E5:1 B4:2 E5:2 G5:3 F#5:3 E5:2";
    private const string RIFF = $"{MOTIF} | B5:6 A5:2 G5:2 F#5:2 G5:4 | E5:2 -:1 E5:1 C5:2 E5:2 G5:3 A5:3 G5:2 | F#5:6 D5:2 A4:8";
    private const string THEME = $"{RIFF} | {MOTIF} | B5:6 A5:2 G5:2 A5:2 B5:4 | C6:3 A5:3 F5:2 A5:4 F5:4 | F#5:6 D#5:2 B4:8";
    private const string SEQUEL = $"{RIFF} | A5:2 -:1 A5:1 E5:2 A5:2 C6:3 B5:3 A5:2 | G5:6 E5:2 G5:4 C6:4 | B5:3 A5:3 F#5:2 D#5:4 F#5:4 | E5:12 -:4";

    private const string MIDDLE = """
        G5:12 E5:2 G5:2 | A5:8 F#5:4 D5:4 | B5:12 A5:2 B5:2 | G5:8 E5:8 |
        A5:6 B5:2 C6:8 | C6:6 A5:2 F5:8 | F#5:4 B5:4 F#5:4 D#5:4 | B4:4 D#5:4 F#5:4 A5:4
        """;

    private const string PROWL = """
        E4:2 -:1 E4:1 B3:2 E4:2 G4:8 | A4:3 G4:3 F4:10 | E5:2 -:1 E5:1 B4:2 E5:2 G5:8 | A5:3 G5:3 F5:10 |
        A4:2 -:1 A4:1 E4:2 A4:2 C5:8 | C5:2 -:1 C5:1 G4:2 C5:2 E5:8 | F5:3 C5:3 A4:2 C5:4 F5:4 | F#5:3 D#5:3 B4:2 A4:4 D#5:4
        """;

    private const string DRIVE = "0:2 0:1 0:1 3:2 0:2 0:2 0:1 0:1 3:2 2:2";
    private const string STABS = "x:2 -:1 x:2 -:1 x:2 -:2 x:1 -:1 x:2 -:2";
    /// <summary>
    /// The numbers climb the chord's voicing and go on an octave higher. Em lies as 55, 59, 64, so
    /// 3 is 67 and 5 is 76; B7 has four notes, so there 3 is its top one, 66.
    /// </summary>
    private const string RIPPLE = "3:1 0:1 2:1 4:1 1:1 2:1 3:1 0:1 2:1 4:1 1:1 2:1 5:1 2:1 4:1 2:1";
    private const string FOUR_BEATS = "x...x...x...x...";
    private const string BACKBEAT = "....x.......x...";

    /// <summary>
    /// Volumes count only against each other, because mastering scales the finished loop to a fixed
    /// level.
    /// </summary>
    private static readonly Player reed = new(Instruments.Reed, 0.26f, Pan: -0.05f, Room: 0.5f);
    private static readonly Player horn = new(Instruments.Brass, 0.25f, Pan: 0.1f, Room: 0.6f);
    private static readonly Player bell = new(Instruments.Chime, 0.16f, Pan: 0.3f, Room: 0.8f);
    private static readonly Player guitar = new(Instruments.Pluck, 0.17f, Pan: 0.45f, Room: 0.35f);
    private static readonly Player strings = new(Instruments.Strings, 0.09f, Pan: -0.4f, Room: 0.8f);
    private static readonly Player bass = new(Instruments.SynthBass, 0.31f);

    public static AudioClip Record() => Recording.Of("SecondWorld", Write(), beatsPerMinute: 140);

    /// <summary>
    /// Octaves shift the written notes: the theme's E5, 76, sounds as 64 on the reed. Drum strings
    /// are not checked for length, so a 17th character would sound on the next bar's first step.
    /// </summary>
    private static Score Write() => new Score()
        .Section("Em Em C D Em Em F B")
        .Melody(reed, THEME, octaves: -1).Chords(guitar, STABS).Bass(bass, DRIVE)
        .Opening(Kit.Cymbal).Drum(Kit.Kick, "x..o..x...x.....").Drum(Kit.Snare, BACKBEAT, "....x.....o.x.xo").Drum(Kit.Hat, "x.o.x.o.x.o.x.oo")

        .Section("Em Em C D Am C B7 Em")
        .Melody(reed, SEQUEL, octaves: -1).Melody(bell, SEQUEL).Chords(guitar, RIPPLE).Chords(strings, "x:16").Bass(bass, DRIVE)
        .Drum(Kit.Kick, FOUR_BEATS).Drum(Kit.Snare, BACKBEAT).Drum(Kit.Hat, "ooxoooxoooxoooxo").Drum(Kit.Tom, Kit.SILENT, "........x.xox.xx")

        .Section("C D G Em Am F B B7")
        .Melody(horn, MIDDLE).Chords(strings, "x:16").Chords(guitar, RIPPLE).Bass(bass, "0:2 3:2 0:2 3:2 0:2 3:2 2:2 3:2")
        .Opening(Kit.Cymbal).Drum(Kit.Kick, FOUR_BEATS).Drum(Kit.Snare, "....x..o....x...", "....x...x.o.xoxo").Drum(Kit.Hat, "..x...x...x...x.")

        .Section("Em F Em F Am C F B7")
        .Melody(bell with { Volume = 0.4f }, PROWL).Chords(strings, "x:16").Bass(bass, "0:6 0:6 0:2 2:2")
        .Drum(Kit.Kick, "x.....o.........", FOUR_BEATS).Drum(Kit.Tom, "...o....x..o.ox.").Drum(Kit.Rim, BACKBEAT).Drum(Kit.Snare, Kit.SILENT, "........ooooxoxx");
}
