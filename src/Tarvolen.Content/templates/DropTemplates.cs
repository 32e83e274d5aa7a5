/*
 * Each template pairs a name with a function that builds a pickup's entity tree. Every path ends
 * in Pickup, which takes the model's root entity, sets its layer and tag, and attaches the trigger
 * collider and the drop behavior. Coin and heal hand their model straight to it, while the
 * showcases and the weapon card first put their contents under the model's Holder.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Content;

/// <summary>The pickups.</summary>
public static class DropTemplates
{
    private const float PICK_UP_RADIUS = 1;

    public static Template Coin { get; } = new("Coin", () => Pickup(DropModels.Coin(), new CurrencyDropBehavior()));

    public static Template Heal { get; } = new("Heal", () => Pickup(DropModels.Heal(), new HealDropBehaviour()));

    public static Template WeaponCard { get; } = new("Weapon Card", BuildCard);

    /// <summary>A pickup that shows whatever <paramref name="buildModel"/> puts under the transform it is given.</summary>
    public static Template Weapon(string name, Action<Transform> buildModel) => Showcase<WeaponDropBehavior>(name, buildModel);

    /// <inheritdoc cref="Weapon"/>
    public static Template Character(string name, Action<Transform> buildModel) => Showcase<CharacterDropBehavior>(name, buildModel);

    /// <summary>
    /// The caller's buildModel runs inside the factory function, so each build calls it again with
    /// a new Holder, and each entity gets a T of its own.
    /// </summary>
    private static Template Showcase<T>(string name, Action<Transform> buildModel) where T : BaseDropBehavior, new() => new(name, () =>
    {
        DropModel model = DropModels.Showcase();
        buildModel(model.Holder);
        return Pickup(model, new T());
    });

    private static Entity BuildCard()
    {
        DropModel model = DropModels.Card();
        UIRect face = Ui.WorldCanvas("Face", model.Holder, 112, 152);
        face.LocalPosition = new Vector3(0, 0, -0.08f);
        face.Entity.Require<Canvas>().HidesBehindGeometry = true;

        // The glow has its natural size once the landing has scaled it up.
        var glow = new Entity("Glow", model.Root.Transform);
        glow.Transform.LocalScale = Vector3.Zero;
        ParticleSystem aura = AttachedEffects.Aura(glow.Transform, Color.White, radius: 1.2f);
        // The aura's scale is the inverse of the glow's final one, so the two cancel out: with a
        // GLOW_SCALE of 2, the aura has 0.5 and ends at 2 * 0.5 = 1.
        aura.Transform.LocalScale = new Vector3(1 / WeaponCardDropBehavior.GLOW_SCALE);

        return Pickup(model, new WeaponCardDropBehavior
        {
            backImage = face.AddPatch(UiColors.White, radius: 10).Fill(),
            itemImage = face.AddIcon(null, 116).At(Anchor.Center, 0, 20),
            titleText = face.AddPatch(UiColors.Ink, radius: 14).Sized(204, 44).At(Anchor.Bottom, 0, 18).AddLabel("", 32).Fill(8, 2, 8, 0),
            particleObject = glow,
            rarityParticles = aura.Entity.GetAllInChildren<ParticleSystem>(),
        });
    }

    /// <summary>
    /// The model's root must already carry an Animator. Animator and collider are assigned before
    /// the behavior is added, so that it joins the entity with both in place.
    /// </summary>
    private static Entity Pickup(DropModel model, BaseDropBehavior behavior)
    {
        Entity root = model.Root;
        root.Layer = GameLayers.INTERACTABLE;
        root.Tag = PhysicsHelper.TAG_ITEM;
        behavior.animator = root.Require<Animator>();
        behavior.itemCollider = root.Add(new SphereCollider { Center = new(0, 0.5f, 0), Radius = PICK_UP_RADIUS, IsTrigger = true });
        root.Add(behavior);
        return root;
    }
}
