namespace Tarvolen;

/// <summary>A line that is a single row.</summary>
public sealed class GamepadButton(SettingsButtonBase button) : IGamepadButton
{
    public void Select() => button.Select();

    public void Deselect() => button.Deselect();

    public void OnLeftButtonPressed() { }

    public void OnRightButtonPressed() { }

    public void OnClick() => button.OnClick();
}
