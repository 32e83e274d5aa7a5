/*
 * Create makes the template for one gun at one tier. When the template is built, it assembles the
 * model, lets the method for that kind create the behavior with its own effects and figures, and
 * then fills in what the guns have in common. The behavior joins the model's root last, with its
 * fields already set.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>The four guns, each in the looks that it grows through.</summary>
internal static class GunTemplates
{
    private const float MINIGUN_BULLET_LIFE = 0.5f;
    private const float MINIGUN_SPIN = 22;
    private const float PELLET_LIFE = 0.42f;

    /// <param name="charge">For the Tesla gun only.</param>
    public static Template Create(GunKind kind, int tier, WeaponForm.Charge? charge) => new($"{kind} {tier + 1}", () =>
    {
        // Tiers count from zero here but from one in the template's name: tier 0 of the minigun is
        // "Minigun 1".
        GunModel model = GunModels.Build(kind, tier);
        // Any kind without a case of its own becomes a Tesla gun, which needs a charge. Without
        // one, the failure comes when the template is built, not when Create is called; the other
        // kinds ignore the argument.
        BulletGunBehavior gun = kind switch
        {
            GunKind.Minigun => Minigun(model),
            GunKind.Shotgun => Shotgun(model),
            GunKind.Lava => LavaGun(model),
            _ => TeslaGun(model, charge!),
        };

        // Shots start at the grip rather than the muzzle, which would be past an enemy at arm's length.
        gun.shootPoint = new Entity("Shoot Point", model.Root.Transform).Transform;
        gun.gunHolder = new GunHolder { defaultHolderData = new GunHolder.HolderData(model.LeftHandHolder, model.RightHandHolder) };
        gun.characterShootAnimation = model.ShotClip;
        gun.targetLayers = Layers.Mask(GameLayers.ENEMY, GameLayers.OBSTACLE);
        return model.Root.Add(gun).Entity;
    });

    private static MiniGunBehavior Minigun(GunModel model) => new()
    {
        shootParticleSystem = AttachedEffects.MuzzleFlash(model.Muzzle, Palette.Cyan, size: 0.9f, sparks: 2),
        barrelTransform = model.Barrel,
        fireRotationSpeed = MINIGUN_SPIN,
        bulletDisableTime = MINIGUN_BULLET_LIFE,
    };

    private static ShotgunBehavior Shotgun(GunModel model) => new()
    {
        shootParticleSystem = AttachedEffects.MuzzleFlash(model.Muzzle, Palette.Sky, size: 1.6f, sparks: 7),
        bulletDisableTime = PELLET_LIFE,
    };

    /// <summary>
    /// The radius comes from Effects instead of being repeated here, so the gun stays in step with
    /// whatever else reads that constant.
    /// </summary>
    private static LavaGunBehavior LavaGun(GunModel model) => new()
    {
        shootParticleSystem = AttachedEffects.MuzzleFlash(model.Muzzle, Palette.Gold, size: 1.4f, sparks: 5),
        graphicsTransform = model.Graphics,
        explosionRadius = Effects.LAVA_SPLASH_RADIUS,
        bulletHeight = new DuoFloat(1, 5),
    };

    /// <summary>
    /// The held lightning starts switched off, and the behavior gets its entity so that it can be
    /// activated later. The charge is read at build time, so changes to its figures reach guns that
    /// are built afterwards.
    /// </summary>
    private static TeslaGunBehavior TeslaGun(GunModel model, WeaponForm.Charge charge)
    {
        Entity heldCharge = AttachedEffects.Lightning(model.Muzzle).Entity;
        heldCharge.SetActive(false);
        return new TeslaGunBehavior
        {
            shootParticleSystem = AttachedEffects.Charge(model.Muzzle),
            lightningLoopParticle = heldCharge,
            chargeDuration = charge.duration,
            targetsHitGoal = charge.hits,
        };
    }
}
