namespace Tarvolen;

/// <summary>The kinds of source that can steer the hero.</summary>
public enum InputType { Keyboard = 0, UIJoystick = 1, Gamepad = 2 }
