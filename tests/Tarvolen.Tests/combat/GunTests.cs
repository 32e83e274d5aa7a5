/*
 * Fires the guns at dummies on a test range and measures what reaches them. EnterRange equips a
 * gun and places the dummies as pairs of x and z, then HoldTrigger or FireOnce shoots, and
 * DamageTo gives a dummy's damage by its index. Tests over Weapons hold for each gun in the
 * shipped data, so a new gun there is covered without a change here; the others examine the traits
 * of a single gun. MeasureDamageRate supplies the figure for comparing them.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Tarvolen.Content;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class GunTests : RangeHarness
{
    /// <summary>The ids of the shipped weapons, from the data.</summary>
    public static TheoryData<string> Weapons => [.. ShippedJson("weapons.json")["weapons"]!.AsArray().Select(file => (string)ShippedJson((string)file!)["id"]!)];

    [Theory, MemberData(nameof(Weapons))]
    public void EveryGunWaitsForTheTriggerAndThenHitsNearAndFarOnEverySide(string weapon)
    {
        EnterRange(weapon, (0, 5));
        StepSeconds(2);
        Assert.Equal(0, DamageTo(0));

        HoldTrigger();
        foreach (Vector3 place in (Vector3[])[new(0, 0, 1), new(-1, 0, 0), new(0, 0, -Gun.RangeRadius), new(5, 0, 5)])
        {
            Move(0, place);
            // Takes back shots still on their way to the last place, so that the damage awaited
            // next comes from a shot at the new one.
            Hero.Weapon.Reload();
            float before = DamageTo(0);
            StepUntil(() => DamageTo(0) > before, 2.5f);
        }
    }

    [Theory, MemberData(nameof(Weapons))]
    public void NoGunFiresAtAnEnemyBehindCover(string weapon)
    {
        AddWall(0, 3, width: 4, length: 1);
        EnterRange(weapon, (0, 6));
        HoldTrigger();
        for (int frame = 0; frame < 120; frame++)
        {
            Step();
            // Checked after each frame, because a shot into the wall could be gone again by the
            // end of the loop.
            Assert.Empty(InFlight<PlayerBulletBehavior>());
        }

        Assert.Equal(Hero.targetRingDisabledColor, TargetRingColor());

        // The wall reaches only 2 to either side, so at x = 6 the dummy stands clear of it.
        Move(0, new Vector3(6, 0, 0));
        StepUntil(() => DamageTo(0) > 0, 2);
        Assert.Equal(Hero.targetRingActiveColor, TargetRingColor());
    }

    [Theory, MemberData(nameof(Weapons))]
    public void EveryGunStartsAtAboutAHundredDamageASecond(string weapon)
    {
        EnterRange(weapon, (0, 4));
        Assert.InRange(MeasureDamageRate(), 85, 150);
    }

    /// <summary>
    /// The shipped files may contain comments, which the parser rejects by default.
    /// </summary>
    private static JsonNode ShippedJson(string file) => JsonNode.Parse(File.ReadAllText(Path.Combine(GameContent.ShippedDataFolder, file)),
        documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!;

    /// <summary>
    /// The numbers are pairs of x and z, one for each dummy: a single close one for the shotgun, a
    /// single far one for the minigun, a tight group of four for the lava gun and three spread wide
    /// for the tesla gun.
    /// </summary>
    [Theory]
    [InlineData("shotgun", new float[] { 0, 2.5f })]
    [InlineData("minigun", new float[] { 0, 9 })]
    [InlineData("lava", new float[] { 0, 7, 1.3f, 7.5f, -1.3f, 7.5f, 0, 8.3f })]
    [InlineData("tesla", new float[] { 0, 7, 6, 9, -6, 10 })]
    public void AtEqualPowerEachGunIsTheBestSomewhere(string best, float[] places)
    {
        const int POWER = 46;

        string winner = ((string[])["minigun", "shotgun", "lava", "tesla"]).MaxBy(id =>
        {
            EnterRange(id, [.. places.Chunk(2).Select(place => (place[0], place[1]))]);
            WeaponData weapon = WeaponsController.GetCurrentWeapon();
            // Both the gun and the character are set to the upgrade whose power is 46, so each
            // needs one with exactly that value.
            weapon.Save.UpgradeLevel = Array.FindIndex(weapon.Upgrades, upgrade => upgrade.Power == POWER);
            WeaponsController.SelectWeapon(weapon);
            Hero.SetStats(CharactersController.SelectedCharacter.Upgrades.First(upgrade => upgrade.Stats.Power == POWER).Stats);

            // In play an enemy's health grows with the gun's damage, which cancels that growth.
            Hero.Weapon.SetDamage(weapon.GetUpgrade(1).Damage);
            return MeasureDamageRate();
        })!;
        Assert.Equal(best, winner);
    }

    [Fact]
    public void AShotgunFansItsPelletsRoundOneThatFliesStraight()
    {
        EnterRange("shotgun", (0, 7));
        FireOnce();

        float[] angles = [.. InFlight<ShotgunBulletBehavior>().Select(pellet => Maths.Angle(pellet.Transform.Forward, Hero.Transform.Forward))];
        Assert.Equal(Gun.BulletsPerShot.firstValue, angles.Length);
        Assert.Equal(0, angles[0], 0.01f);
        // The angle has no sign, so each pellet may stray to either side by up to half the spread:
        // 15 degrees for a spread of 30.
        Assert.All(angles[1..], angle => Assert.InRange(angle, 0.01f, Gun.Spread / 2));
    }

    /// <summary>
    /// Fixed damage of 10 and a multiplier of 2 make 20. Of the two bullets, the one turned by 90
    /// degrees misses, and the other stops at the first dummy, so the second one behind it takes
    /// nothing.
    /// </summary>
    [Fact]
    public void AMinigunFiresOneBulletForEachStreamAndTheHerosMultiplierCounts()
    {
        EnterRange("minigun", (0, 5), (0, 7));
        Hero.SetStats(new CharacterStats { health = 100, bulletDamageMultiplier = 2 });
        Hero.Weapon.SetDamage(10, 10);
        ((MiniGunBehavior)Hero.Weapon).bulletStreamAngles = [0, 90];

        FireOnce();
        Assert.Equal(2, InFlight<MinigunBulletBehavior>().Count);
        StepSeconds(1);
        Assert.Equal((20, 0), (DamageTo(0), DamageTo(1)));
        Assert.Empty(InFlight<MinigunBulletBehavior>());
    }

    [Fact]
    public void ALavaSplashWeakensTowardsItsRim()
    {
        // The blob is aimed at the first dummy. The second stands about 2.5 from it, near the rim,
        // and the third more than 6 away, out of reach.
        EnterRange("lava", (0, 6), (2.3f, 7), (-6, 8));
        FireOnce();
        StepSeconds(1);

        Assert.InRange(DamageTo(0), DamageTo(1) + 1, Gun.Damage.secondValue);
        Assert.InRange(DamageTo(1), Gun.Damage.firstValue, Gun.Damage.secondValue);
        Assert.Equal(0, DamageTo(2));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALavaBlobThatIsTakenBackOrHitsAWallNeitherSplashesNorIsHeardFalling(bool hitsAWall)
    {
        EnterRange("lava", (0, 6));
        FireOnce();
        int falls = 0;
        Host.Sound.Played += voice => falls += voice.Clip == AudioController.AudioClips.shotLavagun ? 1 : 0;
        if (hitsAWall)
        {
            Vector3 blob = InFlight<LavaBulletBehavior>()[0].Transform.Position;
            // The wall is built around the blob where it is now, so the hit can't be missed.
            new Entity("Wall") { Layer = PhysicsHelper.LAYER_OBSTACLE }.Add(new BoxCollider { Size = new Vector3(4) }).Transform.Position = blob;
        }
        else
        {
            Hero.Weapon.Reload();
        }

        StepSeconds(1);
        Assert.Equal((0, 0), (DamageTo(0), falls));
        Assert.Empty(InFlight<LavaBulletBehavior>());
    }

    /// <summary>
    /// The bolt strikes the dummy at (0, 4) for 100, hops 5 to the one at (4, 7) and then about 5.4
    /// to the one at (6, 12). Both hops deal 30, so the share is taken from the full damage and
    /// doesn't shrink again. After three hits the bolt ends, and the dummy at (-8, 12) is spared.
    /// </summary>
    [Fact]
    public void ATeslaBoltHopsNearestFirstAtAShareOfItsDamageUntilItsGoal()
    {
        EnterRange("tesla", (-8, 12), (4, 7), (0, 4), (6, 12));
        Hero.Weapon.SetDamage(100, 100);
        FireOnce();
        StepSeconds(2);

        Assert.Equal([0, 30, 100, 30], Enumerable.Range(0, 4).Select(enemy => MathF.Round(DamageTo(enemy))));
        Assert.Empty(InFlight<TeslaBulletBehavior>());
    }

    /// <summary>
    /// The gun charges on a target without the trigger and keeps the charge. Moving the dummy out
    /// to 18 loses it, so after the return a full charge time must pass before a bolt flies, even
    /// with the trigger held.
    /// </summary>
    [Fact]
    public void ATeslaGunHoldsItsChargeButLosesItWithItsTarget()
    {
        EnterRange("tesla", (0, 5));
        var tesla = (TeslaGunBehavior)Hero.Weapon;
        StepSeconds(1);
        Assert.True(tesla.lightningLoopParticle.IsActive);

        Move(0, new Vector3(0, 0, 18));
        Step(3);
        Assert.False(tesla.lightningLoopParticle.IsActive);

        HoldTrigger();
        Move(0, new Vector3(0, 0, 5));
        StepSeconds(tesla.chargeDuration - 0.05f);
        Assert.Empty(InFlight<TeslaBulletBehavior>());
        StepUntil(() => DamageTo(0) > 0, 0.5f);
    }

    [Fact]
    public void TheReloadFillIsEmptyBeforeTheFirstShotAndRunsDownAfterOne()
    {
        EnterRange("shotgun", (0, 5));
        Image fill = Find<AttackButtonBehavior>().Transform.GetChild(0).Entity.Require<Image>();
        Assert.Equal(0, fill.FillAmount);

        FireOnce();
        // Half the time between two shots: at a fire rate of 2 that is 0.25 seconds, when the fill
        // should stand at a half.
        StepSeconds(0.5f / Gun.FireRate);
        Assert.Equal(0.5f, fill.FillAmount, 0.05f);
    }

    [Theory, MemberData(nameof(Weapons))]
    public void CoverAtTheHerosBackDoesNotBlockItsShot(string weapon)
    {
        // The wall lies between 0.6 and 0.8 behind the hero, close enough to catch a cover check
        // that starts at its back.
        AddWall(0, -0.7f, width: 4, length: 0.2f);
        EnterRange(weapon, (0, 6));

        HoldTrigger();
        StepUntil(() => DamageTo(0) > 0, 2);
    }

    /// <summary>The damage in a second to all the dummies together, which are held in place against the knock-back.</summary>
    private static float MeasureDamageRate()
    {
        const int SECONDS = 10;

        // Remembered before the first shot, since each hit pushes a dummy away and the distance
        // decides how well a gun does.
        Vector3[] places = [.. Enemies.Select(enemy => enemy.Position)];
        HoldTrigger();
        for (int frame = 0; frame < SECONDS / Clock.PHYSICS_STEP; frame++)
        {
            for (int dummy = 0; dummy < places.Length; dummy++)
                Move(dummy, places[dummy]);
            Step();
        }

        // Takes the whole damage so far instead of a difference, so a caller must enter the range
        // afresh before measuring.
        return Enumerable.Range(0, places.Length).Sum(DamageTo) / SECONDS;
    }

    private static Color TargetRingColor() =>
        Enemies[0].Entity.GetAllInChildren<Renderer>().Single(renderer => renderer.Entity.Name == "Target Ring").Material.Color;
}
