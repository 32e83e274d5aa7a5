/*
 * Opens the weapon page on a click, and asks for a highlight when that page, looked up in Init,
 * exists and has an action available.
 */
namespace Tarvolen.Varnholt;

/// <summary>The tab of the weapon page.</summary>
public sealed class MenuWeaponButton : MenuPanelButton
{
    private UIWeaponPage? weaponPage;

    public override void Init()
    {
        base.Init();
        weaponPage = UIController.GetPage<UIWeaponPage>();
    }

    protected override bool IsHighlightRequired() => weaponPage.Exists() && weaponPage.IsAnyActionAvailable();

    protected override void OnButtonClicked() => Open<UIWeaponPage>();
}
