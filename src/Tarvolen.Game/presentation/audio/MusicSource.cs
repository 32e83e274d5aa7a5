/*
 * Plays looping music and makes sure that starting one source stops the one before it. Init must
 * run before Activate, as it finds the AudioSource and records its configured volume; OnCreate
 * does both when activateAutomatically is set. Activate starts the clip silent and lets Fade raise
 * it through SetVolume. The active and default sources are static and shared by all instances.
 */
namespace Tarvolen;

/// <summary>Loops the clip of its entity's sound source on the music channel. One is active at a time.</summary>
public sealed class MusicSource : Component
{
    private const float DEFAULT_FADE_DURATION = 0.3f;

    private static MusicSource? defaultMusicSource;

    internal bool activateAutomatically;

    private TweenCase? fadeTweenCase;
    /// <summary>
    /// The volume the source was configured with, kept as a factor because AudioSource.Volume
    /// itself is overwritten from then on.
    /// </summary>
    private float volumeMultiplier = 1;

    public static MusicSource? ActiveMusicSource { get; private set; }

    public AudioSource AudioSource { get; private set; } = null!;

    public static void ActivateDefault()
    {
        // The default may have been destroyed since it was set, or never set at all; then nothing
        // happens.
        if (defaultMusicSource.Exists())
            defaultMusicSource.Activate();
    }

    [StaticUnload]
    public static void UnloadStatic() => defaultMusicSource = ActiveMusicSource = null;

    public void Init()
    {
        AudioSource = Entity.Require<AudioSource>();
        AudioSource.Loop = true;
        AudioSource.PlayOnEnable = false;
        // Has to be read before SetVolume(1) overwrites it.
        volumeMultiplier = AudioSource.Volume;
        SetVolume(1);
        AudioController.VolumeChanged += OnVolumeChanged;
    }

    public void Unload() => AudioController.VolumeChanged -= OnVolumeChanged;

    public void SetAsDefault() => defaultMusicSource = this;

    public bool IsActive() => ActiveMusicSource == this;

    public void Activate()
    {
        // Keeps a repeated call from restarting the tune that is already playing.
        if (IsActive())
            return;

        if (ActiveMusicSource.Exists())
        {
            ActiveMusicSource.AudioSource.Volume = 0;
            ActiveMusicSource.AudioSource.Stop();
        }

        // The fade runs from the current volume, and a tune that came in at its full level would jump and then swell.
        SetVolume(0);
        AudioSource.Play();
        Fade(1, DEFAULT_FADE_DURATION);
        ActiveMusicSource = this;
    }

    public void Fade(float value, float duration, float delay = 0, SimpleCallback? onComplete = null)
    {
        // Two fades would both write the volume, so the earlier one ends first.
        fadeTweenCase.KillActive();
        fadeTweenCase = Tween.DoFloat(AudioSource.Volume, value, duration, SetVolume, delay).KeepAcrossScenes();
        if (onComplete is not null)
            fadeTweenCase.OnComplete(onComplete);
    }

    /// <summary>
    /// Multiplies three factors: a channel at 0.5, a fade at 0.25 and a configured volume of 0.8
    /// give 0.1.
    /// </summary>
    public void SetVolume(float volume) => AudioSource.Volume = AudioController.GetVolume(AudioType.Music) * volume * volumeMultiplier;

    protected override void OnCreate()
    {
        if (!activateAutomatically)
            return;

        Init();
        Activate();
    }

    protected override void OnDestroy()
    {
        // AudioController's static event would otherwise keep calling this component after it is
        // gone. Unsubscribing does no harm if Init never ran.
        Unload();
        fadeTweenCase.KillActive();
    }

    private void OnVolumeChanged(AudioType audioType, float volume)
    {
        // The event is raised for the other channel too, which must leave the music alone.
        if (audioType == AudioType.Music)
            AudioSource.Volume = volume * volumeMultiplier;
    }
}
