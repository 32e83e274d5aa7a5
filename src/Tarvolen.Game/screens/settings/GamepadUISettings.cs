/*
 * Translates gamepad presses into moves and clicks on the settings rows. OnStart turns the active
 * children of the page's content into a list of lines, and OnFrame sends a press to MoveTo, to the
 * selected line or to the page itself. Page events from UIController reset the selection and hand
 * the gamepad tags over between the main menu and the settings.
 */
namespace Tarvolen;

/// <summary>Drives the settings page from the gamepad: the d-pad selects a row, A clicks it and B closes the page.</summary>
public sealed class GamepadUISettings : Component
{
    private readonly List<IGamepadButton> gamepadButtons = [];
    private UISettings settingsUI = null!;
    private int selectedButtonId;

    /// <summary>
    /// The input type is read only once Control is initialized.
    /// </summary>
    private static bool UsesGamepad => Control.IsInitialized && Control.InputType == InputType.Gamepad;

    /// <summary>
    /// Null when the page has no lines, so callers must allow for it.
    /// </summary>
    private IGamepadButton? Selected => gamepadButtons.IsInRange(selectedButtonId) ? gamepadButtons[selectedButtonId] : null;

    /// <summary>Shown, and not yet on its way out.</summary>
    private bool TakesInput => settingsUI.IsPageDisplayed && settingsUI.GraphicRaycaster.Enabled;

    protected override void OnCreate()
    {
        settingsUI = Entity.Require<UISettings>();
        UIController.PageOpened += OnPageOpened;
        UIController.PageClosed += OnPageClosed;
        Control.OnInputChanged += OnInputChanged;
    }

    protected override void OnStart()
    {
        // Lines keep the order of the children, so index 0 is the first active one. A child with
        // neither component gets no line.
        foreach (Transform child in settingsUI.ContentRectTransform.Children)
        {
            if (!child.Entity.IsActive)
                continue;

            if (child.Entity.Get<SettingsButtonBase>() is { } row)
                gamepadButtons.Add(new GamepadButton(row));
            else if (child.Entity.Get<SettingsElementsGroup>() is { } group)
                gamepadButtons.Add(new GamepadGroupButtons(group));
        }
    }

    protected override void OnFrame()
    {
        if (!TakesInput || !UsesGamepad)
            return;

        // One press is handled per frame, and the order of the checks decides which wins: down and
        // A together only move.
        if (GamepadControl.WasButtonPressedThisFrame(GamepadButtonType.DDown))
            MoveTo(selectedButtonId + 1);
        else if (GamepadControl.WasButtonPressedThisFrame(GamepadButtonType.DUp))
            MoveTo(selectedButtonId - 1);
        else if (GamepadControl.WasButtonPressedThisFrame(GamepadButtonType.DLeft))
            Selected?.OnLeftButtonPressed();
        else if (GamepadControl.WasButtonPressedThisFrame(GamepadButtonType.DRight))
            Selected?.OnRightButtonPressed();
        else if (GamepadControl.WasButtonPressedThisFrame(GamepadButtonType.A))
            Selected?.OnClick();
        else if (GamepadControl.WasButtonPressedThisFrame(GamepadButtonType.B))
            settingsUI.OnCloseButtonClicked();
    }

    protected override void OnDestroy()
    {
        // The events are static and would otherwise keep calling this component after it is
        // destroyed.
        UIController.PageOpened -= OnPageOpened;
        UIController.PageClosed -= OnPageClosed;
        Control.OnInputChanged -= OnInputChanged;
    }

    private void MoveTo(int index)
    {
        // Past either end nothing moves. The current index is accepted and selects the same line
        // again, which MoveTo(0) relies on when the page opens.
        if (!gamepadButtons.IsInRange(index))
            return;

        Selected?.Deselect();
        selectedButtonId = index;
        Selected?.Select();
    }

    private void OnInputChanged(InputType input)
    {
        // A player who switches to the gamepad while the page is open sees the selection without
        // having to move first.
        if (TakesInput && UsesGamepad)
            Selected?.Select();
    }

    private void OnPageOpened(UIPage page, Type pageType)
    {
        if (page != settingsUI)
            return;

        // Without a gamepad no row lights up; OnInputChanged does it if one comes into use later.
        if (UsesGamepad)
            MoveTo(0);
        UIGamepadButton.DisableTag(UIGamepadButtonTag.MainMenu);
        UIGamepadButton.EnableTag(UIGamepadButtonTag.Settings);
    }

    private void OnPageClosed(UIPage page, Type pageType)
    {
        if (page != settingsUI)
            return;

        // Deselect comes before the reset, as Selected is looked up through the index.
        Selected?.Deselect();
        selectedButtonId = 0;
        UIGamepadButton.DisableTag(UIGamepadButtonTag.Settings);

        // Here and not on the close button, because B and a tap on the background close the page without it.
        UIGamepadButton.EnableTag(UIGamepadButtonTag.MainMenu);
    }
}
