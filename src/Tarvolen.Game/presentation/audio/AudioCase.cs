namespace Tarvolen;

/// <summary>A clip on a given source, which can be faded and can tell when it has ended.</summary>
public sealed class AudioCase
{
    public readonly AudioSource source;
    public readonly AudioType type;

    private AudioCallback? onAudioEnded;
    private Routine? endRoutine;

    /// <param name="callback">Not kept: only <see cref="OnComplete"/> waits for the end.</param>
    public AudioCase(AudioClip clip, AudioSource source, AudioType type, AudioCallback? callback = null)
    {
        this.source = source;
        this.type = type;
        source.Clip = clip;
    }

    public delegate void AudioCallback();

    public AudioCase Play()
    {
        source.Play();
        return this;
    }

    public AudioCase OnComplete(AudioCallback callback)
    {
        onAudioEnded = callback;
        endRoutine?.Stop();
        endRoutine = source.StartRoutine(WaitForEnd());
        return this;
    }

    public void Stop()
    {
        source.Stop();
        endRoutine?.Stop();
    }

    public void FadeIn(float value, float time) => source.DOVolume(value, time);

    public void FadeOut(float value, float time, bool stop = false)
    {
        TweenCase fade = source.DOVolume(value, time);
        if (stop)
            fade.OnComplete(source.Stop);
    }

    private IEnumerator<Wait> WaitForEnd()
    {
        yield return Wait.Seconds(source.Clip?.Length ?? 0);
        onAudioEnded?.Invoke();
    }
}
