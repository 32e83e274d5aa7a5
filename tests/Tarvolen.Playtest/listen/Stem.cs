namespace Tarvolen.Playtest;

/// <summary>Some of what the game played, mixed on a mixer of its own and measured as it goes.</summary>
internal sealed class Stem
{
    public Mixer Mixer { get; } = new();

    public Loudness Loudness { get; } = new();

    public void Play(Voice voice) => Mixer.Play(voice);

    public void Render(Span<Vector2> frames)
    {
        Mixer.Render(frames);
        Loudness.Hear(frames);
    }
}
