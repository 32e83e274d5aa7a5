/*
 * Holds one recipe per enemy. Each template pairs a display name with a lambda that creates an
 * EnemyBuilder for a type and kind, fills a behaviour object with projectiles, effects, points on
 * the model and attack numbers, and hands it to Finish, whose type argument picks the state
 * machine that will drive it. The numbers come from GameContent.Data through Attacks, so that data
 * has to be loaded before a lambda runs, though not before this class is first touched. The pistol
 * and rifle enemies share their gun setup through Armed; the others fill their behaviours in
 * place.
 */
using Tarvolen.Enemy.Boss;
using Tarvolen.Enemy.BossSniper;
using Tarvolen.Enemy.Cowboy;
using Tarvolen.Enemy.Demo;
using Tarvolen.Enemy.Grenader;
using Tarvolen.Enemy.Melee;
using Tarvolen.Enemy.Range;
using Tarvolen.Enemy.Rifle;
using Tarvolen.Enemy.Shotgunner;
using Tarvolen.Enemy.Sniper;
using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>The eight enemy kinds and the two bosses.</summary>
public static class EnemyTemplates
{
    private const float BOSS_LASER_THICKNESS = 0.07f;
    private const float BOSS_AURA_RADIUS = 1.5f;

    public static Template Pistol { get; } = new("Pistol Enemy", () =>
    {
        var body = new EnemyBuilder(EnemyType.Pistol, EnemyKind.Pistol);
        // canReload is set here because Armed fills only the four gun fields; it returns the very
        // object it was given, so the flag is still set when Finish receives it.
        return body.Finish<RangeStateMachine>(Armed(new RangeEnemyBehaviour { canReload = true }, body, Attacks.pistol));
    });

    public static Template Rifle { get; } = new("Rifle Enemy", () =>
    {
        var body = new EnemyBuilder(EnemyType.Rifle, EnemyKind.Rifle);
        return body.Finish<RifleStateMachine>(Armed(new RifleEnemyBehavior(), body, Attacks.rifle));
    });

    public static Template Cowboy { get; } = new("Cowboy Enemy", () =>
    {
        var body = new EnemyBuilder(EnemyType.Cowboy, EnemyKind.Cowboy);
        // Two guns need two sets of points. The left one uses index 1 both for its muzzle and for
        // its flash, and the two must stay equal or the flash appears on another gun than the
        // shot. The model must therefore hold at least two weapons.
        return body.Finish<CowboyStateMachine>(new CowboyEnemyBehavior
        {
            bulletPrefab = EnemyProjectiles.Bullet,
            bulletSpeed = Attacks.cowboy.bulletSpeed,
            rightShootPoint = body.Muzzle,
            rightGunFireParticle = body.MuzzleFlash(),
            leftShootPoint = body.Model.Weapons[1].Muzzle,
            leftGunFireParticle = body.MuzzleFlash(weapon: 1),
        });
    });

    public static Template Shotgunner { get; } = new("Shotgunner Enemy", () =>
    {
        var body = new EnemyBuilder(EnemyType.Shotguner, EnemyKind.Shotgunner);
        // Besides the speed that every gun has, the data supplies the pellet count and the spread
        // angle. The reload effect hangs on the weapon's own transform, so it moves with the gun
        // rather than with the body.
        return body.Finish<ShotgunnerStateMachine>(new ShotgunerEnemyBehavior
        {
            bulletPrefab = EnemyProjectiles.Bullet,
            bulletSpeed = Attacks.shotgunner.bulletSpeed,
            bulletsCount = Attacks.shotgunner.pellets,
            spreadAngle = Attacks.shotgunner.spreadAngle,
            shootPoint = body.Muzzle,
            shootParticle = body.MuzzleFlash(size: 1.6f),
            reloadParticle = AttachedEffects.Reload(body.Model.Weapons[0].Entity.Transform),
        });
    });

    public static Template Sniper { get; } = new("Sniper Enemy", () =>
    {
        var body = new EnemyBuilder(EnemyType.Sniper, EnemyKind.Sniper);
        // Kept in a local because the behaviour wants both the renderer and its transform, and the
        // two must belong to the same laser.
        MeshRenderer laser = DangerSigns.Laser(body.Root.Transform);
        // The aiming has two stages, each with a colour and a duration: Warning goes with
        // yellowDuration and Danger with redDuration. Swap them in pairs, or the colour no longer
        // tells the player which stage is running.
        return body.Finish<SniperStateMachine>(new SniperEnemyBehavior
        {
            bulletPrefab = EnemyProjectiles.SniperBullet,
            bulletSpeed = Attacks.sniper.bulletSpeed,
            weaponExit = body.Muzzle,
            gunFireParticle = body.MuzzleFlash(size: 1.4f),
            laserTransform = laser.Transform,
            laserRenderer = laser,
            alertColor = DangerSigns.Warning,
            redColor = DangerSigns.Danger,
            yellowAimingDuration = Attacks.sniper.yellowDuration,
            redAimingDuration = Attacks.sniper.redDuration,
            isRedStatic = true,
        });
    });

    public static Template Bat { get; } = new("Bat Enemy", () =>
    {
        var body = new EnemyBuilder(EnemyType.BatMelee, EnemyKind.Bat);
        // Nothing is fired here, so no projectile is set; the muzzle point only marks where the
        // hit particle goes.
        return body.Finish<MeleeStateMachine>(new MeleeEnemyBehaviour
        {
            hitRadius = Attacks.bat.hitRadius,
            slowDownDuration = Attacks.bat.slowDownDuration,
            slowDownSpeedMult = Attacks.bat.slowDownSpeedMult,
            hitParticlePosition = body.Muzzle,
        });
    });

    public static Template Demo { get; } = new("Demo Enemy", () =>
    {
        var body = new EnemyBuilder(EnemyType.Demo, EnemyKind.Demo);
        // Holder, entity and fuse point below must all come from this one weapon, so that the fuse
        // burns on the same bomb that the behaviour handles.
        HeldWeapon bomb = body.Model.Weapons[0];
        // The radius is taken from Effects and not from the attack data, so tuning Attacks leaves
        // this blast as it is.
        return body.Finish<DemoStateMachine>(new DemoEnemyBehavior
        {
            explosionRadius = Effects.BLAST_RADIUS,
            explosionCircle = DangerSigns.BlastCircle(body.Root.Transform),
            bombBone = bomb.Holder,
            bombObj = bomb.Entity,
            fuseObj = AttachedEffects.Fuse(bomb.Muzzle).Entity,
            weaponRigBehavior = body.Rigs[0],
        });
    });

    public static Template Grenader { get; } = new("Grenader Enemy", () =>
    {
        var body = new EnemyBuilder(EnemyType.Grenader, EnemyKind.Grenader);
        // Both grenade prefabs are handed over, and the choice between them is left to the
        // behaviour. The throw starts at the right hand, while grenadeObject is the grenade shown
        // on the model.
        return body.Finish<GrenaderStateMachine>(new GrenaderEnemyBehavior
        {
            grenadePrefab = EnemyProjectiles.Grenade,
            eliteGrenadePrefab = EnemyProjectiles.EliteGrenade,
            grenadeStartPosition = body.Model.RightHand,
            grenadeObject = body.Model.Weapons[0].Entity,
        });
    });

    public static Template BomberBoss { get; } = new("Bomber Boss", () =>
    {
        var body = new EnemyBuilder(EnemyType.BossBomber, EnemyKind.BomberBoss);
        EnemyAttacks.Bombs attack = Attacks.bomberBoss;
        // Ranges in the data are split into separate Min and Max fields. The blast radius comes
        // from Effects and the shake values are literals, so neither follows the attack data. This
        // is the one Finish call that passes switchesHitCollider, and the same collider is also
        // given to the behaviour as bossCollider.
        return body.Finish<BossStateMachine>(new BossBomberBehaviour
        {
            graphicsObject = body.Model.Root,
            bossCollider = body.Collider,
            bulletPrefab = EnemyProjectiles.BossBomb,
            shotsPerAttempt = attack.bombsInBurst,
            attackDistanceMin = attack.bombDistance.Min,
            attackDistanceMax = attack.bombDistance.Max,
            kickDistance = attack.kickDistance,
            hitCooldown = attack.cooldown,

            // The curve leads from the muzzle down to the ground, so going below 0 is the rise of the arc.
            yBombMovementCurve = new Curve(new CurveKey(0, 0, 0, -9), new CurveKey(1, 1, 11)),
            bombDamageMin = attack.bombDamage.Min,
            bombDamageMax = attack.bombDamage.Max,
            bombExplosionDuration = attack.fuseDuration,
            bombExplosionRadius = Effects.BOSS_BOMB_RADIUS,
            bombShakeDurationMin = 0.05f,
            bombShakeDurationMax = 0.25f,
            bombShakeDistance = 7,
            weaponHolderTransform = body.Model.Weapons[0].Holder,
            weaponTransform = body.Model.Weapons[0].Entity.Transform,
            weaponRigBehavior = body.Rigs[0],
            shootPointTransform = body.Muzzle,
            shootParticleSystem = body.MuzzleFlash(size: 1.5f),
            leftFootTransform = body.Model.LeftFoot,
            rightFootTransform = body.Model.RightFoot,
            backTransform = body.Model.Back,
        }, switchesHitCollider: true);
    });

    public static Template SniperBoss { get; } = new("Sniper Boss", () =>
    {
        var body = new EnemyBuilder(EnemyType.BossSniper, EnemyKind.SniperBoss);
        EnemyAttacks.BouncingLaserRifle attack = Attacks.sniperBoss;

        // The muzzle is so far ahead that it reaches through cover and past a near hero, so shots start at the breech.
        Transform breech = Skeleton.Node("Breech", body.Root.Transform, new Vector3(0.12f, 1, 0.4f));
        // Shots leave from the breech, but the flash still sits at the muzzle. One laser renderer
        // is made per segment: laserSegments of 3 gives three separate lasers under the root. The
        // spread runs the query once, on the spot, so no further lasers appear when the array is
        // read later.
        return body.Finish<BossSniperStateMachine>(new BossSniperBehavior
        {
            bulletPrefab = EnemyProjectiles.BouncingBullet,
            bulletSpeed = attack.bulletSpeed,
            shootingPoint = breech,
            gunFireParticle = body.MuzzleFlash(size: 1.5f),
            collisionLayer = Layers.Mask(GameLayers.OBSTACLE, GameLayers.PLAYER),
            laserRenderers = [.. Enumerable.Range(0, attack.laserSegments).Select(_ => DangerSigns.Laser(body.Root.Transform))],
            laserThickness = BOSS_LASER_THICKNESS,
            yellowLaserColor = DangerSigns.Warning,
            redLaserColor = DangerSigns.Danger,
            yellowAimingDuration = attack.yellowDuration,
            redAimingDuration = attack.redDuration,
            auraParticle = AttachedEffects.Aura(body.Root.Transform, Palette.Magenta, BOSS_AURA_RADIUS).Entity,
        });
    });

    /// <summary>
    /// Looked up again on each use instead of being stored, so a lambda sees the data that is
    /// current when it runs.
    /// </summary>
    private static EnemyAttacks Attacks => GameContent.Data.EnemyAttacks;

    /// <summary>
    /// Takes the shared base type so that one method serves both the pistol and the rifle
    /// behaviour. It changes the object passed in and returns it, which lets the call sit inside
    /// Finish.
    /// </summary>
    private static SingleGunEnemyBehavior Armed(SingleGunEnemyBehavior enemy, EnemyBuilder body, EnemyAttacks.Gun gun)
    {
        enemy.bulletPrefab = EnemyProjectiles.Bullet;
        enemy.bulletSpeed = gun.bulletSpeed;
        enemy.shootPointTransform = body.Muzzle;
        enemy.gunFireParticle = body.MuzzleFlash();
        return enemy;
    }
}
