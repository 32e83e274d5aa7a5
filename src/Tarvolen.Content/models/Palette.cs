/*
 * Keeps the shared colours in one table, so that changing a value here recolours whatever names
 * it. The enemy designs import the names with a static using and pass them to their liveries and
 * mesh calls. Finished meshes are cached by EnemyModels, so the values have to be settled before
 * the first build.
 */
namespace Tarvolen.Content;

/// <summary>The colours that models share. Heroes take the cool ones and enemies the warm ones.</summary>
public static class Palette
{
    /// <summary>
    /// Neutrals, which suit either side: the enemies use Ink for pupils and Charcoal for gun metal.
    /// Hex values read as red, green, blue, so 0xFAFAF5 is a white with slightly less blue.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFAFAF5);
    public static readonly Color Cream = Color.Hex(0xFFEBC4);
    public static readonly Color Ink = Color.Hex(0x201C30);
    public static readonly Color Charcoal = Color.Hex(0x3A3A4E);
    public static readonly Color Slate = Color.Hex(0x5C6680);
    public static readonly Color Steel = Color.Hex(0x9AA8BE);
    public static readonly Color Silver = Color.Hex(0xD8E2F0);

    public static readonly Color Navy = Color.Hex(0x263A78);
    public static readonly Color Blue = Color.Hex(0x2F7DF6);
    public static readonly Color Sky = Color.Hex(0x7CC8FF);
    public static readonly Color Cyan = Color.Hex(0x4DF0FF);
    public static readonly Color Teal = Color.Hex(0x14B8A6);
    public static readonly Color Mint = Color.Hex(0x9CF5D0);
    public static readonly Color Green = Color.Hex(0x3FBF5A);
    public static readonly Color Forest = Color.Hex(0x1F6B52);
    public static readonly Color Violet = Color.Hex(0x8257F0);
    public static readonly Color Lilac = Color.Hex(0xC9B4FF);

    /// <summary>
    /// The warm half, from which the enemy designs take most of their trim.
    /// </summary>
    public static readonly Color Plum = Color.Hex(0x63244F);
    public static readonly Color Magenta = Color.Hex(0xE23A8C);
    public static readonly Color Pink = Color.Hex(0xFF9DB0);
    public static readonly Color Maroon = Color.Hex(0x8E2230);
    public static readonly Color Red = Color.Hex(0xEE3B35);
    public static readonly Color Orange = Color.Hex(0xFF8524);
    public static readonly Color Gold = Color.Hex(0xFFC233);
    public static readonly Color Yellow = Color.Hex(0xFFE55C);
    public static readonly Color Sand = Color.Hex(0xE6BE82);
    public static readonly Color Wood = Color.Hex(0xB9753C);
    public static readonly Color Leather = Color.Hex(0x6E4028);
}
