/*
 * Writes the menu's tune as text and has it recorded. Three sections of eight chords each carry
 * the theme, the answer and the homecoming, whose bars add up to 16 steps apiece. Write gives
 * every section its melody, accompaniment and drums, and Record adds the tempo and the swing.
 */
namespace Tarvolen.Content;

/// <summary>An easy, swung tune in F: the theme on marimba, a slower answer on flute, then both together.</summary>
internal static class MenuTune
{
    private const string MOTIF = "A4:2 C5:2 F5:3 E5:1 F5:2 G5:2 A5:4";
    /// <summary>
    /// Only three bars, so that THEME and HOMECOMING can each add a fourth of their own: the first
    /// rests after a long G, the second runs on without a pause.
    /// </summary>
    private const string CALL = $"{MOTIF} | G5:3 E5:3 C5:6 -:4 | Bb4:2 D5:2 F5:3 E5:1 F5:2 G5:2 A5:4";

    private const string THEME = $"""
        {CALL} | G5:10 -:6 |
        {MOTIF} | C6:3 A5:3 F5:6 E5:2 F5:2 | G5:3 F5:3 D5:4 Bb4:2 D5:2 F5:2 | E5:4 D5:2 C5:6 -:4
        """;

    private const string ANSWER = """
        D5:6 F5:2 A5:8 | G5:6 E5:2 C5:8 | C5:6 E5:2 G5:4 A5:2 G5:2 | F5:6 E5:2 D5:8 |
        Bb4:4 D5:4 F5:4 G5:4 | C5:4 E5:4 G5:4 A5:4 | Bb5:6 A5:2 F5:4 D5:4 | E5:4 G5:4 Bb5:4 G5:4
        """;

    /// <summary>
    /// Ends on F over the closing F chord, whereas THEME stops on C over a C chord and so leads
    /// into the answer.
    /// </summary>
    private const string HOMECOMING = $"""
        {CALL} | G5:6 E5:2 G5:2 A5:2 G5:2 E5:2 |
        D5:2 F5:2 A5:3 G5:1 A5:2 C6:2 D6:4 | C6:3 Bb5:3 F5:6 D5:2 F5:2 | G5:3 A5:3 G5:4 E5:2 C5:2 E5:2 | F5:10 -:6
        """;

    /// <summary>
    /// Two bars long, so it fits four times into a section of eight chords.
    /// </summary>
    private const string STROLL = "0:5 -:1 0:2 2:4 -:2 2:2 | 0:5 -:1 2:2 3:3 2:3 1:2";
    /// <summary>
    /// Counted from 0, the chords fall on steps 0, 6 and 12.
    /// </summary>
    private const string COMPING = "x:3 -:3 x:4 -:2 x:2 -:2";

    private static readonly Player marimba = new(Instruments.Marimba, 0.5f, Pan: -0.1f, Room: 0.45f);
    private static readonly Player flute = new(Instruments.Flute, 0.3f, Pan: 0.15f, Room: 0.55f);
    private static readonly Player keys = new(Instruments.Keys, 0.11f, Pan: 0.35f, Room: 0.4f);
    private static readonly Player harp = new(Instruments.Pluck, 0.2f, Pan: -0.5f, Room: 0.5f);
    private static readonly Player strings = new(Instruments.Strings, 0.08f, Pan: 0.2f, Room: 0.8f);
    private static readonly Player bass = new(Instruments.RoundBass, 0.34f);

    /// <summary>
    /// The patterns are written on an even grid; the swing is given only here, for the whole tune.
    /// </summary>
    public static AudioClip Record() => Recording.Of("Menu", Write(), beatsPerMinute: 100, swing: 0.22f);

    /// <summary>
    /// In the last section the flute doubles the marimba an octave lower, through a copy at 0.17,
    /// so that its solo in the second section keeps the full 0.3.
    /// </summary>
    private static Score Write() => new Score()
        .Section("Fmaj7 Am7 Bbmaj7 C Fmaj7 Dm7 Gm7 C")
        .Melody(marimba, THEME).Chords(keys, COMPING).Bass(bass, STROLL)
        .Drum(Kit.Kick, "x.....o.o.......").Drum(Kit.Rim, "....x.......x...", "....x.......x.oo").Drum(Kit.Hat, "o.x.o.xoo.x.o.xo")

        .Section("Bbmaj7 C Am7 Dm7 Gm7 Am7 Bbmaj7 C7")
        .Melody(flute, ANSWER).Chords(strings, "x:16").Chords(harp, "0:2 1:2 2:2 3:2 4:2 3:2 2:2 1:2").Bass(bass, "0:10 -:2 2:4")
        .Drum(Kit.Kick, "x.........o.....").Drum(Kit.Rim, "........x.......").Drum(Kit.Hat, "o.o.x.o.o.o.x.o.").Drum(Kit.Tom, Kit.SILENT, "..........o.x.xo")

        .Section("Fmaj7 Am7 Bbmaj7 C Dm7 Bbmaj7 C F")
        .Melody(marimba, HOMECOMING).Melody(flute with { Volume = 0.17f }, HOMECOMING, octaves: -1)
        .Chords(keys, COMPING).Chords(harp, "-:2 3:1 4:1 -:6 2:1 3:1 -:4").Bass(bass, STROLL)
        .Opening(Kit.Cymbal).Drum(Kit.Kick, "x.....o.x.......").Drum(Kit.Snare, "....o.......o...").Drum(Kit.Rim, "....x..o....x...")
        .Drum(Kit.Hat, "ooxoooxoooxoooxo");
}
