using Tarvolen.IAPStore;

namespace Tarvolen.Varnholt;

/// <summary>The tab of the store, which is there only while monetization is on.</summary>
public sealed class MenuStoreButton : MenuPanelButton
{
    private UIStore? storePanel;

    public override void Init()
    {
        base.Init();
        storePanel = UIController.GetPage<UIStore>();
    }

    public override bool IsActive() => Monetization.IsActive;

    protected override bool IsHighlightRequired() => storePanel.Exists() && storePanel.IsFreeCoinsAvailable();

    protected override void OnButtonClicked() => Open<UIStore>();
}
