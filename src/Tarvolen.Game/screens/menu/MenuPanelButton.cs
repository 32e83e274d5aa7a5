namespace Tarvolen.Varnholt;

/// <summary>A tab at the bottom of the main menu. It changes colour and bobs while its page has something to offer.</summary>
public abstract class MenuPanelButton : Component
{
    private const float TINT_DURATION = 0.3f;
    private const float TINT_DELAY = 0.3f;
    private const float BOB_HEIGHT = 30;
    private const float BOB_DURATION = 1.2f;
    private const float DISABLED_ALPHA = 0.5f;

    internal Button button = null!;
    internal Image tabImage = null!;
    internal Color defaultColor;
    internal Color notificationColor;
    internal Color disabledColor;
    internal Entity notificationObject = null!;

    private TweenCase? movementTweenCase;
    private Vector2 defaultAnchoredPosition;
    private AlphaGroup canvasGroup = null!;
    private bool isActive;

    public UIRect RectTransform { get; private set; } = null!;

    public Button Button => button;

    public UIGamepadButton? GamepadButton { get; private set; }

    public virtual void Init()
    {
        canvasGroup = Entity.Require<AlphaGroup>();
        GamepadButton = Entity.Get<UIGamepadButton>();
        RectTransform = button.Rect();
        defaultAnchoredPosition = RectTransform.AnchoredPosition;
        button.Clicked += OnButtonClicked;
        isActive = true;
    }

    /// <summary>Whether the tab belongs in the menu at all.</summary>
    public virtual bool IsActive() => true;

    public void OnWindowOpened()
    {
        if (!isActive)
            return;

        OnWindowClosed();
        tabImage.Color = defaultColor;
        notificationObject.SetActive(IsHighlightRequired());
        if (!notificationObject.IsActive)
            return;

        movementTweenCase = tabImage.DOColor(notificationColor, TINT_DURATION, TINT_DELAY).OnComplete(StartBobbing);

        // With a gamepad, the tab's shortcut pulses too, as the dot does not say which button leads there.
        GamepadButton?.StartHighlight();
    }

    public void OnWindowClosed()
    {
        movementTweenCase.KillActive();
        GamepadButton?.StopHighLight();
        RectTransform.AnchoredPosition = defaultAnchoredPosition;
    }

    public void Disable()
    {
        isActive = false;
        button.Enabled = false;
        tabImage.Color = disabledColor;
        notificationObject.SetActive(false);
        canvasGroup.Alpha = DISABLED_ALPHA;
        OnWindowClosed();
    }

    public void Activate()
    {
        isActive = true;
        button.Enabled = true;
        canvasGroup.Alpha = 1;
        OnWindowOpened();
    }

    protected abstract bool IsHighlightRequired();

    protected abstract void OnButtonClicked();

    /// <summary>Closes the main menu, then shows a page.</summary>
    protected static void Open<TPage>() where TPage : UIPage
    {
        // Two shortcuts pressed together would otherwise open one page on top of the other.
        if (!UIController.IsDisplayed<UIMainMenu>())
            return;

        UIController.HidePage<UIMainMenu>(UIController.ShowPage<TPage>);
        AudioController.PlayButtonSound();
    }

    private void StartBobbing() =>
        movementTweenCase = new TabAnimation(RectTransform, defaultAnchoredPosition + new Vector2(0, BOB_HEIGHT)).SetEasing(Ease.Type.QuadOutIn).Run(BOB_DURATION);
}
