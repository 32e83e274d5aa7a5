/*
 * Polls the gamepad each frame and turns a press of the assigned button into a click on the
 * entity's own button, provided nothing suspends the shortcuts, this one is in focus and its group
 * is active. The active groups are one static set of flags shared by all instances, so a click on
 * one button can silence or wake others through SwitchTags. Gamepad presses schedule that switch
 * from OnFrame, while clicks under other input types switch from OnButtonClick. The icon follows
 * the same focus and input type test, and can pulse as a highlight.
 */
namespace Tarvolen;

/// <summary>Gives its entity's button a gamepad shortcut, and shows that shortcut's icon while the gamepad is in use.</summary>
public sealed class UIGamepadButton : Component
{
    /// <summary>The simulated click lands a frame after the press; the groups change after that.</summary>
    private const int TAG_SWITCH_FRAMES = 2;

    private const float HIGHLIGHT_MIN_SCALE = 0.9f;
    private const float HIGHLIGHT_MAX_SCALE = 1.2f;
    private const float HIGHLIGHT_PERIOD = 1;
    private const float HIGHLIGHT_RETURN_TIME = 0.2f;

    internal GamepadButtonType buttonType;
    internal UIGamepadButtonTag buttonTag;
    internal UIGamepadButtonTag buttonsToDisable;
    internal UIGamepadButtonTag buttonsToEnable;
    internal bool isInFocus = true;
    internal Image gamepadButtonIcon = null!;

    private Button button = null!;
    private TweenCase? highlightScaleCase;
    private TweenCase? returnCase;
    private bool isHighlightActive;

    /// <summary>The groups whose shortcuts are live.</summary>
    public static UIGamepadButtonTag ActiveButtonTags { get; private set; } = UIGamepadButtonTag.MainMenu;

    /// <summary>True while something that is not a page covers them all; no shortcut reacts, and the tags stay as they are.</summary>
    public static bool AreSuspended { get; set; }

    public GamepadButtonType ButtonType => buttonType;

    public bool IsInFocus => isInFocus;

    private bool IsOffered => isInFocus && Control.InputType == InputType.Gamepad;

    public static void EnableTag(UIGamepadButtonTag tag) => ActiveButtonTags |= tag;

    /// <summary>
    /// Clears just the given bits: with MainMenu and Game active (2 + 16 = 18), disabling MainMenu
    /// leaves 16.
    /// </summary>
    public static void DisableTag(UIGamepadButtonTag tag) => ActiveButtonTags &= ~tag;

    public static void DisableAllTags() => ActiveButtonTags = UIGamepadButtonTag.None;

    public void SetFocus(bool focus)
    {
        isInFocus = focus;
        gamepadButtonIcon.Enabled = IsOffered;
    }

    public void StartHighlight()
    {
        // A second pulse would overwrite highlightScaleCase and put the first beyond the reach of
        // StopHighLight.
        if (isHighlightActive)
            return;

        isHighlightActive = true;
        returnCase.KillActive();
        Pulse();
    }

    public void StopHighLight()
    {
        if (!isHighlightActive)
            return;

        isHighlightActive = false;
        highlightScaleCase.KillActive();
        returnCase = gamepadButtonIcon.Transform.DOScale(1, HIGHLIGHT_RETURN_TIME).SetEasing(Ease.Type.SineOut);
    }

    protected override void OnCreate()
    {
        button = Entity.Require<Button>();
        // The event reports later changes, so the current input type is applied here by hand.
        OnInputChanged(Control.InputType);
        Control.OnInputChanged += OnInputChanged;
        button.Clicked += OnButtonClick;
        PointerInput.Selected = null;
    }

    protected override void OnFrame()
    {
        // A button whose tag is None never passes, since 0 shares no bit with the active groups.
        if (AreSuspended || !IsOffered || (buttonTag & ActiveButtonTags) == 0 || !GamepadControl.WasButtonPressedThisFrame(buttonType))
            return;

        Tween.NextFrame(SwitchTags, TAG_SWITCH_FRAMES, unscaledTime: true);
        button.ClickButton();
    }

    protected override void OnDestroy()
    {
        Control.OnInputChanged -= OnInputChanged;
        highlightScaleCase.KillActive();
    }

    private void OnInputChanged(InputType input)
    {
        gamepadButtonIcon.Enabled = IsOffered;
        if (IsOffered && Control.GamepadData is { } icons)
            gamepadButtonIcon.Sprite = icons.GetButtonIcon(buttonType);
    }

    private void OnButtonClick()
    {
        if (Control.InputType != InputType.Gamepad)
            SwitchTags();
    }

    private void SwitchTags()
    {
        // Disabling comes first, so a group named in both fields ends up active.
        DisableTag(buttonsToDisable);
        EnableTag(buttonsToEnable);
    }

    /// <summary>
    /// Each finished round starts the next and stores its case, so StopHighLight kills whichever
    /// round is running.
    /// </summary>
    private void Pulse() => highlightScaleCase = gamepadButtonIcon.Transform
        .DOPingPongScale(HIGHLIGHT_MIN_SCALE, HIGHLIGHT_MAX_SCALE, HIGHLIGHT_PERIOD, Ease.Type.SineInOut, Ease.Type.SineInOut)
        .OnComplete(Pulse);
}
