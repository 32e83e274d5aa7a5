/*
 * Wraps one persistent entity with an AudioSource for AudioController's pool. Play remembers the
 * channel and clip volume, so that OverrideVolume can work out the level again while the sound
 * runs.
 */
namespace Tarvolen;

/// <summary>A pooled source, with the channel and the relative volume of what it last played.</summary>
public sealed class AudioSourceCase
{
    private AudioType audioType;
    private float clipVolume;

    public AudioSourceCase()
    {
        Entity = new Entity("[AUDIO SOURCE OBJECT]") { IsPersistent = true };
        AudioSource = Entity.Add<AudioSource>();
        AudioController.ApplyDefaultSettings(AudioSource);
    }

    public Entity Entity { get; }

    public AudioSource AudioSource { get; }

    public bool IsPlaying => AudioSource.IsPlaying;

    public void Play(AudioClip? clip, float clipVolume, AudioType type)
    {
        audioType = type;
        this.clipVolume = clipVolume;
        AudioSource.Clip = clip;
        AudioSource.Volume = AudioController.GetVolume(type) * clipVolume;
        AudioSource.Play();
    }

    /// <summary>
    /// With a clip volume of 0.5, moving the channel to 0.4 gives 0.2. Idle sources are skipped,
    /// since Play reads the channel volume afresh.
    /// </summary>
    public void OverrideVolume(AudioType type, float volume)
    {
        if (IsPlaying && audioType == type)
            AudioSource.Volume = clipVolume * volume;
    }
}
