using System.ComponentModel;
using System.Diagnostics;

namespace Tarvolen.Desktop;

/// <summary>The host of a desktop computer: a window, its devices, the sound output and a folder on disk.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private readonly SoundDevice sound;
    private readonly DesktopInput input;

    /// <param name="isScripted">For a program that steps the frames itself: they are not held to the monitor, and a run repeats exactly.</param>
    /// <exception cref="LaunchException">The data folder cannot be created.</exception>
    public DesktopHost(string dataFolder, Vector2? windowSize = null, bool isScripted = false)
    {
        NativeHeap.Tune();
        DataFolder = CreateFolder(dataFolder);
        IsRepeatable = isScripted;
        Window = new GameWindow(windowSize, waitsForMonitor: !isScripted);
        input = new DesktopInput(Window);
        sound = new SoundDevice();
    }

    public GameWindow Window { get; }

    public IDisplay Display => Window;

    public InputFeed Input => input;

    public ISoundOutput Sound => sound;

    public IVibrator Vibrator => input.Vibrator;

    public string DataFolder { get; }

    public DateTime Now => DateTime.Now;

    public bool IsRepeatable { get; }

    public bool OpenInBrowser(Uri address)
    {
        // The desktop would as readily open a file or start a program, so nothing but a web address is passed to it.
        if (!address.IsAbsoluteUri || (address.Scheme != Uri.UriSchemeHttps && address.Scheme != Uri.UriSchemeHttp))
            return false;

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
            return true;
        }
        catch (Win32Exception)
        {
            return false;
        }
    }

    public void Dispose()
    {
        sound.Dispose();
        Window.Dispose();
    }

    private static string CreateFolder(string path)
    {
        try
        {
            return Directory.CreateDirectory(path).FullName;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"cannot create the data folder \"{path}\": {exception.Message}");
        }
    }
}
