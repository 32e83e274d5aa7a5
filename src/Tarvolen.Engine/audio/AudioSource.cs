namespace Tarvolen.Engine;

/// <summary>Plays one clip at a time. Sound runs in real time, whatever the time scale.</summary>
public sealed class AudioSource : Component
{
    private const float LOWEST_PITCH = 0.01f;

    private static readonly ActiveList<AudioSource> enabledSources = new();

    private Voice? voice;

    /// <summary>A playing source that is given another clip goes on with that one, from its beginning.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            field = value;
            if (voice is not null && voice.Clip != value)
                Play();
        }
    }

    public float Volume { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>The speed of playback; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>Starts the clip whenever the source is enabled.</summary>
    public bool PlayOnEnable { get; set; }

    /// <summary>0 for a sound that is the same everywhere, 1 for one that comes from the entity.</summary>
    public float SpatialBlend { get; set; }

    public float MaxDistance { get; set; } = 30;

    /// <summary>The angle that a positioned sound fills: at 0 it is a point, at 180 it is in both ears alike.</summary>
    public float Spread { get; set; }

    /// <summary>Volume over distance, the latter as a share of <see cref="MaxDistance"/>. Linear when missing.</summary>
    public Curve? Rolloff { get; set; }

    public bool IsPlaying => voice is not null;

    /// <summary>Seconds into the clip.</summary>
    public float Time { get; private set; }

    /// <summary>Starts the clip from its beginning; without one the source just stops.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsActiveAndEnabled)
            return;

        voice = new Voice(Clip);
        Steer(voice);
        Platform.Host.Sound.Play(voice);
    }

    public void Stop()
    {
        voice?.Stop();
        voice = null;
        Time = 0;
    }

    protected override void OnEnable()
    {
        enabledSources.Add(this);
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        enabledSources.Remove(this);
        Stop();
    }

    internal static void AdvanceAll(float elapsed)
    {
        foreach (AudioSource source in enabledSources)
            source.Advance(elapsed);
    }

    private void Advance(float elapsed)
    {
        if (voice is null)
            return;

        Steer(voice);
        Time += elapsed * voice.Pitch;
        if (Loop)
        {
            Time = Maths.Repeat(Time, voice.Clip.Length);
        }
        else if (Time >= voice.Clip.Length)
        {
            // The output lags a little behind, so the voice is left to play its tail.
            voice = null;
            Time = 0;
        }
    }

    private void Steer(Voice playing)
    {
        float gain = Volume;
        float pan = 0;
        if (SpatialBlend > 0 && AudioListener.Current is { } listener)
        {
            Vector3 offset = Transform.Position - listener.Transform.Position;
            float distance = Maths.InverseLerp(0, MaxDistance, offset.Length());
            gain *= Maths.Lerp(1, Maths.Clamp01(Rolloff?.Evaluate(distance) ?? 1 - distance), SpatialBlend);
            pan = Vector3.Dot(offset.Normalized(), listener.Transform.Right) * (1 - Spread / 180) * SpatialBlend;
        }

        playing.Gain = new Vector2(Maths.Clamp01(1 - pan), Maths.Clamp01(1 + pan)) * gain;
        playing.Pitch = MathF.Max(Pitch, LOWEST_PITCH);
        playing.Loop = Loop;
    }
}
