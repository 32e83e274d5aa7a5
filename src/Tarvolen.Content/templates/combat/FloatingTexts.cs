using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>The floating texts of the game scene: damage numbers and the experience of a completed level.</summary>
public static class FloatingTexts
{
    // In front of the health bars, which they often overlap.
    private const int SORT_ORDER = 1;

    // Texts are spawned at about the height of a health bar; these lift them clear of it, and of the number over the player's.
    private const float ENEMY_LIFT = 0.4f;
    private const float PLAYER_LIFT = 1.3f;
    private const float STARS_LIFT = 0.85f;

    // A line's height in the time between two numbers of the fastest gun.
    private const float RISING_SPEED = 3.6f;

    private static readonly Template hit = DamageNumber("Hit Text", 58, Palette.White, ENEMY_LIFT, linger: 0.1f);
    private static readonly Template playerHit = DamageNumber("Player Hit Text", 76, UiColors.Red, PLAYER_LIFT, linger: 0.35f);
    private static readonly Template stars = new("Stars Text", BuildStars);

    public static IEnumerable<string> Names => Cases().Select(kind => kind.Name);

    public static FloatingTextCase[] Cases() =>
        [new(BaseEnemyBehavior.HIT_TEXT.Name, hit), new(CharacterBehaviour.HIT_TEXT.Name, playerHit), new(ExperienceController.FLOATING_TEXT.Name, stars)];

    private static Template DamageNumber(string name, float fontSize, Color color, float lift, float linger) => new(name, () =>
    {
        var root = new Entity(name);
        Label text = AddText(root, fontSize, color);
        text.Entity.Add(new RisingText(lift, RISING_SPEED));
        root.Add(new FloatingTextHitBehaviour
        {
            textRef = text,
            scale = 1.12f,
            delay = 0.03f,
            time = 0.14f,
            easing = Ease.Type.QuadOut,
            scaleTime = 0.14f,
            scaleEasing = Ease.Type.QuadOut,
            disableDelay = linger,
        });
        return root;
    });

    private static Entity BuildStars()
    {
        var root = new Entity("Stars Text");
        Label text = AddText(root, 100, Palette.Yellow);
        text.Transform.LocalPosition = Vector3.UnitY * STARS_LIFT;
        text.Transform.LocalEulerAngles = Vector3.UnitX * GameCamera.PITCH;
        root.Add(new FloatingTextFollowBehaviour
        {
            textRef = text,
            floatingText = text,
            offset = Vector3.UnitY * 2,
            time = 1,
            easing = Ease.Type.QuadOut,
            scaleTime = 0.3f,
            scaleEasing = Ease.Type.BackOut,
        });
        return root;
    }

    private static Label AddText(Entity root, float fontSize, Color color)
    {
        Entity canvas = Ui.WorldCanvas("Text", root.Transform, 0, fontSize).Entity;
        canvas.Require<Canvas>().SortOrder = SORT_ORDER;
        return canvas.Add(Ui.Text("", fontSize, color));
    }
}
