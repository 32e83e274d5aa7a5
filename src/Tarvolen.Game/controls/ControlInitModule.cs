/*
 * Sets up Control with either the automatically chosen input kind or the configured one, then adds
 * the matching device source.
 */
namespace Tarvolen;

/// <summary>Picks the input source at start-up.</summary>
public sealed class ControlInitModule : InitModule
{
    internal bool selectAutomatically = true;
    internal InputType inputType;
    internal GamepadData? gamepadData;

    public override string ModuleName => "Control Manager";

    public override void CreateComponent()
    {
        if (selectAutomatically)
            inputType = ControlUtils.GetCurrentInputType();
        Control.Init(inputType, gamepadData);
        // Has to follow Control.Init, because both this call and the source it adds read
        // Control.InputType.
        Control.AddDeviceSource();
    }

    public bool IsJoystickCondition() => selectAutomatically || inputType == InputType.UIJoystick;
}
