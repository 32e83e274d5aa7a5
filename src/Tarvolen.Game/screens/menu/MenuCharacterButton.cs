/*
 * Opens the characters page on a click, and asks for a highlight when that page, looked up once in
 * Init, exists and reports an available action.
 */
namespace Tarvolen.Varnholt;

/// <summary>The tab of the characters page.</summary>
public sealed class MenuCharacterButton : MenuPanelButton
{
    private UICharactersPanel? characterPanel;

    public override void Init()
    {
        base.Init();
        characterPanel = UIController.GetPage<UICharactersPanel>();
    }

    protected override bool IsHighlightRequired() => characterPanel.Exists() && characterPanel.IsAnyActionAvailable();

    protected override void OnButtonClicked() => Open<UICharactersPanel>();
}
