using System.Buffers.Binary;
using System.Collections;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Tarvolen.Engine;

/// <summary>
/// A clip's samples at sixteen bits, packed without loss in blocks that are unpacked as they play. From one sample to the
/// next a sound changes little, so each block keeps how far every sample lies from a guess made from the few before it,
/// in no more bits than those distances need; two channels are kept as their middle and their difference, which is small
/// where they are alike. The tunes, held for the whole game, take about half of their plain size.
/// </summary>
public sealed class PackedSamples : IEnumerable<short>
{
    /// <summary>Long enough that what heads a block costs nothing, short enough to unpack in a moment.</summary>
    public const int BLOCK_FRAMES = 4096;

    /// <summary>Samples of a channel whose distances share one width, so that a loud stretch does not widen a quiet one.</summary>
    private const int STRETCH = 256;

    /// <summary>The guesses: none, the last sample, and a line and a curve through the last two and three.</summary>
    private const int MOST_ORDER = 3;

    private const int ORDER_BITS = 2;
    private const int WIDTH_BITS = 5;
    private const int FIRST_SAMPLE_BITS = 20;

    /// <summary>A distance this many widths out is kept whole instead, in the bits that follow as many ones.</summary>
    private const int LONGEST_RUN = 24;

    private const int WHOLE_BITS = 24;

    /// <summary>Blocks packed one after another by one worker: some six seconds of a tune.</summary>
    private const int BLOCKS_A_RUN = 64;

    private readonly byte[] bytes;
    private readonly int[] blockStarts;

    private PackedSamples(byte[] bytes, int[] blockStarts, int frameCount, int channels)
    {
        this.bytes = bytes;
        this.blockStarts = blockStarts;
        FrameCount = frameCount;
        Channels = channels;
    }

    public int Channels { get; }

    public int FrameCount { get; }

    /// <summary>Every sample of every channel.</summary>
    public int Length => FrameCount * Channels;

    public int PackedBytes => bytes.Length;

    public int BlockCount => blockStarts.Length;

    /// <summary>
    /// Packs levels from -1 to 1, with the channels interleaved, at sixteen bits. The blocks are packed in runs side by side,
    /// as a tune is packed while the game loads, after it has been made and before a level may start.
    /// </summary>
    public static unsafe PackedSamples Pack(ReadOnlySpan<float> levels, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(channels, 1);
        int frameCount = levels.Length / channels;
        int blockCount = (frameCount + BLOCK_FRAMES - 1) / BLOCK_FRAMES;
        var runs = new (BitWriter Bits, int[] Starts)[(blockCount + BLOCKS_A_RUN - 1) / BLOCKS_A_RUN];
        try
        {
            fixed (float* start = levels)
            {
                float* first = start;
                int length = levels.Length;
                Parallel.For(0, runs.Length, run =>
                {
                    int firstBlock = run * BLOCKS_A_RUN, blocks = Math.Min(BLOCKS_A_RUN, blockCount - firstBlock);
                    runs[run] = PackRun(new ReadOnlySpan<float>(first, length), channels, firstBlock, blocks);
                });
            }

            var bytes = new byte[runs.Sum(run => run.Bits.Length)];
            var blockStarts = new int[blockCount];
            int offset = 0;
            for (int run = 0; run < runs.Length; run++)
            {
                runs[run].Bits.Written.CopyTo(bytes.AsSpan(offset));
                for (int block = 0; block < runs[run].Starts.Length; block++)
                    blockStarts[run * BLOCKS_A_RUN + block] = offset + runs[run].Starts[block];
                offset += runs[run].Bits.Length;
            }

            return new PackedSamples(bytes, blockStarts, frameCount, channels);
        }
        finally
        {
            foreach ((BitWriter bits, _) in runs)
                bits?.Dispose();
        }
    }

    private static (BitWriter Bits, int[] Starts) PackRun(ReadOnlySpan<float> levels, int channels, int firstBlock, int blocks)
    {
        int frameCount = levels.Length / channels;
        var writer = new BitWriter(blocks * BLOCK_FRAMES * channels);
        var blockStarts = new int[blocks];
        int[][] signals = [.. Enumerable.Range(0, channels).Select(_ => new int[BLOCK_FRAMES])];
        int[] distances = new int[BLOCK_FRAMES];
        for (int block = 0; block < blocks; block++)
        {
            blockStarts[block] = writer.Length;
            int first = (firstBlock + block) * BLOCK_FRAMES, frames = Math.Min(BLOCK_FRAMES, frameCount - first);
            for (int channel = 0; channel < channels; channel++)
            {
                Span<int> signal = signals[channel];
                for (int frame = 0, index = first * channels + channel; frame < frames; frame++, index += channels)
                    signal[frame] = Quantize(levels[index]);
            }

            if (channels == 2)
                ToMiddleAndDifference(signals[0].AsSpan(0, frames), signals[1].AsSpan(0, frames));
            foreach (int[] signal in signals)
                PackSignal(writer, signal.AsSpan(0, frames), distances);
            writer.Align();
        }

        return (writer, blockStarts);
    }

    /// <summary>The sixteen-bit sample of a level from -1 to 1.</summary>
    public static short Quantize(float level) => (short)Math.Clamp(MathF.Round(level * AudioClip.FULL_SCALE), short.MinValue, short.MaxValue);

    public int FramesIn(int block) => Math.Min(BLOCK_FRAMES, FrameCount - block * BLOCK_FRAMES);

    /// <summary>Writes a block's samples, with the channels interleaved, to the start of the span.</summary>
    public void Unpack(int block, Span<short> samples)
    {
        int frames = FramesIn(block);
        var reader = new BitReader(bytes.AsSpan(blockStarts[block]));
        Span<int> first = stackalloc int[frames];
        Span<int> second = Channels == 2 ? stackalloc int[frames] : default;
        for (int channel = 0; channel < Channels; channel++)
        {
            Span<int> signal = channel == 1 && Channels == 2 ? second : first;
            UnpackSignal(ref reader, signal);
            if (Channels == 2 && channel == 0)
                continue;
            if (Channels == 2)
            {
                FromMiddleAndDifference(first, second);
                for (int frame = 0; frame < frames; frame++)
                    (samples[frame * 2], samples[frame * 2 + 1]) = ((short)first[frame], (short)second[frame]);
            }
            else
            {
                for (int frame = 0; frame < frames; frame++)
                    samples[frame * Channels + channel] = (short)signal[frame];
            }
        }
    }

    public IEnumerator<short> GetEnumerator()
    {
        var samples = new short[BLOCK_FRAMES * Channels];
        for (int block = 0; block < BlockCount; block++)
        {
            Unpack(block, samples);
            for (int index = 0; index < FramesIn(block) * Channels; index++)
                yield return samples[index];
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>The middle, rounded down, and the difference of two channels: as their sum and difference are both odd or both even, no bit is lost.</summary>
    private static void ToMiddleAndDifference(Span<int> left, Span<int> right)
    {
        for (int i = 0; i < left.Length; i++)
            (left[i], right[i]) = ((left[i] + right[i]) >> 1, left[i] - right[i]);
    }

    private static void FromMiddleAndDifference(Span<int> middle, Span<int> difference)
    {
        for (int i = 0; i < middle.Length; i++)
        {
            int sum = (middle[i] << 1) | (difference[i] & 1);
            (middle[i], difference[i]) = ((sum + difference[i]) >> 1, (sum - difference[i]) >> 1);
        }
    }

    private static int Guess(ReadOnlySpan<int> signal, int index, int order) => order switch
    {
        0 => 0,
        1 => signal[index - 1],
        2 => 2 * signal[index - 1] - signal[index - 2],
        _ => 3 * signal[index - 1] - 3 * signal[index - 2] + signal[index - 3],
    };

    private static void PackSignal(BitWriter writer, ReadOnlySpan<int> signal, Span<int> distances)
    {
        int order = BestOrder(signal);
        writer.Write((uint)order, ORDER_BITS);
        for (int i = 0; i < order; i++)
            writer.Write(Fold(signal[i]), FIRST_SAMPLE_BITS);
        for (int i = order; i < signal.Length; i++)
            distances[i] = signal[i] - Guess(signal, i, order);

        for (int start = order; start < signal.Length; start = NextStretch(start))
        {
            ReadOnlySpan<int> stretch = distances[start..Math.Min(signal.Length, NextStretch(start))];
            long total = 0;
            foreach (int distance in stretch)
                total += Fold(distance);
            int width = total < stretch.Length ? 0 : BitOperations.Log2((ulong)(total / stretch.Length));
            writer.Write((uint)width, WIDTH_BITS);
            uint low = (1u << width) - 1;
            foreach (int distance in stretch)
            {
                uint folded = Fold(distance), run = folded >> width;
                if (run < LONGEST_RUN && run + width < 32)
                {
                    // The run of ones, the zero that ends it, and the low bits.
                    writer.Write((((1u << (int)run) - 1) << (width + 1)) | (folded & low), (int)run + width + 1);
                }
                else if (run < LONGEST_RUN)
                {
                    writer.WriteOnes((int)run);
                    writer.Write(folded & low, width + 1);
                }
                else
                {
                    writer.WriteOnes(LONGEST_RUN);
                    writer.Write(folded, WHOLE_BITS);
                }
            }
        }
    }

    /// <summary>The guess whose distances add up to the least, found in one pass.</summary>
    private static int BestOrder(ReadOnlySpan<int> signal)
    {
        if (signal.Length <= MOST_ORDER)
            return 0;

        long none = 0, last = 0, line = 0, curve = 0;
        for (int i = MOST_ORDER; i < signal.Length; i++)
        {
            int sample = signal[i], a = signal[i - 1], b = signal[i - 2], c = signal[i - 3];
            none += Math.Abs(sample);
            last += Math.Abs(sample - a);
            line += Math.Abs(sample - 2 * a + b);
            curve += Math.Abs(sample - 3 * a + 3 * b - c);
        }

        long least = Math.Min(Math.Min(none, last), Math.Min(line, curve));
        return least == none ? 0 : least == last ? 1 : least == line ? 2 : 3;
    }

    private static void UnpackSignal(ref BitReader reader, scoped Span<int> signal)
    {
        int order = (int)reader.Read(ORDER_BITS);
        for (int i = 0; i < order; i++)
            signal[i] = Unfold(reader.Read(FIRST_SAMPLE_BITS));

        for (int start = order; start < signal.Length; start = NextStretch(start))
        {
            int width = (int)reader.Read(WIDTH_BITS), end = Math.Min(signal.Length, NextStretch(start));
            for (int i = start; i < end; i++)
            {
                int run = reader.CountOnes(LONGEST_RUN);

                // The zero that ends a shorter run is read as the top of the low bits.
                uint folded = run < LONGEST_RUN ? ((uint)run << width) | reader.Read(width + 1) : reader.Read(WHOLE_BITS);
                signal[i] = Unfold(folded) + Guess(signal, i, order);
            }
        }
    }

    private static int NextStretch(int index) => (index / STRETCH + 1) * STRETCH;

    /// <summary>Takes 0, -1, 1, -2, 2 ... to 0, 1, 2, 3, 4 ...</summary>
    private static uint Fold(int value) => (uint)((value << 1) ^ (value >> 31));

    private static int Unfold(uint folded) => (int)(folded >> 1) ^ -(int)(folded & 1);

    /// <summary>
    /// Bits, the first in the top of each byte, in memory outside the collected heap that goes back once the run has been
    /// copied: a tune's runs and their copies were megabytes of arrays while the game loads, left on the large-object heap
    /// until the collector next looked there, at the moment that the game held the most.
    /// </summary>
    private sealed unsafe class BitWriter(int expectedBytes) : IDisposable
    {
        private int room = Math.Max(16, expectedBytes);
        private byte* bytes = (byte*)NativeMemory.Alloc((nuint)Math.Max(16, expectedBytes));

        // The bits not yet written out, in the low end.
        private ulong pending;
        private int held;

        public int Length { get; private set; }

        public ReadOnlySpan<byte> Written => new(bytes, Length);

        /// <summary>The lowest bits of a value, the highest first; at most 32 of them.</summary>
        public void Write(uint value, int count)
        {
            pending = (pending << count) | (value & (uint)((1UL << count) - 1));
            held += count;
            if (held < 32)
                return;

            held -= 32;
            MakeRoom(sizeof(uint));
            BinaryPrimitives.WriteUInt32BigEndian(new Span<byte>(bytes + Length, sizeof(uint)), (uint)(pending >> held));
            Length += sizeof(uint);
        }

        public void WriteOnes(int count) => Write(uint.MaxValue, count);

        /// <summary>Writes out what is held, with zeros to the end of its byte, so that what follows starts a byte.</summary>
        public void Align()
        {
            int spare = (32 - held) % 8;
            Write(0, spare);
            while (held > 0)
            {
                held -= 8;
                MakeRoom(1);
                bytes[Length++] = (byte)(pending >> held);
            }
        }

        public void Dispose()
        {
            NativeMemory.Free(bytes);
            bytes = null;
        }

        private void MakeRoom(int more)
        {
            if (Length + more <= room)
                return;

            room += room / 2;
            bytes = (byte*)NativeMemory.Realloc(bytes, (nuint)room);
        }
    }

    private ref struct BitReader(ReadOnlySpan<byte> bytes)
    {
        private readonly ReadOnlySpan<byte> bytes = bytes;
        private int next;
        private ulong buffer;
        private int held;

        /// <summary>At most 32 bits, the first the highest. Past the end it reads zeros.</summary>
        public uint Read(int count)
        {
            if (count == 0)
                return 0;
            if (held < count)
                Fill();

            uint value = (uint)(buffer >> (64 - count));
            buffer <<= count;
            held -= count;
            return value;
        }

        /// <summary>The ones that come next, up to a limit of at most 32, and not the zero that ends them.</summary>
        public int CountOnes(int limit)
        {
            if (held < limit)
                Fill();

            int ones = Math.Min(BitOperations.LeadingZeroCount(~buffer), limit);
            buffer <<= ones;
            held -= ones;
            return ones;
        }

        private void Fill()
        {
            while (held <= 56)
            {
                ulong value = next < bytes.Length ? bytes[next] : 0UL;
                buffer |= value << (56 - held);
                next++;
                held += 8;
            }
        }
    }
}
