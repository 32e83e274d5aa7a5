namespace Tarvolen;

/// <summary>The base of rows whose address comes from the monetization settings. Without one, the row hides itself.</summary>
public abstract class SettingsLegalButton : SettingsLinkButton
{
    public override void Init()
    {
        url = Monetization.IsActive && Monetization.Settings is { } settings ? LinkIn(settings) : "";
        if (string.IsNullOrEmpty(url))
            Entity.SetActive(false);
    }

    public override void Select()
    {
        base.Select();
        PointerInput.Selected = Entity;
    }

    public override void Deselect()
    {
        base.Deselect();
        PointerInput.Selected = null;
    }

    protected abstract string LinkIn(MonetizationSettings settings);
}
