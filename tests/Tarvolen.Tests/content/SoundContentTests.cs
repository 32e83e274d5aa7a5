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
            AudioClip[] filling = slot.GetValue(table) as AudioClip[] ?? [Assert.IsType<AudioClip>(slot.GetValue(table))];
            Assert.NotEmpty(filling);
            clips.AddRange(filling);
        }

        Assert.Distinct(clips);
        foreach (AudioClip clip in clips)
        {
            float[] samples = [.. (await clip.Load()).Select(AudioClip.LevelOf)];
            Assert.True(samples.All(float.IsFinite) && samples.Max(MathF.Abs) is > 0.1f and < CEILING, $"{clip} is too quiet or too loud.");
            Assert.True(MathF.Abs(samples[0]) + MathF.Abs(samples[^1]) < 0.001f, $"{clip} clicks.");
        }
    }

    [Fact]
    public async Task TunesAreLongAndLoopWithoutASeam()
    {
        foreach (AudioClip tune in (AudioClip[])[Tunes.Menu, Tunes.FirstWorld, Tunes.SecondWorld])
        {
            PackedSamples samples = await tune.Load();
            float[] left = [.. samples.Where((_, index) => index % 2 == 0).Select(AudioClip.LevelOf)];
            float[] ending = left[^400..];
            float steepest = ending.Zip(ending.Skip(1), (a, b) => MathF.Abs(a - b)).Max();

            Assert.True(tune.Length >= 30 && left.Max(MathF.Abs) is > 0.3f and < CEILING, $"{tune} is short, quiet or too loud.");
            Assert.True(MathF.Abs(left[0] - left[^1]) <= steepest, $"{tune} jumps where it loops.");

            // The tunes are held for the whole game.
            Assert.True(samples.PackedBytes < 0.6 * samples.Length * sizeof(short), $"{tune} packs to {samples.PackedBytes} bytes.");
        }
    }
}
