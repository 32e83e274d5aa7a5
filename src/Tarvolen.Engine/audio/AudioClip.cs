namespace Tarvolen.Engine;

/// <summary>A sound. Its length is known at once; its samples are made on another thread, ahead of play or when first wanted.</summary>
/// <param name="fill">Writes the samples, from -1 to 1 and with the channels interleaved, into a silent buffer.</param>
public sealed class AudioClip(string name, float length, Action<float[]> fill, int channels = 1)
{
    public const int SAMPLE_RATE = 44100;

    private readonly Lazy<Task<float[]>> samples = new(() => Task.Run(() =>
    {
        float[] buffer = new float[CountFrames(length) * channels];
        Log.Guard(fill, buffer);
        return buffer;
    }));

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int Channels => channels;

    /// <summary>The sound of which this clip is one take. The mixer counts the takes of a sound as one clip, since they are heard as one.</summary>
    public string Family { get; init; } = name;

    /// <summary>True once the samples are made, so that a voice of this clip can start the moment it is asked for.</summary>
    public bool IsReady => samples.IsValueCreated && samples.Value.IsCompleted;

    /// <summary>Starts making the samples, unless that has been done.</summary>
    public Task<float[]> Load() => samples.Value;

    public override string ToString() => Name;

    private static int CountFrames(float seconds) => Math.Max(1, (int)Math.Round((double)seconds * SAMPLE_RATE));
}
