namespace Tarvolen.Engine;

/// <summary>The buttons of a gamepad, by their place on it. A trigger counts as held beyond its press point.</summary>
public enum PadButton
{
    South,
    East,
    West,
    North,
    Start,
    Select,
    DpadLeft,
    DpadRight,
    DpadUp,
    DpadDown,
    LeftShoulder,
    RightShoulder,
    LeftTrigger,
    RightTrigger,
    LeftStickPress,
    RightStickPress,
}
