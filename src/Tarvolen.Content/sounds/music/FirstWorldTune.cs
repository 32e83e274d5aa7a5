/*
 * Writes the first world's tune as text and has it recorded. The constants hold melodies and
 * rhythms, the players pair an instrument with its volume and place, and Write chains them into
 * four sections of eight chords each. Every bar adds up to 16 steps, and each melody has eight
 * bars, one for each chord of its section. Record passes the finished score on with its tempo.
 */
namespace Tarvolen.Content;

/// <summary>A bright march in D: a horn call, the call again with a higher ending, a broad middle, and a hush that builds back up.</summary>
internal static class FirstWorldTune
{
    private const string MOTIF = "D5:3 A4:1 D5:2 E5:2 F#5:4 A5:4";
    private const string CALL = $"{MOTIF} | G5:3 E5:3 C5:2 E5:4 G5:4 | G5:3 F#5:1 G5:2 A5:2 B5:4 G5:4 | A5:12 -:4";
    /// <summary>
    /// Ends on a long E over the section's closing A chord, which leaves it open; REPRISE shares
    /// the first four bars but closes on D over a D chord.
    /// </summary>
    private const string THEME = $"{CALL} | {MOTIF} | G5:3 E5:3 C5:2 E5:4 C6:4 | B5:3 A5:3 G5:2 D5:4 G5:4 | E5:12 -:4";
    private const string REPRISE = $"{CALL} | B5:3 F#5:1 B5:2 C#6:2 D6:4 B5:4 | B5:3 A5:3 G5:2 B5:4 G5:4 | A5:3 G5:3 E5:2 C#5:4 E5:4 | D5:12 -:4";

    private const string MIDDLE = """
        F#5:8 D5:4 B4:4 | D5:6 E5:2 G5:8 | F#5:8 A5:4 F#5:4 | E5:6 C#5:2 A4:8 |
        G5:8 E5:4 B4:4 | D5:6 G5:2 B5:8 | A5:6 F#5:6 D5:4 | E5:6 A5:6 C#6:4
        """;

    /// <summary>
    /// The first six bars pair a phrase with a shorter reply that ends in 8 steps of rest; the last
    /// two drop the rests to lead out of the hush.
    /// </summary>
    private const string HUSH = """
        G4:3 D4:1 G4:2 A4:2 B4:4 D5:4 | C#5:4 A4:4 -:8 | F#4:3 C#4:1 F#4:2 G4:2 A4:4 C#5:4 | D5:4 B4:4 -:8 |
        G5:3 D5:1 G5:2 A5:2 B5:4 G5:4 | A5:4 E5:4 -:8 | Bb4:3 D5:3 F5:2 Bb5:4 F5:4 | C5:2 D5:2 E5:2 G5:2 E5:4 C5:4
        """;

    /// <summary>
    /// The bass is written in numbers rather than note names, so that one bar can serve every chord
    /// of a section.
    /// </summary>
    private const string GALLOP = "0:3 0:1 0:2 2:2 0:3 0:1 3:2 2:2";
    /// <summary>
    /// Counted from 0, the chords fall on steps 2, 6, 10, 14 and 15.
    /// </summary>
    private const string OFF_BEATS = "-:2 x:1 -:3 x:1 -:3 x:1 -:3 x:1 x:1";
    private const string BACKBEAT = "....x.......x...";

    private static readonly Player horn = new(Instruments.Brass, 0.29f, Pan: 0.05f, Room: 0.45f);
    private static readonly Player flute = new(Instruments.Flute, 0.3f, Pan: -0.15f, Room: 0.55f);
    private static readonly Player marimba = new(Instruments.Marimba, 0.48f, Pan: 0.15f, Room: 0.5f);
    private static readonly Player guitar = new(Instruments.Pluck, 0.19f, Pan: -0.45f, Room: 0.3f);
    private static readonly Player strings = new(Instruments.Strings, 0.09f, Pan: 0.4f, Room: 0.8f);
    private static readonly Player bass = new(Instruments.SynthBass, 0.3f);

    public static AudioClip Record() => Recording.Of("FirstWorld", Write(), beatsPerMinute: 128);

    /// <summary>
    /// In the second section the horn plays an octave below the written notes and the flute plays
    /// them as written. The with expression copies the flute at 0.2, so the later solo keeps its
    /// 0.3.
    /// </summary>
    private static Score Write() => new Score()
        .Section("D C G D D C G A")
        .Melody(horn, THEME, octaves: -1).Chords(guitar, OFF_BEATS).Bass(bass, GALLOP)
        .Opening(Kit.Cymbal).Drum(Kit.Kick, "x.......x.o.....").Drum(Kit.Snare, BACKBEAT, "....x.......x.ox").Drum(Kit.Hat, "o.x.o.x.o.x.o.x.")

        .Section("D C G D Bm G A D")
        .Melody(horn, REPRISE, octaves: -1).Melody(flute with { Volume = 0.2f }, REPRISE).Chords(guitar, OFF_BEATS).Chords(strings, "x:16").Bass(bass, GALLOP)
        .Drum(Kit.Kick, "x.....o.x.o.....").Drum(Kit.Snare, BACKBEAT, "....x...x.......").Drum(Kit.Hat, "o.xoo.xoo.xoo.xo").Drum(Kit.Tom, Kit.SILENT, "..........xox.xo")

        .Section("Bm G D A Em G D A")
        .Melody(flute, MIDDLE).Chords(strings, "x:16").Chords(guitar, "0:1 1:1 2:1 3:1 4:1 3:1 2:1 1:1 0:1 1:1 2:1 3:1 5:1 4:1 3:1 2:1").Bass(bass, "0:6 0:2 2:4 3:2 2:2")
        .Opening(Kit.Cymbal).Drum(Kit.Kick, "x...o...x...o...").Drum(Kit.Snare, BACKBEAT).Drum(Kit.Hat, "..x...x...x...xo")

        .Section("G A F#m Bm G A Bb C")
        .Melody(marimba, HUSH).Chords(strings, "x:16").Bass(bass, "0:3 0:3 0:2 -:6 2:2")
        .Drum(Kit.Kick, "x..o..o.........", "x...x...x...x...").Drum(Kit.Rim, BACKBEAT).Drum(Kit.Snare, Kit.SILENT, "o.o.o.o.ooooxoxx").Drum(Kit.Hat, "o.o.o.o.o.o.o.o.");
}
