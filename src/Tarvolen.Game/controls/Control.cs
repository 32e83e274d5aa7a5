namespace Tarvolen;

public delegate void OnInputChangedCallback(InputType input);

/// <summary>Knows which input source steers the hero, and tells listeners when its kind changes.</summary>
public static class Control
{
    private static IControlBehavior? currentControl;

    public static event OnInputChangedCallback? OnInputChanged;

    public static InputType InputType { get; private set; }

    /// <summary>Null when there is none, as after the on-screen joystick has gone with its scene.</summary>
    public static IControlBehavior? CurrentControl => currentControl is Component source && !source.Exists() ? null : currentControl;

    public static GamepadData? GamepadData { get; private set; }

    public static bool IsInitialized { get; private set; }

    public static void Init(InputType inputType, GamepadData? gamepadData)
    {
        InputType = inputType;
        GamepadData = gamepadData;
        gamepadData?.Init();
        IsInitialized = true;
    }

    public static void ChangeInputType(InputType inputType)
    {
        InputType = inputType;
        (CurrentControl as Component)?.Destroy();
        AddDeviceSource();
        OnInputChanged?.Invoke(inputType);
    }

    public static void SetControl(IControlBehavior controlBehavior) => currentControl = controlBehavior;

    public static void EnableMovementControl() => CurrentControl?.EnableMovementControl();

    public static void DisableMovementControl() => CurrentControl?.DisableMovementControl();

    /// <summary>Adds the source of the current kind. The on-screen joystick belongs to a screen and registers itself.</summary>
    internal static void AddDeviceSource()
    {
        if (InputType == InputType.Keyboard)
            Initializer.Root.Add<KeyboardControl>().Init();
        else if (InputType == InputType.Gamepad)
            Initializer.Root.Add<GamepadControl>().Init();
    }
}
