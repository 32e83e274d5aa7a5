/*
 * Streams stereo frames to disk as a WAV file. The constructor reserves blank room for the header,
 * Write appends samples behind it, and Dispose seeks back to fill the header in, so the file is
 * only playable once disposed.
 */
namespace Tarvolen.Playtest;

/// <summary>A stereo file of 16-bit samples, written as the sound is made.</summary>
internal sealed class WaveFile : IDisposable
{
    private const int HEADER_BYTES = 44;
    private const int CHANNELS = 2;
    private const int BYTES_PER_SAMPLE = 2;

    private readonly BinaryWriter writer;

    public WaveFile(string path)
    {
        writer = new BinaryWriter(File.Create(path));
        writer.Write(new byte[HEADER_BYTES]);
    }

    public void Write(ReadOnlySpan<Vector2> frames)
    {
        foreach (Vector2 frame in frames)
        {
            writer.Write(ToSample(frame.X));
            writer.Write(ToSample(frame.Y));
        }
    }

    /// <summary>Fills in the header, which needs the length.</summary>
    public void Dispose()
    {
        int dataBytes = (int)writer.BaseStream.Length - HEADER_BYTES;
        writer.Seek(0, SeekOrigin.Begin);
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own tag and size field, 8 bytes: 400 bytes of data give
        // 436.
        writer.Write(dataBytes + HEADER_BYTES - 8);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)CHANNELS);
        writer.Write(AudioClip.SAMPLE_RATE);
        writer.Write(AudioClip.SAMPLE_RATE * CHANNELS * BYTES_PER_SAMPLE);
        writer.Write((short)(CHANNELS * BYTES_PER_SAMPLE));
        writer.Write((short)(8 * BYTES_PER_SAMPLE));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        writer.Dispose();
    }

    /// <summary>
    /// Clamping keeps the product within a short: 1 gives 32767, -1 gives -32767, and 1.5 is held
    /// at 32767.
    /// </summary>
    private static short ToSample(float value) => (short)Math.Round(Math.Clamp(value, -1, 1) * short.MaxValue);
}
