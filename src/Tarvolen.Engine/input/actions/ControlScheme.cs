namespace Tarvolen.Engine;

/// <summary>One way to play: the devices that it requires, and the group of the bindings that it uses.</summary>
public sealed record ControlScheme(string Name, string BindingGroup, IReadOnlyList<DeviceKind> Devices);

/// <summary>The devices that a binding can name. Only the first three exist here; bindings to the others stay idle.</summary>
public enum DeviceKind { Keyboard, Mouse, Gamepad, Pen, Touchscreen, Joystick, XRController }
