/*
 * Builds the game's effects out of oscillators and filtered noise. Apart from Table, each public
 * property holds one clip, created once through Effect, which passes the recipe on uncalled
 * together with the property's name. Table sorts those clips into the slots of an AudioClips,
 * while SoundBank finds the same properties by reflection, so a new public AudioClip property is
 * loaded without being listed there. The private helpers at the end are the layers that the
 * recipes delay, weigh and add up.
 */
using System.Runtime.CompilerServices;
using static Tarvolen.Content.Signal;
using static Tarvolen.Content.Waves;

namespace Tarvolen.Content;

/// <summary>
/// Every sound effect. What is heard most often is quietest and dullest, so that danger and rewards stand out from it;
/// the hero's guns are synthetic, the enemies' are powder and metal.
/// </summary>
public static class Sounds
{
    // The takes of one sound, which the mixer plays once however many ask for them in a frame.
    private const string HERO_HIT = "HeroHit";
    private const string ENEMY_CRY = "EnemyCry";

    /// <summary>
    /// Each read makes a new table, but the clips in it are the same objects every time, because
    /// their properties are set only once.
    /// </summary>
    public static AudioClips Table => new()
    {
        characterHit = [HeroHit1, HeroHit2, HeroHit3],
        shotMinigun = ShotMinigun,
        shotShotgun = ShotShotgun,
        shotLavagun = ShotLavagun,
        shotTesla = ShotTesla,
        enemyScreems = [EnemyCry1, EnemyCry2, EnemyCry3, EnemyCry4],
        enemyMeleeHit = EnemyMeleeHit,
        enemyShot = EnemyShot,
        enemySniperShoot = EnemySniperShot,
        jumpLanding = JumpLanding,
        bossScream = BossScream,
        punch1 = Punch,
        shoot2 = BombLaunch,
        explode = Explosion,
        door = Door,
        complete = Complete,
        chestOpen = ChestOpen,
        coinAppear = CoinAppear,
        coinPickUp = CoinPickUp,
        cardPickUp = CardPickUp,
        buttonSound = Button,
        upgrade = Upgrade,
    };

    // Heard ten times a second: over before the next shot, and with almost nothing where the ear is keenest.
    public static AudioClip ShotMinigun { get; } = Effect(0.09f, level: -26, room: 0, () =>
        (Triangle(Glide(760, 190, 0.016f)).Struck(0.02f) + Noise(1).BandPass(1300).Struck(0.009f) * 0.9f).LowPass(2400));

    /// <summary>
    /// Only the thump and the blast go through Driven; the two clacks are added after it, at 0.2
    /// and 0.27 seconds, and keep their own tone.
    /// </summary>
    public static AudioClip ShotShotgun { get; } = Effect(0.42f, level: -19, room: 0.2f, () =>
        (Thump(240, 75, 0.05f) * 0.6f + Blast(2, 5200, 1000, 0.06f) * 2.4f).Driven(1.3f)
        + Clack(3, 1500).After(0.2f) * 0.3f + Clack(4, 2100).After(0.27f) * 0.24f);

    /// <summary>
    /// Wobble multiplies the pitch inside Sine, so the tone wavers as it climbs from 150 to 520.
    /// The noise band climbs too, but over a longer glide, 0.12 against 0.05.
    /// </summary>
    public static AudioClip ShotLavagun { get; } = Effect(0.36f, level: -18, room: 0.12f, () =>
        Sine(Glide(150, 520, 0.05f) * Wobble(34, 0.16f)).Struck(0.06f, 0.006f).Driven(1.8f)
        + Thump(170, 60, 0.04f) * 0.6f + Noise(5).BandPass(Glide(500, 1900, 0.12f), 1.5f).Struck(0.075f, 0.03f) * 0.9f);

    /// <summary>
    /// Jitter has two jobs here: inside Saw it shakes the pitch, and on the noise it shakes the
    /// loudness. The closing LowPass covers all three layers.
    /// </summary>
    public static AudioClip ShotTesla { get; } = Effect(0.32f, level: -20, room: 0.18f, () =>
        (Saw(Glide(1500, 170, 0.045f) * (Jitter(130, 6) * 0.7f + 0.65f)).Struck(0.07f)
        + Pulse(118, 0.2f).Struck(0.08f, 0.01f) * 0.35f
        + (Noise(7).BandPass(3600, 2) * Jitter(90, 8)).Struck(0.06f) * 1.2f).LowPass(4600));

    /// <summary>
    /// The takes differ in pitch, throat and seed, and the higher the pitch, the lower the throat:
    /// 335 goes with 430, 290 with 520, 245 with 680. They share a family, so they count as one
    /// sound to the mixer.
    /// </summary>
    public static AudioClip HeroHit1 { get; } = Effect(0.24f, level: -17, room: 0.05f, () => Grunt(290, 520, seed: 9), HERO_HIT);

    public static AudioClip HeroHit2 { get; } = Effect(0.24f, level: -17, room: 0.05f, () => Grunt(245, 680, seed: 10), HERO_HIT);

    public static AudioClip HeroHit3 { get; } = Effect(0.24f, level: -17, room: 0.05f, () => Grunt(335, 430, seed: 11), HERO_HIT);

    public static AudioClip EnemyCry1 { get; } = Effect(0.34f, level: -22, room: 0.1f, () =>
        Vowel(Contour((0, 420), (0.05f, 560), (0.3f, 230)), Glide(900, 450, 0.15f), Glide(1500, 850, 0.15f)).Held(0.14f, 0.012f, 0.14f), ENEMY_CRY);

    public static AudioClip EnemyCry2 { get; } = Effect(0.3f, level: -22, room: 0.1f, () =>
        Vowel(Contour((0, 520), (0.09f, 830), (0.24f, 600)), Glide(520, 760, 0.1f), 2100).Held(0.12f, 0.01f, 0.1f), ENEMY_CRY);

    public static AudioClip EnemyCry3 { get; } = Effect(0.4f, level: -22, room: 0.1f, () =>
        Vowel(Glide(330, 140, 0.16f) * Wobble(24, 0.13f), 640, Glide(1700, 950, 0.12f)).Held(0.18f, 0.015f, 0.15f), ENEMY_CRY);

    /// <summary>
    /// Two syllables, the second starting 0.115 seconds after the first. Each slides from 1.2 to
    /// 0.8 times its pitch, so 470 runs from 564 down to 376.
    /// </summary>
    public static AudioClip EnemyCry4 { get; } = Effect(0.36f, level: -22, room: 0.1f, () =>
        Run(0.115f, [470f, 340f], pitch => Vowel(Glide(pitch * 1.2f, pitch * 0.8f, 0.07f), 780, 1250).Held(0.05f, 0.008f, 0.06f)), ENEMY_CRY);

    /// <summary>
    /// The impact is delayed by 0.045 seconds, the same time that the whoosh takes to rise, so the
    /// blow lands at the swing's peak. Change both numbers together.
    /// </summary>
    public static AudioClip EnemyMeleeHit { get; } = Effect(0.24f, level: -17, room: 0.08f, () =>
        Whoosh(12, 700, 2600, 0.045f) + (Modulated(240, 1.6f, Glide(3, 0, 0.02f)).Struck(0.035f) + Clack(13, 1200)).After(0.045f));

    public static AudioClip EnemyShot { get; } = Effect(0.22f, level: -23, room: 0.2f, () =>
        Pulse(Glide(520, 120, 0.03f), 0.35f).LowPass(1900).Struck(0.035f) * 0.5f + Blast(14, 4200, 1100, 0.022f) * 1.3f);

    public static AudioClip EnemySniperShot { get; } = Effect(0.65f, level: -19, room: 0.55f, () =>
        (Noise(15).BandPass(2600, 0.6f).Struck(0.02f, 0.0005f) * 2.2f + Thump(420, 120, 0.03f) * 0.6f).Driven(1.4f)
        + Sine(Glide(2900, 700, 0.13f)).Struck(0.11f, 0.01f) * 0.3f);

    public static AudioClip JumpLanding { get; } = Effect(0.8f, level: -13, room: 0.25f, () =>
        Thump(170, 50, 0.13f).Driven(3) * 0.6f + Blast(16, 1800, 380, 0.16f) * 3.4f + Debris(17, 900, 0.16f).After(0.06f) * 0.9f);

    /// <summary>
    /// The second roar lies 1.49 times higher, just short of a pure fifth. The hold of 0.75 and the
    /// release of 0.45 add up to 1.2, the time of the last point in Roar's contours.
    /// </summary>
    public static AudioClip BossScream { get; } = Effect(1.5f, level: -16, room: 0.4f, () =>
        (Roar(1) + Roar(1.49f) * 0.6f + Noise(18).BandPass(Contour((0, 500), (0.4f, 1300), (1.2f, 400)), 2) * 0.4f).Driven(2).LowPass(3600).Held(0.75f, 0.09f, 0.45f));

    /// <summary>
    /// As in EnemyMeleeHit, the delay equals the whoosh's rise, here 0.05. Thump and blast are
    /// summed before Driven, so they distort as one blow.
    /// </summary>
    public static AudioClip Punch { get; } = Effect(0.34f, level: -15, room: 0.12f, () =>
        Whoosh(19, 300, 1200, 0.05f) * 0.8f + (Thump(380, 90, 0.045f) * 0.7f + Blast(20, 3000, 800, 0.04f) * 2.4f).Driven(2.4f).After(0.05f));

    // The boss plays it at less than a third of its volume.
    public static AudioClip BombLaunch { get; } = Effect(0.5f, level: -13, room: 0.15f, () =>
        Thump(380, 130, 0.04f) + Noise(21).BandPass(420, 7).Struck(0.06f) * 5 + Sine(Glide(600, 1500, 0.25f)).Struck(0.11f, 0.07f) * 0.16f);

    public static AudioClip Explosion { get; } = Effect(1.05f, level: -18, room: 0.3f, () =>
        (Thump(150, 40, 0.14f) * 0.8f + Blast(22, 5000, 330, 0.19f) * 2.8f).Driven(1.6f) + Debris(23, 1900, 0.2f).After(0.1f) * 0.5f);

    public static AudioClip Door { get; } = Effect(1, level: -20, room: 0.35f, () =>
        Clack(24, 800) + Thump(160, 80, 0.04f) * 0.6f
        + (Saw(Glide(58, 105, 0.25f)) * Wobble(19, 0.5f) + Noise(25) * 0.6f).LowPass(Glide(300, 1100, 0.3f), 2).Held(0.3f, 0.06f, 0.12f) * 0.3f
        + Chimes(0.11f, "A4 E5", 0.2f).After(0.34f) * 0.5f);

    /// <summary>
    /// Three rising notes start at 0, 0.105 and 0.21 seconds. The second Run has a gap of 0, which
    /// makes its four notes one chord; it enters at 0.33, close to where a fourth step would fall
    /// (0.315).
    /// </summary>
    public static AudioClip Complete { get; } = Effect(1.9f, level: -17.5f, room: 0.4f, () =>
        Run(0.105f, Pitches.Of("A4 D5 F#5"), pitch => Instruments.Brass(pitch, 0.08f))
        + Run(0, Pitches.Of("D4 A4 F#5 A5"), pitch => Instruments.Brass(pitch, 0.7f) * 0.55f).After(0.33f)
        + Chimes(0.07f, "D6 F#6 A6 D7", 0.25f).After(0.36f) * 0.2f);

    /// <summary>
    /// The latch clacks first, the creak follows at 0.03, and five chimes start at 0.2, the last of
    /// them at 0.2 + 4 * 0.055 = 0.42 seconds.
    /// </summary>
    public static AudioClip ChestOpen { get; } = Effect(1.2f, level: -18, room: 0.35f, () =>
        Clack(26, 650) * 1.3f + Saw(Glide(55, 150, 0.14f)).BandPass(Glide(700, 1300, 0.15f), 6).Held(0.14f, 0.03f, 0.06f).After(0.03f) * 1.6f
        + Chimes(0.055f, "G5 B5 D6 G6 B6", 0.19f).After(0.2f) * 0.4f);

    /// <summary>
    /// Seven pitches in no rising or falling order, 0.038 apart: the last starts at 0.228 seconds,
    /// which leaves it room to fade within 0.55.
    /// </summary>
    public static AudioClip CoinAppear { get; } = Effect(0.55f, level: -23, room: 0.25f, () =>
        Run(0.038f, [2090f, 2640f, 1860f, 2350f, 2960f, 2210f, 2490f], pitch => Modulated(pitch, 1.41f, Glide(1, 0.2f, 0.02f)).Struck(0.045f)));

    public static AudioClip CoinPickUp { get; } = Effect(0.26f, level: -28, room: 0.12f, () =>
        Instruments.Chime(Pitches.Hertz("D6"), 0.022f) * 0.7f + Instruments.Chime(Pitches.Hertz("A6"), 0.05f).After(0.04f));

    public static AudioClip CardPickUp { get; } = Effect(0.6f, level: -21, room: 0.3f, () =>
        Whoosh(27, 1500, 4800, 0.05f) * 0.7f + Run(0.06f, Pitches.Of("E5 A5 C#6"), pitch => Triangle(pitch * Wobble(9, 0.006f)).Struck(0.1f)).After(0.04f) * 0.6f);

    public static AudioClip Button { get; } = Effect(0.1f, level: -23, room: 0, () =>
        Sine(Glide(380, 820, 0.018f)).Struck(0.018f) + Clack(28, 2400) * 0.15f);

    /// <summary>
    /// A sweep runs under four plucked notes that start at 0, 0.06, 0.12 and 0.18 seconds; the
    /// chimes repeat the chord an octave higher from 0.27.
    /// </summary>
    public static AudioClip Upgrade { get; } = Effect(1.1f, level: -17, room: 0.4f, () =>
        Pulse(Glide(180, 900, 0.2f), 0.3f).LowPass(2000).Held(0.2f, 0.03f, 0.08f) * 0.22f
        + Run(0.06f, Pitches.Of("F4 A4 C5 F5"), pitch => Instruments.Pluck(pitch, 0.12f))
        + Chimes(0.03f, "F5 A5 C6 F6", 0.22f).After(0.27f) * 0.4f);

    /// <summary>
    /// The compiler fills in the name with that of the property being initialised, so callers leave
    /// it out, and renaming a property renames its clip.
    /// </summary>
    private static AudioClip Effect(float length, float level, float room, Func<Signal> sound, string? family = null, [CallerMemberName] string name = "") =>
        Mastering.Effect(name, length, level, room, sound, family);

    /// <summary>The body of an impact: a tone that drops quickly.</summary>
    private static Signal Thump(float from, float to, float decay) => Sine(Glide(from, to, decay / 2)).Struck(decay);

    /// <summary>Noise that darkens as it dies.</summary>
    private static Signal Blast(int seed, float from, float to, float decay) => Noise(seed).LowPass(Glide(from, to, decay * 0.7f)).Struck(decay, 0.001f);

    /// <summary>
    /// Two jitters at unequal rates, 55 and 37, break the noise into irregular bits. The second
    /// takes seed + 1, so that the two do not move in step.
    /// </summary>
    private static Signal Debris(int seed, float pitch, float decay) => (Noise(seed) * Jitter(55, seed) * Jitter(37, seed + 1)).BandPass(pitch).Struck(decay, 0.03f) * 2;

    /// <summary>
    /// The decay is fixed at 0.011, so only seed and pitch tell one clack from another. The tone
    /// under the noise sits at 0.45 of the pitch: 675 for 1500.
    /// </summary>
    private static Signal Clack(int seed, float pitch) => (Noise(seed).BandPass(pitch, 4) * 3 + Sine(pitch * 0.45f) * 0.5f).Struck(0.011f, 0.0005f);

    /// <summary>
    /// Swells for the whole rise and then dies in half that time, while the band glides from one
    /// pitch to the other.
    /// </summary>
    private static Signal Whoosh(int seed, float from, float to, float rise) => Noise(seed).BandPass(Glide(from, to, rise), 2).Struck(rise / 2, rise) * 1.5f;

    /// <summary>
    /// The decay is passed as Chime's note length. Chime caps its fading at 0.25, so a larger value
    /// here would slow only its change of tone.
    /// </summary>
    private static Signal Chimes(float gap, string notes, float decay) => Run(gap, Pitches.Of(notes), pitch => Instruments.Chime(pitch, decay));

    /// <summary>A buzz through the two resonances of a mouth.</summary>
    private static Signal Vowel(Signal pitch, Signal throat, Signal mouth)
    {
        // Both resonances are fed from this one buzz, which is evaluated once for each moment
        // asked of the lower one.
        Signal buzz = Saw(pitch);
        // Local to the call, so vowels that are rendered on different workers never share it.
        float sample = 0;
        Signal lower = new Signal(time => sample = buzz.At(time)).BandPass(throat, 4);
        // Ignores its time and repeats what the lower branch last stored, so the lower one must be
        // evaluated first for each moment; on its own this branch would hear only the initial 0.
        Signal upper = new Signal(_ => sample).BandPass(mouth, 6);
        return (lower + upper * 0.8f).LowPass(4000);
    }

    /// <summary>
    /// The mouth resonance is tied to the throat at 1.9 times its pitch, so 520 gives 988, and the
    /// voice drops to 0.55 of its starting pitch.
    /// </summary>
    private static Signal Grunt(float pitch, float throat, int seed) =>
        Thump(200, 70, 0.04f) * 0.7f + Blast(seed, 3200, 800, 0.015f)
        + Vowel(Glide(pitch, pitch * 0.55f, 0.09f), throat, throat * 1.9f).Held(0.07f, 0.01f, 0.09f) * 1.5f;

    /// <summary>
    /// The interval scales the pitch and the rate of the wobble but not the resonances, so a second
    /// roar sounds like the same mouth at another pitch: at 1.49 the peak of 118 becomes about 176.
    /// </summary>
    private static Signal Roar(float interval) => Vowel(
        Contour((0, 70), (0.3f, 118), (0.7f, 104), (1.2f, 58)) * Wobble(31 * interval, 0.14f) * interval,
        Contour((0, 380), (0.35f, 760), (1.2f, 400)),
        Contour((0, 850), (0.35f, 1250), (1.2f, 800)));
}
