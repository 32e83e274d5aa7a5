namespace Tarvolen;

/// <summary>The on-screen button that the hero fires with while it is held, by pointer or by gamepad. Its first child shows the reload.</summary>
public sealed class AttackButtonBehavior : Button
{
    private static AttackButtonBehavior? instance;

    private Image radialFillImage = null!;
    private UIGamepadButton uiGamepadButton = null!;

    public static event SimpleBoolCallback? onStatusChanged;

    public static bool IsButtonPressed { get; private set; }

    public static void SetReloadFill(float t)
    {
        if (instance.Exists())
            instance.radialFillImage.FillAmount = t;
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        SetPressed(true);
    }

    public override void OnPointerUp(PointerEvent pointer)
    {
        base.OnPointerUp(pointer);
        SetPressed(false);
    }

    protected override void OnCreate()
    {
        instance = this;
        radialFillImage = Transform.GetChild(0).Entity.Require<Image>();
        uiGamepadButton = Entity.Require<UIGamepadButton>();
    }

    protected override void OnEnable() => Control.OnInputChanged += OnInputChanged;

    protected override void OnFrame()
    {
        if (Control.InputType != InputType.Gamepad)
            return;

        if (GamepadControl.WasButtonPressedThisFrame(uiGamepadButton.ButtonType))
            SetPressed(true);
        else if (GamepadControl.WasButtonReleasedThisFrame(uiGamepadButton.ButtonType))
            SetPressed(false);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Control.OnInputChanged -= OnInputChanged;
        Release();
    }

    private static void OnInputChanged(InputType input)
    {
        if (input != InputType.Gamepad)
            Release();
    }

    /// <summary>Ends a hold whose release will never be heard, because the gamepad or the button itself has gone.</summary>
    private static void Release()
    {
        if (IsButtonPressed)
            SetPressed(false);
    }

    private static void SetPressed(bool isPressed)
    {
        IsButtonPressed = isPressed;
        onStatusChanged?.Invoke(isPressed);
    }
}
