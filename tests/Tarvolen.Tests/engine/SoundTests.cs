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
        Assert.All(Render(2), frame => Assert.Equal(0.5f, frame.Y, 0.0001f));

        source.Entity.SetActive(false);
        Vector2[] tail = [new(0.5f), .. Render(0.05f)];
        Assert.All(tail.Zip(tail.Skip(1)), pair => Assert.InRange(pair.First.X - pair.Second.X, 0, 0.01f));
        Assert.Equal(Vector2.Zero, tail[^1]);
    }

    [Fact]
    public void APileOfVoicesDoesNotClip()
    {
        for (int i = 0; i < 12; i++)
            new Entity("Voice").Add(new AudioSource { Clip = source.Clip, PlayOnEnable = true });

        Assert.InRange(Render(0.2f).Max(frame => frame.X), 0.9f, 1);
    }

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

        Assert.Equal(new Vector2(left, right), Render(0.1f)[0]);
    }

    private static AudioClip Steady(float seconds)
    {
        var clip = new AudioClip("Steady", seconds, samples => Array.Fill(samples, 0.5f));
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
