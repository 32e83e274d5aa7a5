namespace Tarvolen;

/// <summary>What the platform says about input.</summary>
public static class ControlUtils
{
    /// <summary>The kind that automatic selection picks: the game is made for touch first.</summary>
    public static InputType GetCurrentInputType() => InputType.UIJoystick;
}
