/*
 * Sends a clip either to the handler's own source or, without one, to the shared AudioController.
 * The advanced settings gate the throttle, the rising pitch and the own source together. Init and
 * Unload must be paired, because the static volume event holds on to the handler while it is
 * subscribed.
 */
namespace Tarvolen;

/// <summary>An authored way to play clips: optionally throttled, rising in pitch when repeated, and on a source of its own.</summary>
public sealed class AudioClipHandler
{
    internal AudioType audioType;
    internal float clipVolume = 1;
    internal bool advancedSettings;
    internal float minDelay;
    internal bool dynamicPitch;
    internal DuoFloat pitchRange = new(0.8f, 1.2f);
    internal int pitchSteps = 10;
    internal float pitchResetTime = 1;
    internal AudioSource? customAudioSource;

    private readonly RepeatTracker repeats = new();
    private TweenCase? volumeCase;

    private AudioSource? OwnSource => advancedSettings && customAudioSource.Exists() ? customAudioSource : null;

    public void Init()
    {
        AudioController.VolumeChanged += OnVolumeChanged;
        // Lets the first play after Init through, however recent the last one was.
        repeats.LiftThrottle();
    }

    public void Unload()
    {
        AudioController.VolumeChanged -= OnVolumeChanged;
        volumeCase.KillActive();
    }

    public void Play(AudioClip clip, Vector3? position = null)
    {
        // A refused play returns before StepUp, so it does not raise the pitch. With a minDelay of
        // 0.5, a repeat after 0.3 is dropped.
        if (advancedSettings && !repeats.TryPlay(minDelay))
            return;

        // With the default range and 10 steps, a streak starts at 0.8 and then goes to 0.84 and
        // 0.88.
        float pitch = advancedSettings && dynamicPitch ? repeats.StepUp(pitchRange, pitchSteps, pitchResetTime) : 1;
        if (OwnSource is not { } source)
        {
            AudioController.Play(clip, position, clipVolume, pitch);
            return;
        }

        source.Clip = clip;
        source.Pitch = pitch;
        SetClipVolume(clipVolume);
        source.Play();
    }

    /// <summary>Fades the handler's own source; without one there is no tween.</summary>
    public TweenCase? DoVolume(float volume, float duration)
    {
        if (OwnSource is null)
            return null;

        volumeCase.KillActive();
        // The fade writes clipVolume itself, so later plays keep the faded level.
        return volumeCase = Tween.DoFloat(clipVolume, volume, duration, SetClipVolume);
    }

    public void StopPlaying() => customAudioSource?.Stop();

    private void SetClipVolume(float volume)
    {
        clipVolume = volume;
        // Goes through the event handler, so fades and changes of the volume setting use the same
        // product.
        OnVolumeChanged(audioType, AudioController.GetVolume(audioType));
    }

    private void OnVolumeChanged(AudioType type, float volume)
    {
        // A clipVolume of 0.5 under a type volume of 0.8 gives 0.4.
        if (type == audioType)
            OwnSource?.Volume = clipVolume * volume;
    }
}
