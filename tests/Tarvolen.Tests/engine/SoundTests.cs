/*
 * Plays audio sources through a real mixer and checks the stereo frames that come out. The
 * constructor wires the host's Played event to the mixer, so a source's Play reaches it just as it
 * would in the game. Render then pulls a stretch of sound on demand, without waiting for real
 * time, while Step and StepSeconds move the game's own clock. Most clips hold a steady level of
 * 0.5, so an expected level is simply 0.5 times the volume, and a click shows up as a jump between
 * neighbouring frames.
 */
namespace Tarvolen.Tests;

public sealed class SoundTests : Harness
{
    private readonly Mixer mixer = new();
    private readonly AudioSource source;

    public SoundTests()
    {
        Host.Sound.Played += mixer.Play;
        source = new Entity("Source").Add(new AudioSource { Clip = Steady(0.5f) });
    }

    /// <summary>
    /// A clip of 0.5 s at pitch 2 lasts 0.25 s. Rendering has already consumed the whole clip
    /// before the first step, yet IsPlaying must stay true until 0.05 s before the end in stepped
    /// time, so it does not follow the mixer.
    /// </summary>
    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(2, 0.25f)]
    public void PitchSetsHowLongAClipPlaysEvenWhileTheGameIsPaused(float pitch, float seconds)
    {
        Clock.TimeScale = 0;
        source.Pitch = pitch;
        source.Play();

        Assert.Equal(seconds * AudioClip.SAMPLE_RATE, Render(1).Count(frame => frame.X > 0), tolerance: 1);
        StepSeconds(seconds - 0.05f);
        Assert.True(source.IsPlaying);
        StepSeconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopRunsOnWithoutFramesAndStopsWithoutAClick()
    {
        source.Loop = true;
        source.Pitch = 1.3f;
        source.Play();
        // Two seconds without a single step cover about five rounds of 0.5 / 1.3 s, so the mixer
        // has to wrap the loop by itself. The limiter's delay is cut off the front.
        Assert.All(Render(2)[Latency..], frame => Assert.Equal(0.5f, frame.Y, 0.0001f));

        source.Entity.SetActive(false);
        // The last level heard is put in front, so that a sudden drop in the very first rendered
        // frame would count as a click too.
        Vector2[] tail = [new(0.5f), .. Render(0.05f)];
        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.InRange(pair.First.X - pair.Second.X, 0, 0.01f));
        Assert.Equal(Vector2.Zero, tail[^1]);
    }

    [Theory]
    [InlineData("the same clip", 0.25f)]
    [InlineData("another take of the same sound", 0.25f)]
    [InlineData("another sound", 0.35f)]
    public void WhatIsAskedForTwiceInAFramePlaysOnceAtTheLoudestRequest(string second, float expected)
    {
        AudioClip other = second switch
        {
            "the same clip" => source.Clip!,
            "another take of the same sound" => Steady(0.5f, family: source.Clip!.Family),
            _ => Steady(0.5f),
        };
        // The requests are worth 0.2 * 0.5 = 0.1 and 0.5 * 0.5 = 0.25. Merged, the louder one
        // gives 0.25; as separate sounds they add up to 0.35.
        source.Volume = 0.2f;
        source.Play();
        new Entity("Twin").Add(new AudioSource { Clip = other, Volume = 0.5f }).Play();

        Assert.Equal(expected, Render(0.1f)[AudioClip.SAMPLE_RATE / 20].X, 0.0001f);
    }

    [Fact]
    public void OnlyAFewVoicesOfAClipSoundAtOnceAndTheOldestMakesWay()
    {
        for (int i = 0; i < Mixer.MOST_VOICES_OF_A_CLIP + 2; i++)
        {
            new Entity("Voice").Add(new AudioSource { Clip = source.Clip, Volume = 0.1f }).Play();
            // The step puts each request in a frame of its own; within one frame they would merge
            // into a single voice.
            Step();
        }

        // The onset is skipped, because the jump from silence to full level is not the click
        // looked for here.
        Vector2[] frames = Render(0.1f)[(Latency + 1)..];
        Assert.Equal(0.05f * Mixer.MOST_VOICES_OF_A_CLIP, frames[^1].X, 0.0001f);
        Assert.All(frames.Zip(frames.Skip(1)), pair => Assert.True(MathF.Abs(pair.First.X - pair.Second.X) < 0.001f, "A voice made way with a click."));
    }

    [Fact]
    public void AVoiceWhoseClipIsNotYetMadeCountsAsLate()
    {
        source.Play();
        // Making this clip takes 100 ms, so it is not ready when rendering begins straight after.
        // The clip of the other source was loaded beforehand and adds nothing to the count.
        new Entity("Fresh").Add(new AudioSource { Clip = new AudioClip("Fresh", 0.5f, _ => Thread.Sleep(100)) }).Play();
        Render(0.1f);
        Assert.Equal(1, mixer.LateStarts);
    }

    /// <summary>
    /// With the listener at the origin, 15 units halve the level to 0.25 and 40 units silence it. A
    /// spread of 180 feeds both ears alike, while 0 leaves only the ear on the sound's side.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0.5f, 0.5f)]
    [InlineData(15, 180, 0.25f, 0.25f)]
    [InlineData(15, 0, 0, 0.25f)]
    [InlineData(-40, 180, 0, 0)]
    public void APositionedSoundFadesWithDistanceAndComesFromItsSide(float x, float spread, float left, float right)
    {
        new Entity("Listener").Add<AudioListener>();
        source.Transform.Position = new Vector3(x, 0, 0);
        source.SpatialBlend = 1;
        source.Spread = spread;
        source.Play();

        Assert.Equal(new Vector2(left, right), Render(0.1f)[^1]);
    }

    [Fact]
    public async Task APackedClipPlaysAcrossItsBlocksAndRoundItsLoopAsItWasMade()
    {
        // The extra 100 frames make the clip end inside a block, so the loop has to turn round
        // part-way through one.
        const int FRAMES = PackedSamples.BLOCK_FRAMES * 2 + 100;
        float[] levels = PackedSamplesTests.Make("tone", 1, FRAMES);
        source.Clip = new AudioClip("Tone", FRAMES / (float)AudioClip.SAMPLE_RATE, samples => levels.CopyTo(samples));
        await source.Clip.Load();
        source.Loop = true;
        source.Play();

        Vector2[] heard = Render((FRAMES * 2 + Latency) / (float)AudioClip.SAMPLE_RATE);

        // The tone starts at zero, and rises at once.
        int delay = Array.FindIndex(heard, frame => frame.X != 0) - 1;
        // Silence throughout would make FindIndex return -1 and the delay -2, which fails here.
        Assert.InRange(delay, 0, Latency);
        // Packing loses precision, so the sound is compared with the quantized levels and not with
        // the raw ones.
        for (int i = 0; i < FRAMES * 2; i++)
            Assert.Equal(AudioClip.LevelOf(PackedSamples.Quantize(levels[i % FRAMES])), heard[delay + i].X, 0.00001f);
    }

    /// <summary>How long the limiter holds the sound back, so that it can turn down ahead of a peak.</summary>
    private static int Latency => AudioClip.SAMPLE_RATE / 200;

    [Fact]
    public async Task LongClipsAreMadeOneAtATimeInTheOrderAskedWhileShortOnesAreNotHeldUp()
    {
        using var gate = new ManualResetEventSlim();
        int making = 0, most = 0;
        List<string> order = [];
        AudioClip Long(string name) => new(name, 10, _ =>
        {
            // The lock keeps the counters right even if clips were made side by side, which is the
            // very case that would push most above 1.
            lock (order)
                most = Math.Max(most, ++making);
            gate.Wait();
            lock (order)
            {
                order.Add(name);
                making--;
            }
        });

        AudioClip[] tunes = [Long("First"), Long("Second"), Long("Third")];
        Task[] made = [.. tunes.Select(tune => tune.Load())];
        try
        {
            // The first long clip is still being made, so a short one that waited for it would never be made.
            await new AudioClip("Blip", 0.1f, samples => samples.Fill(0.5f)).Load().WaitAsync(TimeSpan.FromSeconds(10));
        }
        finally
        {
            // Opened even when the wait above times out, so that no maker stays blocked at the
            // gate.
            gate.Set();
        }

        await Task.WhenAll(made);
        Assert.Equal(1, most);
        Assert.Equal(["First", "Second", "Third"], order);
    }

    private static AudioClip Steady(float seconds, string? family = null)
    {
        // A fresh family by default keeps two steady clips from being merged as takes of one
        // sound. Waiting for the load means that playback never starts late.
        var clip = new AudioClip("Steady", seconds, samples => samples.Fill(0.5f)) { Family = family ?? "Steady " + Guid.NewGuid() };
        clip.Load().Wait();
        return clip;
    }

    private Vector2[] Render(float seconds)
    {
        var frames = new Vector2[(int)(seconds * AudioClip.SAMPLE_RATE)];
        mixer.Render(frames);
        return frames;
    }
}
