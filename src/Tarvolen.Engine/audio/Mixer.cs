using System.Collections.Concurrent;

namespace Tarvolen.Engine;

/// <summary>
/// Mixes the playing voices to stereo. It runs on the sound device's thread, so a long frame cannot starve it.
/// A clip asked for several times in one frame plays once, at the loudest of the requests, and only a few voices of a clip
/// sound at once; together these keep a pile of identical sounds from growing louder than one of them. The takes of one
/// sound (<see cref="AudioClip.Family"/>) count as one clip.
/// </summary>
public sealed class Mixer : ISoundOutput
{
    /// <summary>More of one clip at once only blurs it, and adds up to a roar.</summary>
    public const int MOST_VOICES_OF_A_CLIP = 4;

    /// <summary>The most that a gain moves in one sample: a sudden change, or a stop, would click.</summary>
    private const float GAIN_STEP = 1f / (0.008f * AudioClip.SAMPLE_RATE);

    private readonly ConcurrentQueue<Voice> arrivals = [];
    private readonly List<Channel> channels = [];
    private readonly Stack<Channel> spare = [];
    private readonly Limiter limiter = new();

    /// <summary>The loudest sample of the mix before the limiter, as a share of full scale.</summary>
    public float PeakBeforeLimiter => limiter.PeakBefore;

    /// <summary>How many frames the limiter turned down by at least <see cref="Limiter.NOTICEABLE_REDUCTION"/>.</summary>
    public long LimitedFrames => limiter.NoticeablyLimitedFrames;

    /// <summary>How many voices arrived before their clip was made, and so began later than asked.</summary>
    public int LateStarts { get; private set; }

    public void Play(Voice voice) => arrivals.Enqueue(voice);

    /// <summary>Fills the buffer with the next frames, each a left and a right sample.</summary>
    public void Render(Span<Vector2> frames)
    {
        while (arrivals.TryDequeue(out Voice? arrival))
            Admit(arrival);

        frames.Clear();
        for (int i = channels.Count - 1; i >= 0; i--)
        {
            if (!channels[i].MixInto(frames))
            {
                spare.Push(channels[i]);
                channels.RemoveAt(i);
            }
        }

        limiter.Process(frames);
    }

    private void Admit(Voice voice)
    {
        int live = 0;
        Channel? oldest = null;
        foreach (Channel channel in channels)
        {
            if (channel.Clip.Family != voice.Clip.Family || !channel.IsLive)
                continue;
            if (channel.Frame == voice.Frame)
            {
                channel.Join(voice);
                return;
            }

            oldest ??= channel;
            live++;
        }

        if (live >= MOST_VOICES_OF_A_CLIP)
            oldest!.Release();
        if (!voice.Clip.IsReady)
            LateStarts++;

        Channel started = spare.Count > 0 ? spare.Pop() : new Channel();
        started.Start(voice);
        channels.Add(started);
    }

    /// <summary>One clip playing, for every voice that asked for it in the same frame.</summary>
    private sealed class Channel
    {
        private readonly List<Voice> voices = [];

        // Two unpacked blocks of the clip: the one playing, and the one after it, which the last frame of a block is blended with.
        private readonly short[][] unpacked = [[], []];
        private readonly int[] unpackedBlocks = [-1, -1];
        private int nextSlot;

        private Task<PackedSamples> loading = null!;
        private Vector2 gain;
        private double position;
        private float pitch;
        private bool loop;
        private bool isReleased;

        public AudioClip Clip { get; private set; } = null!;

        public long Frame { get; private set; }

        /// <summary>True while some voice still wants it heard.</summary>
        public bool IsLive
        {
            get
            {
                if (isReleased)
                    return false;
                foreach (Voice voice in voices)
                {
                    if (!voice.IsStopped)
                        return true;
                }

                return false;
            }
        }

        public void Start(Voice voice)
        {
            voices.Clear();
            voices.Add(voice);
            (Clip, Frame, loading) = (voice.Clip, voice.Frame, voice.Clip.Load());
            (gain, position, pitch, loop, isReleased) = (voice.Gain, 0, voice.Pitch, voice.Loop, false);
            unpackedBlocks.AsSpan().Fill(-1);
        }

        /// <summary>A request that is not yet heard is at its own level at once; later ones rise to it without a click.</summary>
        public void Join(Voice voice)
        {
            voices.Add(voice);
            if (position == 0)
                gain = Vector2.Max(gain, voice.Gain);
        }

        /// <summary>Fades it out quickly, to make way for a newer voice of its clip.</summary>
        public void Release() => isReleased = true;

        /// <summary>Adds the clip's next frames; false when it is over. It waits in silence for a clip that is still being made.</summary>
        public bool MixInto(Span<Vector2> frames)
        {
            Vector2 targetGain = Steer();
            bool isEnding = targetGain == Vector2.Zero && (isReleased || !IsLive);
            if (!loading.IsCompleted)
                return !isEnding;

            PackedSamples samples = loading.Result;
            int length = samples.FrameCount;
            Vector2 Frame(int index) => new(AudioClip.LevelOf(SampleAt(samples, index, 0)), AudioClip.LevelOf(SampleAt(samples, index, samples.Channels - 1)));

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

            return !isEnding || gain != Vector2.Zero;
        }

        private short SampleAt(PackedSamples samples, int frame, int channel)
        {
            int block = frame / PackedSamples.BLOCK_FRAMES;
            int slot = unpackedBlocks[0] == block ? 0 : unpackedBlocks[1] == block ? 1 : Unpack(samples, block);
            return unpacked[slot][frame % PackedSamples.BLOCK_FRAMES * samples.Channels + channel];
        }

        private int Unpack(PackedSamples samples, int block)
        {
            int slot = nextSlot;
            nextSlot ^= 1;
            if (unpacked[slot].Length < PackedSamples.BLOCK_FRAMES * samples.Channels)
                unpacked[slot] = new short[PackedSamples.BLOCK_FRAMES * samples.Channels];
            samples.Unpack(block, unpacked[slot]);
            unpackedBlocks[slot] = block;
            return slot;
        }

        /// <summary>Follows the loudest voice that still plays, and keeps its last pitch for the fade after the last one stops.</summary>
        private Vector2 Steer()
        {
            Vector2 loudest = Vector2.Zero;
            float loudestSum = -1;
            foreach (Voice voice in voices)
            {
                Vector2 voiceGain = voice.Gain;
                if (voice.IsStopped || voiceGain.X + voiceGain.Y <= loudestSum)
                    continue;

                (loudest, loudestSum, pitch, loop) = (voiceGain, voiceGain.X + voiceGain.Y, voice.Pitch, voice.Loop);
            }

            return isReleased ? Vector2.Zero : loudest;
        }
    }
}
