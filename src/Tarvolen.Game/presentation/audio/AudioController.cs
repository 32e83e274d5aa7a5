/*
 * Plays effects on pooled sources and keeps one volume per AudioType, which starts from the save
 * data and is read back through GetVolume. Init must run first: it loads the volumes, makes sure
 * of a listener, stores the clips and fills the pool. PlaySound goes through Play, which borrows
 * an idle source from GetAudioSource and starts it on the Sound channel. SetVolume reaches the
 * pooled sources directly, and others such as MusicSource through VolumeChanged. All state is
 * static, so UnloadStatic puts it back to its starting values.
 */
namespace Tarvolen;

public delegate void OnVolumeChangedCallback(AudioType audioType, float volume);

/// <summary>The sound service: keeps each channel's saved volume, and plays effects on a growing pool of sources.</summary>
public static class AudioController
{
    internal const float DEFAULT_MAX_DISTANCE = 30;
    internal const float DEFAULT_SPREAD = 180;

    public const string SAVE_KEY = "audio";

    private static readonly List<AudioSourceCase> audioSourcesPool = [];
    private static readonly Dictionary<AudioType, float> volumeDictionary = [];
    private static float maxDistance = DEFAULT_MAX_DISTANCE;
    private static float spread = DEFAULT_SPREAD;
    private static Curve rolloffCurve = DefaultRolloff;

    public static event OnVolumeChangedCallback? VolumeChanged;

    public static AudioClips AudioClips { get; private set; } = null!;

    public static AudioListener? AudioListener { get; private set; }

    /// <summary>
    /// Falls in a straight line from 1 at 0 to 0 at 1, so it gives 0.75 at 0.25.
    /// </summary>
    internal static Curve DefaultRolloff => Curve.Linear((0, 1), (1, 0));

    public static void Init(AudioClips? audioClips, int audioSourcesPoolSize)
    {
        // Without clips nothing is set up: the volumes stay unloaded, the pool is not filled and
        // AudioClips keeps its old value.
        if (audioClips is null)
        {
            Log.Error("[AudioController]: Audio Clips is NULL! Please assign audio clips scriptable on Audio Controller script.");
            return;
        }

        volumeDictionary.Clear();
        // A save without entries gives an empty loop, and GetVolume then answers 1 for the
        // channels that are missing.
        foreach (AudioSave.VolumeData entry in SaveController.GetSaveObject<AudioSave>(SAVE_KEY).VolumeDatas ?? [])
            volumeDictionary[entry.AudioType] = entry.Volume;

        CreateAudioListener();
        AudioClips = audioClips;
        audioSourcesPool.Clear();
        for (int i = 0; i < audioSourcesPoolSize; i++)
            audioSourcesPool.Add(new AudioSourceCase());
    }

    /// <summary>Sets how positioned sounds fade with distance, for every source created afterwards.</summary>
    public static void OverrideDefault3DAudioSettings(float maxDistance, float spread, Curve rolloffCurve)
    {
        AudioController.maxDistance = maxDistance;
        AudioController.spread = spread;
        AudioController.rolloffCurve = rolloffCurve;
    }

    /// <summary>
    /// Called from the AudioSourceCase constructor, so a source takes the values in force when it
    /// is created and keeps them after a later override.
    /// </summary>
    public static void ApplyDefaultSettings(AudioSource audioSource)
    {
        audioSource.MaxDistance = maxDistance;
        audioSource.Spread = spread;
        audioSource.Rolloff = rolloffCurve;
    }

    /// <summary>Plays an effect that sounds the same everywhere. <paramref name="minDelay"/> has no effect.</summary>
    public static void PlaySound(AudioClip? clip, float volumePercentage = 1, float pitch = 1, float minDelay = 0) =>
        Play(clip, position: null, volumePercentage, pitch);

    /// <summary>Plays an effect that comes from a place in the world. <paramref name="minDelay"/> has no effect.</summary>
    public static void PlaySound(AudioClip? clip, Vector3 position, float volumePercentage = 1, float pitch = 1, float minDelay = 0) =>
        Play(clip, position, volumePercentage, pitch);

    public static void PlayButtonSound() => PlaySound(AudioClips.buttonSound);

    /// <summary>
    /// Returns the first idle source and adds one when all are busy: with four playing, the fifth
    /// request makes the pool five long. The source is not reserved, so it must be started before
    /// the next call, or that call may return the same one.
    /// </summary>
    public static AudioSourceCase GetAudioSource()
    {
        foreach (AudioSourceCase sourceCase in audioSourcesPool)
        {
            if (!sourceCase.IsPlaying)
                return sourceCase;
        }

        audioSourcesPool.Add(new AudioSourceCase());
        return audioSourcesPool[^1];
    }

    /// <summary>
    /// Silences the pool but keeps its sources, which are then free for GetAudioSource to hand out
    /// again.
    /// </summary>
    public static void ReleaseSources()
    {
        foreach (AudioSourceCase sourceCase in audioSourcesPool)
            sourceCase.AudioSource.Stop();
    }

    public static void SetVolume(AudioType audioType, float volume)
    {
        foreach (AudioSourceCase sourceCase in audioSourcesPool)
            sourceCase.OverrideVolume(audioType, volume);

        // Stored before the event is raised, so that a handler calling GetVolume, or a music fade
        // in progress, already gets the new value.
        volumeDictionary[audioType] = volume;
        SaveController.MarkAsSaveIsRequired();
        VolumeChanged?.Invoke(audioType, volume);
    }

    public static float GetVolume(AudioType audioType) => volumeDictionary.GetValueOrDefault(audioType, 1);

    public static bool IsAudioTypeActive(AudioType audioType) => GetVolume(audioType) == 1;

    public static AudioListener CreateAudioListener()
    {
        // Reuses the listener while it exists, and builds a new one if it was destroyed along with
        // a parent.
        if (!AudioListener.Exists())
            AudioListener = new Entity("[AUDIO LISTENER]") { IsPersistent = true }.Add<AudioListener>();
        return AudioListener;
    }

    public static Transform AttachAudioListener(Transform parent)
    {
        Transform listener = CreateAudioListener().Transform;
        listener.SetParent(parent);
        listener.LocalPosition = Vector3.Zero;
        listener.LocalRotation = Quaternion.Identity;
        return listener;
    }

    /// <summary>
    /// Call this before the listener's parent is destroyed, or the listener goes with it. Does
    /// nothing when there is no listener.
    /// </summary>
    public static void ResetAudioLisenerParent()
    {
        if (!AudioListener.Exists())
            return;

        AudioListener.Transform.SetParent(null);
        AudioListener.Entity.IsPersistent = true;
    }

    [StaticUnload]
    public static void UnloadStatic()
    {
        audioSourcesPool.Clear();
        volumeDictionary.Clear();
        AudioClips = null!;
        AudioListener = null;
        VolumeChanged = null;
        OverrideDefault3DAudioSettings(DEFAULT_MAX_DISTANCE, DEFAULT_SPREAD, DefaultRolloff);
    }

    internal static void Play(AudioClip? clip, Vector3? position, float volume, float pitch)
    {
        if (clip is null)
            Log.Error("[AudioController]: Audio clip is null");

        AudioSourceCase sourceCase = GetAudioSource();
        if (position is { } place)
            sourceCase.Entity.Transform.Position = place;
        // Set on each play, because a pooled source still carries the blend and place of its last
        // sound. At 0 the leftover position does not matter.
        sourceCase.AudioSource.SpatialBlend = position is null ? 0 : 1;
        sourceCase.AudioSource.Pitch = pitch;
        sourceCase.Play(clip, volume, AudioType.Sound);
    }
}
