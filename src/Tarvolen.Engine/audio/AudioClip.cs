namespace Tarvolen.Engine;

/// <summary>
/// A sound. Its length is known at once; its samples are made on another thread, ahead of play or when first wanted, and kept
/// at sixteen bits, which is all that is heard, and packed (see <see cref="PackedSamples"/>): the tunes are held for the whole game.
/// </summary>
/// <param name="fill">Writes the samples, from -1 to 1 and with the channels interleaved, into a silent buffer.</param>
public sealed class AudioClip(string name, float length, Action<Span<float>> fill, int channels = 1)
{
    public const int SAMPLE_RATE = 44100;

    /// <summary>The level of a sample of one: a power of two, so that levels of few binary places are kept exactly.</summary>
    internal const float FULL_SCALE = 32768;

    /// <summary>How many clips are made at once.</summary>
    private const int MAKERS = 3;

    /// <summary>
    /// A clip this long is made on its own, on threads of its own (a tune is), once the one asked for before it is made.
    /// Each needs its samples twice while it is made, and a tune's are tens of megabytes: three tunes made at once while the
    /// game loaded were the most memory that it ever held.
    /// </summary>
    private const float LONG_SECONDS = 10;

    private static readonly SemaphoreSlim makers = new(MAKERS);
    private static readonly Lock longOnesLock = new();
    private static Task lastLongOne = Task.CompletedTask;

    private readonly Lazy<Task<PackedSamples>> samples = new(() =>
    {
        if (length < LONG_SECONDS)
            return Task.Run(async () =>
            {
                await makers.WaitAsync();
                try
                {
                    return Make(length, channels, fill);
                }
                finally
                {
                    makers.Release();
                }
            });

        lock (longOnesLock)
        {
            Task<PackedSamples> made = lastLongOne.ContinueWith(_ => Make(length, channels, fill), TaskScheduler.Default);
            lastLongOne = made;
            return made;
        }
    });

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    public int Channels => channels;

    /// <summary>The sound of which this clip is one take. The mixer counts the takes of a sound as one clip, since they are heard as one.</summary>
    public string Family { get; init; } = name;

    /// <summary>True once the samples are made, so that a voice of this clip can start the moment it is asked for.</summary>
    public bool IsReady => samples.IsValueCreated && samples.Value.IsCompleted;

    /// <summary>Starts making the samples, unless that has been done. Each is read with <see cref="LevelOf"/>.</summary>
    public Task<PackedSamples> Load() => samples.Value;

    /// <summary>A stored sample's level, from -1 to 1.</summary>
    public static float LevelOf(short sample) => sample / FULL_SCALE;

    public override string ToString() => Name;

    private static PackedSamples Make(float length, int channels, Action<Span<float>> fill)
    {
        using var buffer = new ScratchBuffer<float>(CountFrames(length) * channels);
        Log.Guard(fill, buffer.Span);
        return PackedSamples.Pack(buffer.Span, channels);
    }

    private static int CountFrames(float seconds) => Math.Max(1, (int)Math.Round((double)seconds * SAMPLE_RATE));
}
