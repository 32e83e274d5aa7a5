/*
 * Holds what the upgrade pages share: the slide-in, the row of panels, gamepad selection and the
 * redrawing of prices when money changes. A derived page calls Init here first and then adds its
 * panels with AddNewPanel, in the order its SelectedIndex counts them. Showing subscribes to the
 * currencies, animates the panels and schedules the opened report; hiding or destroying undoes the
 * subscription and cancels that report. The derived page itself must tell UIController when it has
 * closed, as the hide step here does not.
 */
namespace Tarvolen;

/// <summary>A page that slides in from below with a scrolling row of panels, one for each item that can be upgraded.</summary>
public abstract class UIUpgradesAbstractPage<TPanel, TData> : UIPage where TPanel : UIUpgradeAbstractPanel
{
    protected const float SCROLL_ELEMENT_WIDTH = 415;
    protected const float SCROLL_SIDE_OFFSET = 50;
    protected const float SLIDE_DURATION = 0.3f;
    protected const float HIDDEN_Y = -1500;

    private const float TABLET_EXTRA_HEIGHT = 60;
    private const float PANEL_SCALE_DURATION = 0.3f;
    private const float PANEL_DELAY = 0.3f;
    /// <summary>
    /// The selected panel starts to grow 0.1 seconds before the others.
    /// </summary>
    private const float SELECTED_PANEL_DELAY = 0.2f;
    /// <summary>
    /// Later than the last panel animation, which ends after 0.3 + 0.3 = 0.6 seconds.
    /// </summary>
    private const float OPENED_AFTER = 0.9f;

    internal UIRect safeAreaRectTransform = null!;
    internal Button backButton = null!;
    internal Template panelUIPrefab = null!;
    internal Transform panelsContainer = null!;
    internal UIRect backgroundPanelRectTransform = null!;
    internal UIRect closeButtonRectTransform = null!;
    internal ScrollView scrollView = null!;
    internal Curve panelScaleAnimationCurve = null!;
    internal Curve selectedPanelScaleAnimationCurve = null!;

    protected readonly List<TPanel> itemPanels = [];

    /// <summary>
    /// Kept so that a page closed within the 0.9 seconds can cancel its opened report.
    /// </summary>
    private TweenCase? openedCase;

    public UIGamepadButton GamepadCloseButton { get; private set; } = null!;

    protected abstract int SelectedIndex { get; }

    /// <summary>False in a window that shows the whole row, which would only spring back if it were scrolled.</summary>
    protected bool IsRowScrollable => scrollView.Content.Size.X > scrollView.Rect().Size.X;

    /// <summary>
    /// Call once per page: a second call would add the click handler and the tablet height again.
    /// </summary>
    public override void Init()
    {
        GamepadCloseButton = backButton.Entity.Require<UIGamepadButton>();
        backButton.Clicked += BackButton;
        itemPanels.Clear();

        if (UIController.IsTablet)
            backgroundPanelRectTransform.SizeDelta += Vector2.UnitY * TABLET_EXTRA_HEIGHT;
        NotchSaveArea.RegisterRectTransform(safeAreaRectTransform);
    }

    public override void PlayShowAnimation()
    {
        foreach (Currency currency in CurrencyController.Currencies)
            currency.OnCurrencyChanged += OnCurrencyAmountChanged;

        backgroundPanelRectTransform.AnchoredPosition = new Vector2(0, HIDDEN_Y);
        backgroundPanelRectTransform.DOAnchoredPosition(Vector2.Zero, SLIDE_DURATION).SetCustomEasing(Ease.GetCustomEasingFunction(Ease.BACK_OUT_LIGHT.Hash));
        // Needs at least one panel, as SelectedIndex is used as an index without a check.
        ScrollTo(ScrollOffsetOf(itemPanels[SelectedIndex]));

        for (int i = 0; i < itemPanels.Count; i++)
        {
            bool isSelected = i == SelectedIndex;
            // Hidden by scale until its delay has passed; the tween then grows it from zero to
            // full size.
            itemPanels[i].Transform.LocalScale = Vector3.Zero;
            itemPanels[i].Transform.DOScale(1, PANEL_SCALE_DURATION, isSelected ? SELECTED_PANEL_DELAY : PANEL_DELAY)
                .SetCurveEasing(isSelected ? selectedPanelScaleAnimationCurve : panelScaleAnimationCurve);
            itemPanels[i].OnPanelOpened();
        }

        openedCase = Tween.DelayedCall(OPENED_AFTER, () =>
        {
            EnableGamepadButtonTag();
            UIController.OnPageOpened(this);
        });
    }

    public override void PlayHideAnimation()
    {
        // A hidden page keeps running, and a mouse click switches no tags while the gamepad is in use.
        UIGamepadButton.DisableTag(GamepadCloseButton.buttonTag);
        StopListening();
    }

    public abstract TPanel? GetPanel(TData data);

    public void BackButton()
    {
        HidePage(UIController.ShowPage<UIMainMenu>);
        AudioController.PlayButtonSound();
    }

    /// <summary>How far the row must be scrolled to put a panel in the second place from the left.</summary>
    protected static float ScrollOffsetOf(TPanel panel) => panel.PanelRectTransform.AnchoredPosition.X - SCROLL_ELEMENT_WIDTH - SCROLL_SIDE_OFFSET;

    protected abstract void EnableGamepadButtonTag();

    protected abstract void HidePage(SimpleCallback onFinish);

    /// <summary>
    /// The new panel's place in the list is its index for selection. The layout is arranged after
    /// each addition because ScrollOffsetOf reads the panel's anchored position.
    /// </summary>
    protected TPanel AddNewPanel()
    {
        TPanel panel = panelUIPrefab.Instantiate(panelsContainer).Require<TPanel>();
        panel.Transform.ResetLocal();
        itemPanels.Add(panel);
        panelsContainer.Entity.Get<LayoutGroup>()?.Arrange();
        return panel;
    }

    protected override void OnFrame()
    {
        // A hidden page still gets frames, and without this the D-pad would change its selection
        // out of sight.
        if (!Canvas.Enabled)
            return;

        if (GamepadControl.WasButtonPressedThisFrame(GamepadButtonType.DLeft))
            MoveSelection(SelectedIndex - 1);
        else if (GamepadControl.WasButtonPressedThisFrame(GamepadButtonType.DRight))
            MoveSelection(SelectedIndex + 1);
    }

    /// <summary>
    /// The currencies would otherwise go on calling a destroyed page. After a normal hide this is a
    /// repeat, and removing a handler that is no longer there does nothing.
    /// </summary>
    protected override void OnDestroy() => StopListening();

    private void StopListening()
    {
        // A page that is closed early must not switch its shortcuts on afterwards.
        openedCase.KillActive();
        foreach (Currency currency in CurrencyController.Currencies)
            currency.OnCurrencyChanged -= OnCurrencyAmountChanged;
    }

    private void MoveSelection(int index)
    {
        // The selection does not wrap round at the ends, and a locked neighbour stops it rather
        // than being skipped.
        if (!itemPanels.IsInRange(index) || !itemPanels[index].IsUnlocked)
            return;

        itemPanels[index].Select();
        // The first panels have no room to sit in second place: one at X 250 gives 250 - 415 - 50
        // = -215, which becomes 0, the start of the row.
        ScrollTo(Math.Clamp(ScrollOffsetOf(itemPanels[index]), 0, scrollView.Content.Size.X));
    }

    private void ScrollTo(float offset)
    {
        // Content moves left to show what lies to the right, hence the minus sign.
        if (IsRowScrollable)
            scrollView.Content.AnchoredPosition = new Vector2(-offset, 0);
        // Ends any leftover glide, which would carry the row away from the place just set.
        scrollView.StopMovement();
    }

    /// <summary>
    /// Whichever currency changed, all panels are asked; a panel in the middle of its upgrade
    /// animation skips the redraw.
    /// </summary>
    private void OnCurrencyAmountChanged(Currency currency, int difference)
    {
        foreach (TPanel panel in itemPanels)
            panel.OnMoneyAmountChanged();
    }
}
