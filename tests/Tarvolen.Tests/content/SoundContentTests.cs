/*
 * Renders the game's sounds and tunes and tests the sample data itself, so a clip that clicks,
 * clips, is missing or leaves a seam at its loop fails here. Each test awaits Load for what it
 * needs and turns samples into float levels with AudioClip.LevelOf, except the threading test,
 * which compares the raw samples. The tests share nothing but the loudness ceiling.
 */
using System.Reflection;
using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class SoundContentTests : Harness
{
    private const float CEILING = 0.9f;

    [Fact]
    public async Task EverySlotHasAnAudibleClipOfItsOwnThatNeitherClicksNorClips()
    {
        AudioClips table = Sounds.Table;
        List<AudioClip> clips = [];
        foreach (FieldInfo slot in typeof(AudioClips).GetFields(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            // A slot holds either one clip or an array of them. The cast covers the array, and a
            // null or any other type fails in IsType.
            AudioClip[] filling = slot.GetValue(table) as AudioClip[] ?? [Assert.IsType<AudioClip>(slot.GetValue(table))];
            Assert.NotEmpty(filling);
            clips.AddRange(filling);
        }

        Assert.Distinct(clips);
        foreach (AudioClip clip in clips)
        {
            float[] samples = [.. (await clip.Load()).Select(AudioClip.LevelOf)];
            Assert.True(samples.All(float.IsFinite) && samples.Max(MathF.Abs) is > 0.1f and < CEILING, $"{clip} is too quiet or too loud.");
            // A clip that starts or ends away from zero jumps from or to silence, which is heard
            // as a click.
            Assert.True(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.001f, $"{clip} clicks.");
        }
    }

    [Fact]
    public async Task TunesAreLongAndLoopWithoutASeam()
    {
        foreach (AudioClip tune in (AudioClip[])[Tunes.Menu, Tunes.FirstWorld, Tunes.SecondWorld])
        {
            PackedSamples samples = await tune.Load();
            // Left and right samples alternate, so the even indexes are the left channel.
            float[] left = [.. samples.Where((_, index) => index % 2 == 0).Select(AudioClip.LevelOf)];
            float[] ending = left[^400..];
            // The steepest step between neighbours near the end sets the limit for the step from
            // the last sample back to the first.
            float steepest = ending.Zip(ending.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

            Assert.True(tune.Length >= 30 && left.Max(MathF.Abs) is > 0.3f and < CEILING, $"{tune} is short, quiet or too loud.");
            Assert.True(MathF.Abs(left[0] - left[^1]) <= steepest, $"{tune} jumps where it loops.");

            // The tunes are held for the whole game.
            Assert.True(samples.PackedBytes < 0.6 * samples.Length * sizeof(short), $"{tune} packs to {samples.PackedBytes} bytes.");
        }
    }

    [Fact]
    public async Task ATuneIsTheSameToTheBitWhicheverNumberOfThreadsMakesIt()
    {
        // The last notes ring on past the loop's end, over its beginning, the threads' stretches of the loop fall inside notes,
        // and the loop is long enough for its hall to be heard in two stretches.
        var pluck = new Player(Instruments.Pluck, 0.5f, Pan: 0.3f, Room: 0.4f);
        Score score = new Score().Section("C G Am F C G")
            .Melody(pluck, "C5:4 E5:4 G5:4 C6:4 | G5:8 B5:6 D6:2").Bass(new Player(Instruments.SynthBass, 0.3f), "0:4 2:4 0:8").Drum(Kit.Hat, "x.o.x.o.x.o.x.ox");

        List<short[]> made = [];
        foreach (int threads in (int[])[1, 2, 3, 7])
            made.Add([.. await Recording.Of("Test", score, beatsPerMinute: 128, swing: 0.1f, workers: threads).Load()]);

        // Silent results would be equal too and prove nothing.
        Assert.Contains(made[0], sample => sample != 0);
        Assert.All(made, samples => Assert.Equal(made[0], samples));
    }
}
