namespace Tarvolen.Engine;

/// <summary>A sound. Its length is known at once; its samples are made on another thread when they are first wanted.</summary>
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

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int Channels => channels;

    /// <summary>Starts making the samples, unless that has been done.</summary>
    public Task<float[]> Load() => samples.Value;

    public override string ToString() => name;

    private static int CountFrames(float seconds) => Math.Max(1, (int)Math.Round((double)seconds * SAMPLE_RATE));
}
