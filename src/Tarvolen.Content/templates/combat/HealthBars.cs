/*
 * Add hangs a world canvas under the owner and fills it with a dark backing, two fill images, a
 * badge and a number. It then puts a HealthbarBehaviour on the owner, with references to these
 * parts and the colors to use. Player and enemy bars share this path and differ in size, color and
 * the place of the number.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>Builds the health bar of the player or of an enemy.</summary>
public static class HealthBars
{
    private const float BADGE_X = -24;
    private const float FRAME = 5;

    private static readonly Vector2 PLAYER_SIZE = new(200, 38);
    private static readonly Vector2 ENEMY_SIZE = new(150, 32);
    private static readonly SpriteCache sprites = new();

    /// <summary>
    /// Drawn in white, which leaves the color to whatever tint the image is given.
    /// </summary>
    private static Sprite Badge => sprites.Get(() =>
        new IconDrawing().Shape("M50 8 L86 20 V50 Q86 78 50 92 Q14 78 14 50 V20 Z", Color.White).ToSprite());

    /// <param name="offset">Where the bar floats, from the owner's feet.</param>
    /// <param name="widthScale">Above 1 for a boss, whose bar is thicker too.</param>
    public static HealthbarBehaviour Add(Entity owner, Vector3 offset, bool isPlayer = false, float widthScale = 1)
    {
        Vector2 size = isPlayer ? PLAYER_SIZE : ENEMY_SIZE;
        // The height grows only with the square root of the scale, so that a wide bar does not
        // become a slab: at 1.9 an enemy's 150 by 32 turns into 285 by about 44.
        UIRect bar = Ui.WorldCanvas("Health Bar", owner.Transform, size.X * widthScale, size.Y * MathF.Sqrt(widthScale));
        bar.LocalPosition = offset;
        bar.LocalEulerAngles = Vector3.UnitX * GameCamera.PITCH;

        UIRect content = bar.AddBox("Content").Fill();
        content.AddPatch(UiColors.Ink, radius: 9).Fill();
        Image trail = AddFill(content);
        Image fill = AddFill(content);
        Image badge = content.AddIcon(Badge, 82).At(Anchor.Left, BADGE_X);
        // The player's number is anchored to the top of the bar. An enemy's shares the badge's
        // anchor and x, so it sits on the badge and must move with it.
        Label number = isPlayer ? content.AddLabel("", 58).At(Anchor.Top, 0, 26) : content.AddLabel("", 42).At(Anchor.Left, BADGE_X, 3);

        return owner.Add(new HealthbarBehaviour
        {
            healthBarTransform = bar,
            healthbarOffset = offset,
            healthBarCanvasGroup = content.Entity.Add<AlphaGroup>(),
            maskFillImage = trail,
            healthFillImage = fill,
            shieldImage = badge,
            healthText = number,
            standartHealthbarColor = isPlayer ? UiColors.Green : Palette.Red,
            specialHealthbarColor = Palette.Gold,
            standartShieldColor = Palette.Maroon,
            specialShieldColor = Palette.Orange,
        });
    }

    /// <summary>
    /// Trail and fill are made alike and cover the same area; only the order of creation and the
    /// fields they are assigned to tell them apart.
    /// </summary>
    private static Image AddFill(UIRect content) => content.AddBox("Fill").Fill(FRAME).Entity.Add(new Image { Mode = ImageMode.FillRight });
}
