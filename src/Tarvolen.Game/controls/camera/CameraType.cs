namespace Tarvolen;

public enum CameraType
{
    Game = 0,
}
