/*
 * Draws the game's icons from path strings on a sheet of 100 by 100. Each property, and Pad for
 * gamepad buttons, gives Draw a recipe that adds pieces to a new IconDrawing, and Draw asks the
 * shared cache for the sprite under a name. Pieces are painted in the order they are added, so
 * later ones cover earlier ones. Shapes and lines get ink and join the outer outline, while marks
 * are flat and do not. The Add helpers hold the drawings that several icons share or that take a
 * colour or an angle.
 */
using System.Runtime.CompilerServices;
using static Tarvolen.Content.Paths;
using static Tarvolen.Content.UiColors;

namespace Tarvolen.Content;

/// <summary>The square pictures of the screens. The white ones are meant to lie on coloured buttons.</summary>
public static class Icons
{
    private const string SPEAKER = "M12 37H27L47 19V79L27 61H12Z";
    /// <summary>
    /// The beam and both stems in one outline. The stems end at heights 76 and 66, where AddNotes
    /// centres the heads.
    /// </summary>
    private const string NOTES = "M34 20L84 10V66H76V29L42 36V76H34Z";
    private const string BOLT = "M60 8L22 54H45L38 88L78 39H53Z";

    private static readonly SpriteCache cache = new();
    private static readonly Color chalk = Color.Hex(0xEEF2FF);
    private static readonly Color steel = Color.Hex(0xB4C2E0);
    private static readonly Color slate = Color.Hex(0x515C8C);
    private static readonly Color amber = Color.Hex(0xF29A12);

    /// <summary>
    /// The coin sits at 48, not 50, to leave room for the shadow: its edge at 88, 6 of rounding and
    /// ink and 3 of shadow reach 97. The glint runs about 32 from the centre, on the yellow rim
    /// between the amber disc's 28.8 and the edge at 40.
    /// </summary>
    public static Sprite Coin => Draw(icon => AddCoin(icon, 50, 48, 40).Shine("M20 38A32 32 0 0 1 38 18"));

    /// <summary>
    /// The innermost call paints first, so the top coin lies behind the two lower ones.
    /// </summary>
    public static Sprite CoinPile => Draw(icon => AddCoin(AddCoin(AddCoin(icon, 50, 32, 24), 31, 62, 24), 69, 64, 24));

    /// <summary>Experience.</summary>
    public static Sprite Star => Draw(icon => AddStar(icon, Cyan));

    public static Sprite GoldStar => Draw(icon => AddStar(icon, Yellow));

    /// <summary>
    /// Turn sets the angle and does not add to it, so the front card leans 10 degrees clockwise,
    /// not -4. Its marks come after that call and lean with it.
    /// </summary>
    public static Sprite Card => Draw(icon => icon.Turn(-14).Shape(Box(17, 16, 46, 64, 7), Purple)
        .Turn(10).Shape(Box(33, 14, 48, 66, 7), chalk).Mark(Box(38, 19, 38, 56, 4), Blue).Mark(Paths.Star(57, 48, 14, 6.5f), White, 1));

    /// <summary>
    /// The shackle goes first, so that the body, which begins at 44, hides its ends at 46.
    /// </summary>
    public static Sprite Lock => Draw(icon => icon.Line("M33 46V31a17 17 0 0 1 34 0V46", steel, 10).Shape(Box(20, 44, 60, 43, 9), Yellow)
        .Mark(Circle(50, 61, 7) + Box(46.5f, 62, 7, 16, 3), Ink));

    /// <summary>
    /// Of every four points two lie at 40 and two at 30, so 32 points make 8 teeth. The turn is
    /// about half of 360 / 32 = 11.25 degrees, the step between evenly spaced points.
    /// </summary>
    public static Sprite Gear => Draw(icon => icon.Turn(-5.6f).Shape(Polar(50, 49, 32, i => i % 4 < 2 ? 40 : 30), chalk).Mark(Circle(50, 49, 13), Ink));

    public static Sprite Pause => Draw(icon => icon.Shape(Box(23, 18, 18, 62, 5) + Box(59, 18, 18, 62, 5), chalk));

    public static Sprite Play => Draw(icon => icon.Shape("M28 16L82 49L28 82Z", chalk));

    public static Sprite Home => Draw(icon => icon.Shape("M50 13L89 49H77V83H59V60H41V83H23V49H11Z", chalk));

    public static Sprite Power => Draw(icon => icon.Shape(BOLT, Yellow).Shine("M50 28L36 46"));

    public static Sprite Skull => Draw(icon => icon.Shape("M50 10C88 10 96 54 74 68V82Q74 87 69 87H31Q26 87 26 82V68C4 54 12 10 50 10Z", chalk)
        .Mark(Circle(35, 48, 10.5f) + Circle(65, 48, 10.5f), Ink).Mark("M50 59L55 68H45Z", Ink, 1).MarkLine("M42 78V88M58 78V88", Ink, 4));

    public static Sprite Crown => Draw(icon => icon.Shape("M18 76L10 26L33 46L50 16L67 46L90 26L82 76Z", Yellow).Shape(Box(17, 72, 66, 11, 4), amber)
        .Mark(Circle(50, 54, 7), Red));

    public static Sprite Video => Draw(icon => icon.Shape(Box(10, 20, 80, 58, 13), chalk).Mark("M41 36L63 49L41 62Z", Ink, 2.5f));

    /// <summary>
    /// The white disc leaves a red ring 8 wide. The slash comes last because it has to cross the
    /// letters.
    /// </summary>
    public static Sprite NoAds => Draw(icon => icon.Shape(Circle(50, 48, 40), Red).Mark(Circle(50, 48, 32), White)
        .Mark(Sketch.Letters("AD", 50, 48, 36), Ink, 0.6f).MarkLine("M26 72L74 24", Red, 7));

    /// <summary>
    /// The bow goes first, so that the lid's ink covers its knot at 31. The ribbon goes last and
    /// runs from the lid's top at 33 to the box's bottom at 87.
    /// </summary>
    public static Sprite Gift => Draw(icon => icon.Line("M50 31C34 2 14 26 50 31C86 26 66 2 50 31", Yellow, 7)
        .Shape(Box(19, 48, 62, 39, 5), Red).Shape(Box(13, 33, 74, 16, 4), Red).Shape(Box(44, 33, 12, 54, 1), Yellow));

    /// <summary>
    /// The awning hangs over the wall in four scallops, each 20 wide, from 90 back to 10. The white
    /// marks cover the second and the fourth, and must follow if the awning's path changes.
    /// </summary>
    public static Sprite Shop => Draw(icon => icon.Shape(Box(19, 40, 62, 45, 4), Blue).Mark(Box(27, 58, 24, 16, 3), Cyan.Lighter(0.5f))
        .Mark(Box(58, 58, 16, 28, 2), PanelDark).Shape("M20 14H80L90 38a10 10 0 0 1 -20 0a10 10 0 0 1 -20 0a10 10 0 0 1 -20 0a10 10 0 0 1 -20 0Z", Red)
        .Mark("M35 13H50V38a10 10.5 0 0 1 -20 0ZM65 13H80L90.5 38a10 10.5 0 0 1 -20.5 0Z", White));

    /// <summary>
    /// The negative turn lifts the muzzle, on the right. The body is added after guard, grip and
    /// barrel to hide where they join it.
    /// </summary>
    public static Sprite Weapon => Draw(icon => icon.Turn(-18).Line("M42 52V58Q42 65 50 65Q57 65 57 52", steel, 4)
        .Shape("M22 48H42L36 79H15Z", Orange).Shape(Box(74, 32, 16, 14, 2), slate).Shape(Box(15, 27, 63, 24, 6), steel)
        .Mark(Box(44, 35, 26, 7, 3.5f), Cyan.Darker(0.2f)).MarkLine("M24 34V44M32 34V44", slate, 3.5f));

    /// <summary>
    /// One steel bar behind the head makes both ears: it runs from 9 to 91 and the head from 17 to
    /// 83, so 8 shows on each side.
    /// </summary>
    public static Sprite Character => Draw(icon => icon.Shape(Box(9, 42, 82, 24, 8), steel)
        .Shape("M17 50C17 2 83 2 83 50V68Q83 87 62 87H38Q17 87 17 68Z", Blue).Shape(Box(44, 10, 12, 20, 4), Yellow)
        .Mark(Box(24, 42, 52, 28, 13), Ink).Mark(Box(35, 49, 8, 14, 4) + Box(57, 49, 8, 14, 4), Cyan).Shine("M26 33Q28 26 34 23"));

    public static Sprite Sound => Draw(icon => icon.Shape(SPEAKER, chalk).Line("M62 38Q69 49 62 60M75 26Q92 49 75 72", chalk, 7));

    public static Sprite Music => Draw(icon => AddNotes(icon, chalk));

    public static Sprite Vibration => Draw(icon => AddPhone(icon, chalk).Line("M17 32L11 41L18 49L11 57L17 66M83 32L89 41L82 49L89 57L83 66", chalk, 5));

    public static Sprite ArrowLeft => Draw(icon => AddArrow(icon, 180, chalk));

    public static Sprite ArrowUp => Draw(icon => AddArrow(icon, -90, chalk));

    /// <summary>A green arrow up: something has improved, or can be.</summary>
    public static Sprite Upgrade => Draw(icon => AddArrow(icon, -90, Green));

    public static Sprite Tick => Draw(icon => icon.Line("M20 52L41 72L81 26", White, 17));

    public static Sprite Close => Draw(icon => icon.Line("M26 25L74 73M74 25L26 73", White, 17));

    public static Sprite Plus => Draw(icon => icon.Line("M50 20V78M21 49H79", White, 18));

    /// <summary>The red dot on a tab behind which something is waiting.</summary>
    public static Sprite Notice => Draw(icon => icon.Shape(Circle(50, 48, 38), Red).MarkLine("M50 27V52M50 70V70.1", White, 13));

    public static Sprite Clock => Draw(icon => icon.Shape(Circle(50, 48, 39), Blue).Mark(Circle(50, 48, 30), White).MarkLine("M50 29V49L63 58", Ink, 7));

    /// <summary>
    /// Ring and ticks are one path, so all the ink lies beneath all the white and no dark edge cuts
    /// them where they cross.
    /// </summary>
    public static Sprite Crosshair => Draw(icon => icon.Line(Circle(50, 49, 27) + "M50 11V32M50 66V87M12 49H33M67 49H88", White, 8));

    /// <summary>A hand whose fingertip is near the top, a little left of the middle.</summary>
    public static Sprite Hand => Draw(icon => icon.Shape(
        "M34 16a7.5 7.5 0 0 1 15 0V40Q58 34 61 43Q70 39 73 48Q84 46 84 56V66Q84 88 62 88H52Q42 88 35 79L18 57Q22 46 34 58Z", chalk)
        .MarkLine("M49 41V52M61 44V54M73 49V56", Ink, 3));

    /// <summary>The picture of a gamepad's button.</summary>
    public static Sprite Pad(GamepadButtonType button) => Draw(icon => button switch
    {
        GamepadButtonType.A => AddFaceButton(icon, button, Green),
        GamepadButtonType.B => AddFaceButton(icon, button, Red),
        GamepadButtonType.X => AddFaceButton(icon, button, Blue),
        GamepadButtonType.Y => AddFaceButton(icon, button, Yellow),
        GamepadButtonType.L3 or GamepadButtonType.R3 => AddFaceButton(icon, button, White),
        GamepadButtonType.Start => icon.Shape(Circle(50, 48, 39), slate).MarkLine("M33 34H67M33 48H67M33 62H67", White, 7),
        GamepadButtonType.Select => icon.Shape(Circle(50, 48, 39), slate).MarkLine(Box(29, 31, 28, 22, 2), White, 5).Mark(Box(42, 43, 31, 25, 4), White),
        GamepadButtonType.DUp => AddCross(icon, 0),
        GamepadButtonType.DRight => AddCross(icon, 90),
        GamepadButtonType.DDown => AddCross(icon, 180),
        GamepadButtonType.DLeft => AddCross(icon, 270),
        _ => icon.Shape(Box(9, 22, 82, 54, 16), slate).Mark(Sketch.Letters(button.ToString(), 50, 49, 44), White, 0.6f),
    }, $"Pad{button}");

    /// <summary>
    /// The compiler fills in the calling property's name. Pad must pass its own, such as "PadA",
    /// because its buttons would otherwise all share the name "Pad".
    /// </summary>
    private static Sprite Draw(Func<IconDrawing, IconDrawing> draw, [CallerMemberName] string name = "") =>
        cache.Get(() => draw(new IconDrawing()).ToSprite(), name);

    /// <summary>
    /// Every size is a share of the radius, so the same coin serves at 40 and at 24: the star's
    /// growth, for instance, is 2 and 1.2.
    /// </summary>
    private static IconDrawing AddCoin(IconDrawing icon, float x, float y, float radius) => icon.Shape(Circle(x, y, radius), Yellow)
        .Mark(Circle(x, y, radius * 0.72f), amber).Mark(Paths.Star(x, y + radius * 0.03f, radius * 0.48f, radius * 0.24f), Yellow.Lighter(0.55f), radius * 0.05f);

    private static IconDrawing AddStar(IconDrawing icon, Color color) =>
        icon.Shape(Paths.Star(50, 52, 43, 23), color).Mark(Paths.Star(50, 52, 22, 11.5f), color.Lighter(0.65f), 1.5f);

    private static IconDrawing AddNotes(IconDrawing icon, Color color) => icon.Shape(NOTES + Oval(28, 76, 14, 11) + Oval(70, 66, 14, 11), color);

    private static IconDrawing AddPhone(IconDrawing icon, Color color) => icon.Shape(Box(32, 14, 36, 70, 7), color).Mark(Box(37, 22, 26, 48, 2), slate);

    /// <summary>
    /// The arrow points right at 0 degrees, so 180 is left and -90 is up. It is centred on 50, 50,
    /// the point Turn goes about, so no angle shifts it off the middle.
    /// </summary>
    private static IconDrawing AddArrow(IconDrawing icon, float degrees, Color color) => icon.Turn(degrees).Shape("M14 37H48V17L86 50L48 83V63H14Z", color);

    /// <summary>
    /// A single letter is set at 60; a longer name such as "L3" gets 44 to fit the disc.
    /// </summary>
    private static IconDrawing AddFaceButton(IconDrawing icon, GamepadButtonType button, Color color) => icon.Shape(Circle(50, 48, 39), PanelDark)
        .Mark(Sketch.Letters(button.ToString(), 50, 47, button.ToString().Length == 1 ? 60 : 44), color, 1.2f);

    /// <summary>
    /// The cross looks the same after any quarter turn, so the angle moves only the white mark:
    /// from the top arm at 0 to the right one at 90.
    /// </summary>
    private static IconDrawing AddCross(IconDrawing icon, float degrees) =>
        icon.Turn(degrees).Shape("M37 12H63V37H88V63H63V88H37V63H12V37H37Z", slate).Mark("M39 14H61V34L50 44L39 34Z", White, 1);
}
