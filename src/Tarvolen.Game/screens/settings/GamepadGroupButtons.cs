/*
 * Treats several rows as one line of the settings page, with buttonIndex marking the selected row
 * within it. Select enters at the first row, left and right go through MoveTo, and clicks go to
 * Current.
 */
namespace Tarvolen;

/// <summary>A line of rows side by side, between which left and right move.</summary>
public sealed class GamepadGroupButtons(SettingsElementsGroup group) : IGamepadButton
{
    /// <summary>
    /// Rows inactive at construction are left out for good.
    /// </summary>
    private readonly List<SettingsButtonBase> buttons = group.Entity.GetAllInChildren<SettingsButtonBase>().FindAll(row => row.Entity.IsActive);
    private int buttonIndex;

    private SettingsButtonBase? Current => buttons.IsInRange(buttonIndex) ? buttons[buttonIndex] : null;

    public void Select()
    {
        buttonIndex = 0;
        Current?.Select();
    }

    public void Deselect()
    {
        Current?.Deselect();
        buttonIndex = 0;
    }

    public void OnLeftButtonPressed() => MoveTo(buttonIndex - 1);

    public void OnRightButtonPressed() => MoveTo(buttonIndex + 1);

    public void OnClick() => Current?.OnClick();

    private void MoveTo(int index)
    {
        // The ends do not wrap: left from row 0 asks for -1 and changes nothing.
        if (!buttons.IsInRange(index))
            return;

        buttons[buttonIndex].Deselect();
        buttonIndex = index;
        buttons[buttonIndex].Select();
    }
}
