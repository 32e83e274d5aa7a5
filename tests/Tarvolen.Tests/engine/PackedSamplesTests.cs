/*
 * Packs made signals and checks that unpacking gives back exactly the 16-bit samples that
 * quantizing them gives. Make produces interleaved levels, sample i being channel i % channels of
 * frame i / channels, and the expected values come from the same Quantize, so only the packing is
 * on trial, not the rounding. The signals and lengths are chosen for the edges of a block.
 */
namespace Tarvolen.Tests;

public sealed class PackedSamplesTests
{
    private const int BLOCK = PackedSamples.BLOCK_FRAMES;

    /// <summary>
    /// The lengths cover a single frame, a last block of 17 frames or of just one, and blocks that
    /// are exactly full.
    /// </summary>
    public static TheoryData<string, int, int> Signals => new()
    {
        { "silence", 1, 1 },
        { "silence", 2, 3 },
        { "tone", 1, 2 },
        { "tone", 2, BLOCK * 2 + 17 },
        { "extremes", 2, BLOCK + 1 },
        { "noise", 2, BLOCK * 3 },
        { "click", 1, BLOCK },

        // Packed in two runs side by side.
        { "tone", 1, BLOCK * 65 + 5 },
    };

    [Theory]
    [MemberData(nameof(Signals))]
    public void EverySampleComesBackAsItWasStored(string signal, int channels, int frames)
    {
        float[] levels = Make(signal, channels, frames);
        short[] stored = [.. levels.Select(PackedSamples.Quantize)];
        PackedSamples packed = PackedSamples.Pack(levels, channels);

        Assert.Equal((frames, stored.Length), (packed.FrameCount, packed.Length));
        // Enumerates the packed samples from first to last, through all blocks.
        Assert.Equal(stored, packed);

        // A block unpacked on its own, out of order, is the same.
        var block = new short[BLOCK * channels];
        int last = packed.BlockCount - 1;
        packed.Unpack(last, block);
        // The last block may be short, so only the part it fills is compared. With 2 * BLOCK + 17
        // stereo frames, block 2 holds 17 frames, or 34 samples.
        Assert.Equal(stored[(last * BLOCK * channels)..], block[..(packed.FramesIn(last) * channels)]);
    }

    [Fact]
    public void ATonePacksToLessThanHalf()
    {
        PackedSamples packed = PackedSamples.Pack(Make("tone", 2, BLOCK * 4), 2);

        // Length counts samples over all channels, so the plain size is two bytes for each.
        Assert.True(packed.PackedBytes < packed.Length * sizeof(short) / 2, $"{packed.PackedBytes} bytes");
    }

    internal static float[] Make(string signal, int channels, int frames)
    {
        // A fixed seed gives the same noise in each run, so a failure can be repeated.
        var random = new Random(7);
        var levels = new float[frames * channels];
        for (int i = 0; i < levels.Length; i++)
        {
            int frame = i / channels, channel = i % channels;
            levels[i] = signal switch
            {
                "tone" => 0.4f * MathF.Sin(frame * (0.013f + 0.004f * channel)) + 0.2f * MathF.Sin(frame * 0.0011f),
                "extremes" => (frame + channel) % 2 == 0 ? 1.5f : -1.5f,
                "noise" => random.NextSingle() * 2 - 1,
                "click" => frame == frames / 2 ? 0.9f : frame == frames / 2 + 1 ? -0.9f : 0,
                _ => 0,
            };
        }

        return levels;
    }
}
