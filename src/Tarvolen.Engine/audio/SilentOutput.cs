namespace Tarvolen.Engine;

/// <summary>The output of a host without a sound device. It only tells what would have been heard.</summary>
public sealed class SilentOutput : ISoundOutput
{
    public event Action<Voice>? Played;

    public void Play(Voice voice) => Played?.Invoke(voice);
}
