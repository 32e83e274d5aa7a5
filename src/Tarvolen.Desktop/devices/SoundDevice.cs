using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tarvolen.Desktop;

/// <summary>The machine's sound output, which pulls from the mixer on its own thread. Without a device it is silent.</summary>
internal sealed unsafe class SoundDevice : ISoundOutput, IDisposable
{
    private const int CHANNELS = 2;

    // The device's callback runs on a thread of its own, and finds the mixer here.
    private static readonly Mixer mixer = new();
    private static Vector2[] frames = [];

    private readonly SDL_AudioStream* stream;

    public SoundDevice()
    {
        SilenceDeviceSearch();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        SDL_AudioSpec format = new() { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = CHANNELS, freq = AudioClip.SAMPLE_RATE };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Fill, 0);
        if (stream is null)
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            return;
        }

        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Play(Voice voice)
    {
        if (stream is not null)
            mixer.Play(voice);
    }

    public void Dispose()
    {
        if (stream is null)
            return;

        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>Linux's sound library prints dozens of lines for every device that it fails to find.</summary>
    private static void SilenceDeviceSearch()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library) && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreError);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreError() { }

    /// <param name="wanted">Bytes that the device needs now.</param>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(nint context, SDL_AudioStream* output, int wanted, int total)
    {
        int count = wanted / sizeof(Vector2);
        if (count <= 0)
            return;

        if (frames.Length < count)
            frames = new Vector2[count * 2];
        Span<Vector2> block = frames.AsSpan(0, count);
        mixer.Render(block);
        fixed (Vector2* first = block)
            SDL_PutAudioStreamData(output, (nint)first, count * sizeof(Vector2));
    }
}
