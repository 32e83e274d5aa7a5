namespace Tarvolen;

/// <summary>One line of the settings page as the d-pad sees it.</summary>
public interface IGamepadButton
{
    void Select();

    void Deselect();

    void OnLeftButtonPressed();

    void OnRightButtonPressed();

    void OnClick();
}
