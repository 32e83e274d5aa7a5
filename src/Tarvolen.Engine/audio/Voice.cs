namespace Tarvolen.Engine;

/// <summary>One playing of a clip: steered by its source on the main thread, and read by the output on its own.</summary>
public sealed class Voice(AudioClip clip)
{
    public AudioClip Clip => clip;

    /// <summary>For the left and the right ear.</summary>
    public Vector2 Gain { get; internal set; } = Vector2.One;

    public float Pitch { get; internal set; } = 1;

    public bool Loop { get; internal set; }

    public bool IsStopped { get; private set; }

    internal void Stop() => IsStopped = true;
}
