namespace Tarvolen.Engine;

/// <summary>The window that the game is drawn in.</summary>
public interface IDisplay
{
    /// <summary>The drawable size in pixels.</summary>
    Vector2 Size { get; }

    /// <summary>The part of the window that nothing covers, in pixels from the bottom left.</summary>
    Rect SafeArea { get; }

    float Dpi { get; }

    /// <summary>Frames a second as a ratio; zero where it is not known.</summary>
    (int Numerator, int Denominator) RefreshRate { get; }

    bool HasFocus { get; }

    /// <summary>
    /// How long the latest <see cref="Draw"/> waited on the graphics device: to draw, to finish and to show the frame. That
    /// is not the game's own work, and a device of its own does it alongside.
    /// </summary>
    TimeSpan DeviceTime => TimeSpan.Zero;

    /// <summary>Draws the scene as it stands.</summary>
    void Draw();
}
