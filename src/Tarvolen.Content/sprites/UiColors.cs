namespace Tarvolen.Content;

/// <summary>The colours of the screens.</summary>
public static class UiColors
{
    /// <summary>Outlines and the darkest shade.</summary>
    public static readonly Color Ink = Color.Hex(0x171A3A);

    /// <summary>Dims the game behind a dialog.</summary>
    public static readonly Color Shade = Ink with { A = 0.85f };

    public static readonly Color Panel = Color.Hex(0x3B4A9B);
    public static readonly Color PanelDark = Color.Hex(0x262F6B);
    public static readonly Color PanelLight = Color.Hex(0x5670D6);

    public static readonly Color White = Color.White;

    /// <summary>Text of lesser importance.</summary>
    public static readonly Color Muted = Color.Hex(0xBCC9FF);

    public static readonly Color Green = Color.Hex(0x5CD436);
    public static readonly Color Yellow = Color.Hex(0xFFC928);
    public static readonly Color Orange = Color.Hex(0xFF8C26);
    public static readonly Color Red = Color.Hex(0xFF4D5E);
    public static readonly Color Blue = Color.Hex(0x33A9FF);
    public static readonly Color Cyan = Color.Hex(0x5FE3FF);
    public static readonly Color Purple = Color.Hex(0xA862FF);
    public static readonly Color Grey = Color.Hex(0x98A1BE);

    public static Color Lighter(this Color color, float amount) => Color.Lerp(color, Color.White with { A = color.A }, amount);

    /// <summary>Towards the ink rather than towards black, which keeps shades from going muddy.</summary>
    public static Color Darker(this Color color, float amount) => Color.Lerp(color, Ink with { A = color.A }, amount);
}
