namespace Tarvolen.Engine;

/// <summary>Everything the engine needs from the world outside.</summary>
public interface IHost
{
    IDisplay Display { get; }

    InputFeed Input { get; }

    ISoundOutput Sound { get; }

    /// <summary>Null on a device that cannot vibrate.</summary>
    IVibrator? Vibrator { get; }

    /// <summary>The folder for the save file and the preferences. It exists.</summary>
    string DataFolder { get; }

    /// <summary>The wall clock, in local time.</summary>
    DateTime Now { get; }

    /// <summary>True when a run must repeat exactly, so that a frame waits for background work instead of racing it.</summary>
    bool IsRepeatable { get; }

    /// <summary>Opens an address in the browser; false when there is none.</summary>
    bool OpenInBrowser(Uri address);
}
