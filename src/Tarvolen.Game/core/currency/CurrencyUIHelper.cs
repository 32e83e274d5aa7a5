namespace Tarvolen;

/// <summary>The size of a balance panel for the length of its text.</summary>
public static class CurrencyUIHelper
{
    public const float PANEL_HEIGHT = 115;

    public static readonly IReadOnlyList<Vector2> PANEL_SIZES =
        [new(200, PANEL_HEIGHT), new(215, PANEL_HEIGHT), new(240, PANEL_HEIGHT), new(268, PANEL_HEIGHT), new(285, PANEL_HEIGHT), new(300, PANEL_HEIGHT)];

    public static Vector2 GetPanelSize(int charactersCount) => PANEL_SIZES.IsInRange(charactersCount) ? PANEL_SIZES[charactersCount] : PANEL_SIZES[^1];
}
