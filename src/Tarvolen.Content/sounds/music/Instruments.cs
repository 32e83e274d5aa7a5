/*
 * Turns a pitch and a length into the signal of one note. The methods share the shape of
 * Instrument, so a Player can take any of them by name, and the sound effects call some directly.
 * Sustained voices shape the note with Held, using the length they are given, while the drums fix
 * their own pitch and decay.
 */
using static Tarvolen.Content.Signal;
using static Tarvolen.Content.Waves;

namespace Tarvolen.Content;

/// <summary>Sounds one note: its pitch in hertz, and for how many seconds it is held.</summary>
internal delegate Signal Instrument(float pitch, float length);

/// <summary>The band. Drums take no notice of pitch and length.</summary>
internal static class Instruments
{
    /// <summary>
    /// The overtones at four and two times the pitch fade sooner than the fundamental, and the
    /// extra 0.15 lets short notes ring on.
    /// </summary>
    public static Signal Marimba(float pitch, float length) =>
        (Sine(pitch).Struck(0.3f) + Sine(pitch * 4).Struck(0.035f) * 0.3f + Sine(pitch * 2).Struck(0.1f) * 0.2f).Held(length + 0.15f, 0.002f, 0.2f);

    /// <summary>
    /// The length sets the decay, but only up to 0.25: a note of 0.4 fades as one of 0.25, though
    /// its tone still changes over 0.2.
    /// </summary>
    public static Signal Chime(float pitch, float length) => Modulated(pitch, 3, Glide(0.9f, 0.1f, length / 2)).Struck(MathF.Min(length, 0.25f));

    public static Signal Keys(float pitch, float length) => Modulated(pitch, 1, Glide(1.7f, 0.5f, 0.2f)).Struck(0.8f, 0.004f).Held(length, 0.004f, 0.1f);

    public static Signal Flute(float pitch, float length) =>
        (Triangle(Vibrato(pitch)) + Sine(Vibrato(pitch * 2)) * 0.14f + Noise(1).BandPass(pitch * 2, 5) * Glide(0.6f, 0.15f, 0.05f)).Held(length * 0.92f, 0.035f, 0.1f);

    /// <summary>
    /// The second saw is 0.5% sharp and has no vibrato, which thickens the note. The two glides
    /// multiply, so the filter starts at 0.3 * 4200 = 1260, opens quickly and then settles towards
    /// 2300.
    /// </summary>
    public static Signal Brass(float pitch, float length) =>
        (Saw(Vibrato(pitch)) + Saw(pitch * 1.005f) * 0.5f).LowPass(Glide(0.3f, 1, 0.02f) * Glide(4200, 2300, 0.18f)).Held(length * 0.9f, 0.012f, 0.08f);

    /// <summary>
    /// Starts 3% flat and slides up to the note: 440 begins at about 427.
    /// </summary>
    public static Signal Reed(float pitch, float length) =>
        (Pulse(Vibrato(pitch) * Glide(0.97f, 1, 0.02f), 0.3f).LowPass(Glide(3600, 2200, 0.12f), 1.1f) * Glide(0.9f, 0.65f, 0.12f)).Held(length * 0.88f, 0.008f, 0.06f);

    /// <summary>
    /// The filter follows the pitch, so high and low notes are equally bright: for 440 it closes
    /// from 3960 to 704.
    /// </summary>
    public static Signal Pluck(float pitch, float length) => Saw(pitch).LowPass(Glide(pitch * 9, pitch * 1.6f, 0.06f), 1.2f).Struck(0.2f).Held(length, 0.002f, 0.12f);

    /// <summary>
    /// The detuned saws beat slowly, about three times a second at 440.
    /// </summary>
    public static Signal Strings(float pitch, float length) => (Saw(pitch * 0.997f) + Saw(pitch * 1.004f)).LowPass(1500).Held(length, 0.18f, 0.3f) * 0.7f;

    public static Signal RoundBass(float pitch, float length) => Modulated(pitch, 1, Glide(1.6f, 0.7f, 0.1f)).Struck(0.6f, 0.005f).Held(length * 0.9f, 0.005f, 0.04f);

    /// <summary>
    /// The minus flips the saw against the sine at the same pitch, so its sign affects how far the
    /// two reinforce or cancel each other.
    /// </summary>
    public static Signal SynthBass(float pitch, float length) =>
        (Saw(pitch).LowPass(Glide(1500, 380, 0.07f), 1.4f) * -0.8f + Sine(pitch) * 0.5f).Held(length * 0.8f, 0.004f, 0.03f);

    public static Signal Kick(float pitch, float length) => Sine(Glide(190, 52, 0.022f)).Struck(0.075f, 0.001f).Driven(1.5f);

    public static Signal Snare(float pitch, float length) => Noise(2).BandPass(2800, 0.6f).Struck(0.055f, 0.001f) * 1.3f + Triangle(Glide(260, 180, 0.015f)).Struck(0.04f) * 0.6f;

    public static Signal Rim(float pitch, float length) => (Modulated(830, 1.9f, 0.8f) * 0.7f + Noise(3).BandPass(2200, 2)).Struck(0.016f, 0.001f);

    public static Signal Hat(float pitch, float length) => Noise(4).BandPass(8500, 1.4f).Struck(0.022f, 0.002f);

    public static Signal Tom(float pitch, float length) => Sine(Glide(230, 125, 0.05f)).Struck(0.085f) + Noise(5).BandPass(900).Struck(0.012f) * 0.5f;

    public static Signal Cymbal(float pitch, float length) => Noise(6).BandPass(6500, 0.8f).Struck(0.3f, 0.003f);

    /// <summary>Sets in only as a note is held.</summary>
    private static Signal Vibrato(float pitch) => new(time => pitch * (1 + 0.006f * Maths.InverseLerp(0.12f, 0.4f, time) * MathF.Sin(MathF.Tau * 5.5f * time)));
}
