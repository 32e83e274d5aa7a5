namespace Tarvolen.Varnholt;

/// <summary>The size of a panel for the length of its text, the same as a balance panel's.</summary>
public static class UIHelper
{
    public const float PANEL_HEIGHT = CurrencyUIHelper.PANEL_HEIGHT;

    public static IReadOnlyList<Vector2> PANEL_SIZES => CurrencyUIHelper.PANEL_SIZES;

    public static Vector2 GetPanelSize(int charactersCount) => CurrencyUIHelper.GetPanelSize(charactersCount);
}
