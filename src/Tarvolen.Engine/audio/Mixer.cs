using System.Collections.Concurrent;

namespace Tarvolen.Engine;

/// <summary>Mixes the playing voices to stereo. It runs on the sound device's thread, so a long frame cannot starve it.</summary>
public sealed class Mixer : ISoundOutput
{
    /// <summary>The most that a gain moves in one sample: a sudden change, or a stop, would click.</summary>
    private const float GAIN_STEP = 1f / (0.008f * AudioClip.SAMPLE_RATE);

    private const float CEILING = 0.95f;
    private const float LIMITER_RECOVERY = 1f / (0.25f * AudioClip.SAMPLE_RATE);

    private readonly ConcurrentQueue<Channel> arrivals = [];
    private readonly List<Channel> channels = [];
    private float limiterGain = 1;

    public void Play(Voice voice) => arrivals.Enqueue(new Channel(voice));

    /// <summary>Fills the buffer with the next frames, each a left and a right sample.</summary>
    public void Render(Span<Vector2> frames)
    {
        while (arrivals.TryDequeue(out Channel? arrival))
            channels.Add(arrival);

        frames.Clear();
        for (int i = channels.Count - 1; i >= 0; i--)
        {
            if (!channels[i].MixInto(frames))
                channels.RemoveAt(i);
        }

        foreach (ref Vector2 frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain += (1 - limiterGain) * LIMITER_RECOVERY;
            if (peak * limiterGain > CEILING)
                limiterGain = CEILING / peak;
            frame *= limiterGain;
        }
    }

    private sealed class Channel(Voice voice)
    {
        private readonly Task<float[]> loading = voice.Clip.Load();
        private Vector2 gain = voice.Gain;
        private double position;

        /// <summary>Adds the voice's next frames; false when it is over. It waits in silence for a clip that is still being made.</summary>
        public bool MixInto(Span<Vector2> frames)
        {
            if (!loading.IsCompleted)
                return !voice.IsStopped;

            float[] samples = loading.Result;
            int stride = voice.Clip.Channels;
            int length = samples.Length / stride;
            (bool isStopped, bool loop, float pitch) = (voice.IsStopped, voice.Loop, voice.Pitch);
            Vector2 targetGain = isStopped ? Vector2.Zero : voice.Gain;
            Vector2 Frame(int index) => new(samples[index * stride], samples[index * stride + stride - 1]);

            foreach (ref Vector2 frame in frames)
            {
                if (position >= length && !loop)
                    return false;
                if (position >= length)
                    position %= length;

                int index = (int)position;
                Vector2 next = index + 1 < length ? Frame(index + 1) : loop ? Frame(0) : default;
                gain += Vector2.Clamp(targetGain - gain, new Vector2(-GAIN_STEP), new Vector2(GAIN_STEP));
                frame += Vector2.Lerp(Frame(index), next, (float)(position - index)) * gain;
                position += pitch;
            }

            return !isStopped || gain != Vector2.Zero;
        }
    }
}
