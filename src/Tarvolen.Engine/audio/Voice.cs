namespace Tarvolen.Engine;

/// <summary>One playing of a clip: steered by its source on the main thread, and read by the output on its own.</summary>
public sealed class Voice(AudioClip clip)
{
    public AudioClip Clip => clip;

    /// <summary>The frame in which the voice was asked for; the mixer plays the same clip asked for twice in a frame once.</summary>
    public long Frame { get; } = Clock.FrameCount;

    /// <summary>For the left and the right ear.</summary>
    public Vector2 Gain { get; internal set; } = Vector2.One;

    public float Pitch { get; internal set; } = 1;

    public bool Loop { get; internal set; }

    public bool IsStopped { get; private set; }

    internal void Stop() => IsStopped = true;
}
