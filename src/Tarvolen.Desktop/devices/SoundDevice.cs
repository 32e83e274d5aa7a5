using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Tarvolen.Desktop;

/// <summary>The machine's sound output, which pulls from the mixer on its own thread. Without a device it is silent.</summary>
internal sealed unsafe class SoundDevice : ISoundOutput, IDisposable
{
    private const int BITS_PER_SAMPLE = 32;
    private const int CHANNELS = 2;

    // The device's callback carries no context, so its mixer has to be static.
    private static readonly Mixer mixer = new();

    private readonly AudioStream? stream;

    public SoundDevice()
    {
        SilenceDeviceSearch();
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
            return;

        stream = Raylib.LoadAudioStream(AudioClip.SAMPLE_RATE, BITS_PER_SAMPLE, CHANNELS);
        Raylib.SetAudioStreamCallback(stream.Value, &Fill);
        Raylib.PlayAudioStream(stream.Value);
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

        Raylib.UnloadAudioStream(stream.Value);
        Raylib.CloseAudioDevice();
    }

    /// <summary>Linux's sound library prints dozens of lines for every device that it fails to find.</summary>
    private static void SilenceDeviceSearch()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library) && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&IgnoreError);
    }

    [UnmanagedCallersOnly]
    private static void IgnoreError() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frameCount) => mixer.Render(new Span<Vector2>(buffer, (int)frameCount));
}
