/*
 * Builds the list of moments that Photographer tests at each step of a run, each pairing a
 * picture's name with a question about the live game. All joins four groups, for pages, rooms,
 * fights and levels, and the helpers at the end find the enemies, projectiles and chests that the
 * questions ask about. The questions are lambdas, so they read the state when they are polled, not
 * when the list is built. Being stateless, they leave the timing of delays to Photographer.
 */
using Tarvolen.Content;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Playtest;

/// <summary>The moments that come by themselves as the bot plays.</summary>
internal static class Moments
{
    private const float PAGE_DELAY = 1.1f;
    private const float CHEST_DISTANCE = 5;
    /// <summary>
    /// The widest angle between a bullet's heading and the line from the enemy to the bullet. It is
    /// measured from the middle, so the cone is 40 across.
    /// </summary>
    private const float MUZZLE_CONE = 20;

    /// <summary>
    /// The bang checks nothing at run time, so a test must ask IsPlaying, or a helper that does,
    /// before it touches Hero.
    /// </summary>
    private static CharacterBehaviour Hero => CharacterBehaviour.GetBehaviour()!;

    private static bool IsPlaying => LevelController.IsGameplayActive && Hero.IsActive;

    // A fight is pictured in the framing it is played in, not in the overview that a room starts with.
    private static bool IsShooting =>
        IsPlaying && Hero is { IsCloseEnemyFound: true, ClosestEnemyBehaviour.HasTakenDamage: true } && CameraController.ActiveVirtualCamera?.VirtualCamera.ShowsOverview == false;

    /// <summary>
    /// The spreads run through the groups at once, so the weapon and world tables must be readable
    /// when this is called. Only the tests inside the moments wait.
    /// </summary>
    public static IEnumerable<Moment> All(GameRun game) => [.. Pages(game), .. Rooms(game), .. Fights(), .. Levels()];

    /// <summary>
    /// A page that isn't shown gives null, which fails the pattern and makes Photographer start the
    /// delay afresh. The two hero moments share one page and are told apart by lightBeamImage, so
    /// they can't both hold at the same time.
    /// </summary>
    private static IEnumerable<Moment> Pages(GameRun game) =>
    [
        new("loading", 0.8f, () => !game.IsLoaded),
        new("level-complete", 1, () => Menus.Shown<UIComplete>() is { continueButton.Interactable: true }),
        new("level-complete-new-weapon", 0.3f, () => Menus.Shown<UIComplete>()?.Entity.GetAllInChildren<DroppedCardPanel>()
            .Exists(card => card.progressEquipButtonObject.IsActiveInHierarchy) ?? false),
        new("hero-progress", PAGE_DELAY, () => Menus.Shown<UICharacterSuggestion>() is { continueText.IsActive: true, lightBeamImage.IsActive: false }),
        new("hero-unlocked", PAGE_DELAY, () => Menus.Shown<UICharacterSuggestion>() is { lightBeamImage.IsActive: true }),
        new("menu-experience", 0.7f, () => Menus.Shown<UIMainMenu>() is not null),
        new("game-over", 0, () => Menus.Shown<UIGameOver>() is { continueButton.Enabled: true }),
        new("ad-interstitial", 0.5f, () => Menus.Ads is { interstitialObject.IsActive: true }, IsRequired: false),
        new("ad-video", 0.5f, () => Menus.Ads is { rewardedVideoObject.IsActive: true }),
        new("revived", 0.8f, () => IsPlaying && Hero.IsInvulnerable),
    ];

    /// <summary>
    /// A delay of 0, as for chest-filling, still needs the test to hold at two checks running,
    /// because Photographer only notes the time at the first. The other delays also count unbroken
    /// time: stepping away from a chest for one check starts them again.
    /// </summary>
    private static IEnumerable<Moment> Rooms(GameRun game) =>
    [
        new("tutorial", 0.7f, () => game.IsLoaded && IsPlaying),
        new("tutorial-exit", 0.8f, () => IsPlaying && ActiveRoom.ExitPoints.Exists(exit => exit.IsExitActivated)),
        new("loot", 0.4f, () => IsPlaying && Drop.ActiveObjects.Any(drop => drop.DropType == DropableItemType.WeaponCard)),
        new("chest-filling", 0, () => NearChest<InGameChestBehavior>() is { IsOpened: false, fillCircleImage.FillAmount: > 0.6f }),
        new("chest-open", 0.7f, () => NearChest<InGameChestBehavior>() is { IsOpened: true }),
        new("rewarded-chest-offer", 0.8f, () => NearChest<RewardedChestBehavior>() is { } chest && Menus.IsOnOffer(chest)),
        new("rewarded-chest-open", 0.7f, () => NearChest<RewardedChestBehavior>() is { IsOpened: true }),
    ];

    /// <summary>
    /// The pistol enemy and six of the boss moments are required; the others are taken if they turn
    /// up and are not reported when missing. Each weapon in the database adds an optional moment of
    /// its own, named after its ID.
    /// </summary>
    private static IEnumerable<Moment> Fights() =>
    [
        new("enemy-pistol", 0.2f, () => IsFiring(EnemyType.Pistol)),
        new("enemy-rifle", 0.4f, () => IsFiring(EnemyType.Rifle), IsRequired: false),
        new("enemy-cowboy", 0.5f, () => IsFiring(EnemyType.Cowboy), IsRequired: false),
        new("enemy-shotgunner", 0.2f, () => IsFiring(EnemyType.Shotguner), IsRequired: false),
        new("enemy-bat", 0.3f, () => Alive<MeleeEnemyBehaviour>(bat => bat.IsWalking), IsRequired: false),
        new("enemy-kamikaze", 0.7f, () => Alive<DemoEnemyBehavior>(demo => demo.explosionCircle.IsActive), IsRequired: false),
        new("enemy-sniper", 0.8f, () => Alive<SniperEnemyBehavior>(sniper => sniper.LaserTransform.Entity.IsActive), IsRequired: false),
        new("enemy-grenade", 0.1f, () => Projectile<GrenadeBehavior>(grenade => !grenade.rb.IsKinematic), IsRequired: false),
        new("enemy-elite", 0.5f, () => IsShooting && Hero.ClosestEnemyBehaviour!.Tier == EnemyTier.Elite, IsRequired: false),
        new("boss-bomber-landing", 0.2f, () => Alive<BossBomberBehaviour>(_ => true)),
        new("boss-bomber-bombs", 0.8f, () => Projectile<BossBombBehaviour>(bomb => bomb.IsPlaced)),
        new("boss-bomber-kick", 0.5f, () => Alive<BossBomberBehaviour>(IsKicking), IsRequired: false),
        new("boss-bomber-beaten", 1.1f, IsBeaten<BossBomberBehaviour>),
        new("boss-sniper-laser", 0.1f, () => Alive<BossSniperBehavior>(IsBouncingPastHero)),
        new("boss-sniper-shot", 0.3f, () => Projectile<BossSniperBulletBehavior>(_ => true)),
        new("boss-sniper-beaten", 1.1f, IsBeaten<BossSniperBehavior>),
        .. GameContent.Data.Settings.WeaponDatabase.Weapons.Select(weapon =>
            new Moment($"gun-{weapon.ID}", 0.15f, () => IsShooting && WeaponsController.GetCurrentWeapon() == weapon, IsRequired: false)),
    ];

    /// <summary>
    /// Index counts from 0 and the names from 1, so world 0, level 9 becomes level-1-10. Only a
    /// fight in the last room of a level counts, which gives each level at most one picture.
    /// </summary>
    private static IEnumerable<Moment> Levels() =>
        from world in GameContent.Data.Settings.LevelsDatabase.Worlds.Index()
        from level in world.Item.Levels.Index()
        let name = $"level-{world.Index + 1}-{level.Index + 1}"
        select new Moment(name, 0.5f, () => IsShooting && ActiveRoom.RoomData == level.Item.Rooms[^1], IsRequired: false);

    private static bool Alive<T>(Func<T, bool> test) where T : BaseEnemyBehavior => IsPlaying && ActiveRoom.GetAliveEnemies().OfType<T>().Any(test);

    /// <summary>
    /// The pattern wants exactly one enemy in the room, so a boss with company never matches. Zero
    /// health alone is not enough either: it must have taken damage.
    /// </summary>
    private static bool IsBeaten<T>() where T : BaseEnemyBehavior => IsPlaying && ActiveRoom.Enemies is [T { CurrentHealth: 0, HasTakenDamage: true }];

    private static bool IsKicking(BossBomberBehaviour boss) => boss.StateMachine.GetCurentState() is Enemy.Boss.State.Hitting;

    /// <summary>
    /// A second active renderer means that the beam has bounced, and a first stretch longer than
    /// the distance to the target means that it went past the hero: 12 against 8 matches, 8 against
    /// 8 does not.
    /// </summary>
    private static bool IsBouncingPastHero(BossSniperBehavior boss) =>
        Hero.IsCloseEnemyFound && boss.laserRenderers is [var first, { Entity.IsActive: true }, ..] && first.Transform.LocalScale.Z > boss.DistanceToTarget;

    /// <summary>
    /// Looks only at components on the root entities themselves, so a projectile parented to
    /// something else is not found.
    /// </summary>
    private static bool Projectile<T>(Func<T, bool> test) where T : Component => Scenes.Roots.Any(root => root.Entity.Get<T>() is { } found && test(found));

    /// <summary>Whether a bullet is flying straight away from an aiming enemy of this kind.</summary>
    private static bool IsFiring(EnemyType type) => Alive<ShootingEnemyBehavior>(enemy =>
        enemy.EnemyType == type && enemy.AnimatorRef.GetBool(BaseEnemyBehavior.ANIMATOR_AIM_HASH) && Projectile<EnemyBulletBehavior>(bullet =>
            Maths.Angle(bullet.Transform.Forward, (bullet.Transform.Position - enemy.Position).SetY(0)) < MUZZLE_CONE));

    /// <summary>
    /// Gives the first chest of the kind within reach in the room's order, which need not be the
    /// nearest, and null outside play.
    /// </summary>
    private static T? NearChest<T>() where T : AbstractChestBehavior => IsPlaying
        ? ActiveRoom.Chests.OfType<T>().FirstOrDefault(chest => Vector3.Distance(chest.Transform.Position, Hero.Transform.Position) < CHEST_DISTANCE)
        : null;
}
