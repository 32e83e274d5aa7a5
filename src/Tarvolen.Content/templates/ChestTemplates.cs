/*
 * Builds the entities of both chests and wires their parts into the behaviours that run them.
 * BuildChest makes what they share (trigger, obstacle, model, glow and an empty sign) and attaches
 * the behaviour to the root. Each template then fills the returned sign and sets the remaining
 * fields of its behaviour, and chest.Entity gives back the finished root.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Content;

/// <summary>The two chests, with the progress circle of the one and the video offer of the other.</summary>
public static class ChestTemplates
{
    private const float APPROACH_RADIUS = 2.4f;

    // Above the health bar of a hero who stands at the chest.
    private const float SIGN_HEIGHT = 5.6f;
    private const float SIGN_TILT = 55;
    private const float POP_DURATION = 0.25f;
    /// <summary>
    /// Names the controller's parameter and is tested by both transitions, so all three must agree.
    /// </summary>
    private const string IS_OPEN = "IsOpen";

    private static readonly Vector2 OFFER_SIZE = new(440, 170);

    public static Template Standard { get; } = new("Chest", () =>
    {
        var chest = new InGameChestBehavior();
        UIRect circle = BuildChest(chest, isRewarded: false).AddBox("Circle", 190, 190);
        circle.AddImage(UiSprites.Disc, UiColors.Ink).Fill();
        chest.fillCircleHolder = circle;
        // Sits between two ink discs: with insets of 12 and 38, only a green ring 26 wide shows,
        // and it grows clockwise as the image fills.
        chest.fillCircleImage = circle.AddImage(UiSprites.Disc, UiColors.Green).Fill(12);
        chest.fillCircleImage.Mode = ImageMode.FillClockwise;
        circle.AddImage(UiSprites.Disc, UiColors.Ink).Fill(38);
        circle.AddIcon(Icons.Coin, 96);
        return chest.Entity;
    });

    public static Template Rewarded { get; } = new("Rewarded Chest", () =>
    {
        var chest = new RewardedChestBehavior();
        UIRect sign = BuildChest(chest, isRewarded: true);
        UIRect panel = sign.AddBox("Offer Panel");
        UIRect holder = panel.AddBox("Offer");

        Button button = holder.AddButton(UiColors.Purple, OFFER_SIZE.X, OFFER_SIZE.Y).Shortcut(GamepadButtonType.Y, UIGamepadButtonTag.Game);
        button.AddIcon(Icons.Video, 120).At(Anchor.Left, 88, 8);
        button.AddLabel("OPEN", 80).At(Anchor.Center, 62, 8);
        button.Entity.Layer = GameLayers.UI;
        // Gives the button a volume in the world, as large as its face and 1 deep; as a trigger it
        // blocks nothing.
        button.Entity.Add(new BoxCollider { Size = new Vector3(OFFER_SIZE, 1), IsTrigger = true });
        button.Entity.Add<WorldSpaceButton>();

        chest.adCanvas = sign.Entity.Require<Canvas>();
        chest.adHolder = holder;
        // The order of the targets matters: OfferAnimation addresses the holder by its index, 1,
        // after the panel at 0.
        chest.rvAnimator = panel.Entity.Add(new Animator(OfferAnimation(), panel, holder));
        chest.rvButton = button;
        chest.gamepadButton = button.Entity.Require<UIGamepadButton>();
        return chest.Entity;
    });

    /// <summary>Builds a chest around its behaviour, and returns the empty sign that floats over it.</summary>
    private static UIRect BuildChest(AbstractChestBehavior chest, bool isRewarded)
    {
        var root = new Entity("Chest") { Layer = GameLayers.INTERACTABLE, Tag = PhysicsHelper.TAG_CHEST };
        root.Add(new SphereCollider { Radius = APPROACH_RADIUS, IsTrigger = true });
        // The solid part is 1.7 wide and 1.2 deep, well within the trigger's radius of 2.4, so a
        // hero can enter the trigger without touching the chest.
        root.AddObstacle(new Bounds(new(-0.85f, 0, -0.6f), new(0.85f, 1.4f, 0.6f)));

        Entity model = ChestModels.Build(isRewarded);
        model.Transform.SetParent(root.Transform);
        chest.animatorRef = model.Require<Animator>();

        // Both effects hang under this one entity, so the behaviour can handle them together.
        chest.particle = new Entity("Glow", root.Transform);
        AttachedEffects.Sparkle(chest.particle.Transform, Palette.Gold, 1.2f);
        AttachedEffects.Aura(chest.particle.Transform, Palette.Gold, 1.8f);
        root.Add(chest);

        UIRect sign = Ui.WorldCanvas("Sign", root.Transform, 0, 0);
        sign.LocalPosition = new Vector3(0, SIGN_HEIGHT, 0);
        sign.LocalEulerAngles = new Vector3(SIGN_TILT, 0, 0);
        return sign;
    }

    private static AnimatorController OfferAnimation()
    {
        const int HOLDER = 1;

        AnimatorState hidden = new("Hidden", new AnimationClip("Hidden", 1).Scale(HOLDER, _ => Vector3.Zero));
        // Overshoots to 1.12 at 0.25 * 0.7 = 0.175 seconds, then settles at 1 when the clip ends.
        AnimatorState shown = new("Shown", new AnimationClip("Shown", POP_DURATION)
            .Scale(HOLDER, (0, 0, 0, 0), (POP_DURATION * 0.7f, 1.12f, 1.12f, 1.12f), (POP_DURATION, 1, 1, 1)));
        // Showing switches without a blend, since the clip itself starts from zero; hiding blends
        // to zero scale over 0.125 seconds.
        return new AnimatorController(
            [new(IS_OPEN, ParameterKind.Bool)],
            new AnimatorLayer("Base", [hidden, shown],
                new(hidden, shown, 0, Condition.On(IS_OPEN)),
                new(shown, hidden, POP_DURATION / 2, Condition.Off(IS_OPEN))));
    }
}
