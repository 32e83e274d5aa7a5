namespace Tarvolen;

/// <summary>The virtual cameras that a scene can switch between.</summary>
public enum CameraType
{
    Game = 0,
}
