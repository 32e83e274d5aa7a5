/*
 * Plays the hero through running, targeting, damage, death and revival, one behaviour per test.
 * Each test calls EnterRange, which places the dummies, stops their state machines and selects the
 * gun, then drives the keyboard or calls the hero directly. An assertion with no step before it
 * checks what happens within the call itself; one that follows StepSeconds or StepUntil checks
 * what eases in or arrives later. A dummy at z = 19 is beyond targeting range, so it leaves the
 * hero without a target.
 */
using Tarvolen.Content;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class PlayerTests : RangeHarness
{
    private static Vector3 Position => Hero.Transform.Position;

    [Fact]
    public void TheHeroRunsFacesItsWayAndStopsAtWalls()
    {
        EnterRange("minigun", (0, 19));
        Host.Input.Set(Key.D, true);
        StepSeconds(0.5f);
        // The first half second lets the hero get up to speed, so that the second alone is
        // measured and should cover half of MoveSpeed.
        float from = Position.X;
        StepSeconds(0.5f);
        Assert.Equal(Hero.MovementSettings.MoveSpeed / 2, Position.X - from, 0.15f);
        AssertNear(Vector3.UnitX, Hero.Transform.Forward, 0.01f);

        StepSeconds(2);
        Assert.InRange(Position.X, ARENA_HALF_WIDTH - 1, ARENA_HALF_WIDTH - 0.3f);
    }

    [Fact]
    public void WithATargetTheHeroStrafesAndANewLookCarriesOnRunning()
    {
        EnterRange("minigun", (0, 8));
        Host.Input.Set(Key.A, true);
        StepSeconds(0.3f);
        Assert.Same(Hero.Graphics.MovementAimingSettings, Hero.MovementSettings);
        Assert.InRange(Maths.Angle(Hero.Transform.Forward, Enemies[0].Position - Position), 0, 5);

        // Held from before the change of graphics: this same gun has to survive it and hang under
        // the new model.
        BaseGunBehavior gun = Hero.Weapon;
        Hero.SetGraphics(CharactersController.SelectedCharacter.Stages[1].Prefab, playParticle: true, playAnimation: true);
        Animator animator = Hero.Graphics.CharacterAnimator;
        Assert.True(animator.GetBool(Animator.Hash("IsRunning")));
        // Facing the dummy while running left is nearly pure sideways movement. No step has passed
        // since the change, so the new animator must be given its state by SetGraphics.
        Assert.InRange(animator.GetFloat(Animator.Hash("MovementX")), -1, -0.9f);

        StepSeconds(0.5f);
        Assert.True(gun.Exists() && gun.Transform.IsUnder(Hero.Graphics.Transform));
        AssertNear(gun.gunHolder.DefaultHolderData.RightHandHolder.Position, Hero.Graphics.RightHandRig.Tip.Position, 0.15f);
    }

    [Fact]
    public void TheTargetIsTheNearestLiveEnemyInRange()
    {
        EnterRange("minigun", (0, 7), (4, 0), (0, 16));
        Assert.Same(Enemies[1], Hero.ClosestEnemyBehaviour);

        Move(0, new Vector3(0, 0, 3));
        StepSeconds(0.5f);
        Assert.Same(Enemies[0], Hero.ClosestEnemyBehaviour);

        Enemies[0].TakeDamage(float.MaxValue, Vector3.Zero, Vector3.UnitZ);
        // Nothing steps between the kill and this check, so the next target has to be chosen
        // within TakeDamage.
        Assert.Same(Enemies[1], Hero.ClosestEnemyBehaviour);
        Enemies[1].TakeDamage(float.MaxValue, Vector3.Zero, Vector3.UnitZ);
        StepSeconds(0.5f);
        // The dummy at z = 16 is still alive, but too far away to count.
        Assert.False(Hero.IsCloseEnemyFound);
    }

    [Fact]
    public void HealthStaysWithinItsBoundsAndTheBarShowsIt()
    {
        EnterRange("minigun", (0, 19));
        HealthbarBehaviour bar = Hero.HealthbarBehaviour;

        Assert.True(Hero.TakeDamage(50.4f));
        // 200 - 50.4 leaves 149.6, which is shown as 150. The fill still stands at 1 here and
        // eases down to 149.6 / 200 = 0.748 in the second that follows.
        Assert.Equal(("150", 1), (bar.healthText.Text, bar.maskFillImage.FillAmount));
        Assert.Equal("-50", Assert.Single(InFlight<FloatingTextHitBehaviour>()).textRef.Text);
        StepSeconds(1);
        Assert.Equal(0.748f, bar.maskFillImage.FillAmount, 0.001f);
        Assert.Empty(InFlight<FloatingTextHitBehaviour>());

        Hero.Heal(1000);
        Assert.True(Hero.FullHealth);
    }

    [Fact]
    public void TheHeroDiesOnceAndComesBackInvulnerableWithItsTarget()
    {
        int deaths = 0, reports = 0;
        EnterRange("minigun", (0, 6));
        CharacterBehaviour.OnDied += () => deaths++;
        LevelController.OnPlayerDiedEvent += () => reports++;
        Transform hand = Hero.Graphics.RightHandRig.Tip;

        Assert.True(Hero.TakeDamage(9999));
        Assert.False(Hero.TakeDamage(1));
        // OnDied is raised within TakeDamage, while the level reports the death only some time
        // later.
        Assert.Equal((0, 1, 0), (Hero.CurrentHealth, deaths, reports));
        StepSeconds(2);
        Assert.Equal(1, reports);
        // The height of the hand tells a fallen body from a standing one: below 0.7 here, above it
        // after the revival.
        Assert.InRange(hand.Position.Y, -0.2f, 0.7f);

        GameController.OnRevive();
        StepUntil(() => Hero.IsActive);
        StepSeconds(0.5f);
        Assert.True(Hero.FullHealth && Hero.Weapon.Entity.IsActive && Hero.HealthbarBehaviour.HealthBarTransform.Entity.IsActive);
        Assert.InRange(hand.Position.Y, 0.7f, 1.2f);
        Assert.Same(Enemies[0], Hero.ClosestEnemyBehaviour);
        Assert.False(Hero.TakeDamage(1));
        // The condition itself deals the hit, again and again, until the invulnerability runs out
        // and one is accepted.
        StepUntil(() => Hero.TakeDamage(1), 10);
    }

    [Fact]
    public void OverlappingGruntsLeaveTheGunAtItsHeight()
    {
        EnterRange("minigun", (0, 19));
        Transform weapons = Hero.Graphics.weaponsTransform;
        Vector3 rest = weapons.LocalPosition;
        for (int i = 0; i < 5; i++)
        {
            // Each grunt starts five steps after the last. One that took a displaced gun for a
            // resting one would leave it shifted.
            Hero.Graphics.Grunt();
            Step(5);
        }

        StepSeconds(1);
        AssertNear(rest, weapons.LocalPosition, 0.05f);
    }

    [Fact]
    public void AHealThatReachesAFallenHeroDoesNotLetItDieTwice()
    {
        int deaths = 0;
        EnterRange("minigun", (0, 19));
        CharacterBehaviour.OnDied += () => deaths++;

        Hero.TakeDamage(Hero.MaxHealth);
        Hero.Heal(20);
        Assert.Equal(0, Hero.CurrentHealth);

        // Setting the stats again must not make a dead hero mortal a second time.
        Hero.SetStats(Hero.Stats);
        Assert.False(Hero.TakeDamage(Hero.MaxHealth));
        Assert.Equal(1, deaths);
    }

    [Fact]
    public void AHeroWhoFallsOnTheWayOutStaysDownUntilRevived()
    {
        // A second room gives the hero somewhere to go. This has to be set before EnterRange,
        // which adds its own change and then enters the arena.
        ChangeData = data => LevelOf(data).rooms = [LevelOf(data).Rooms[0], LevelOf(data).Rooms[0]];
        EnterRange("minigun", (0, 6));

        KillAll();
        Step(3);
        Hero.TakeDamage(Hero.MaxHealth);
        // Waits until the next room has its enemies, so the death has been carried across the
        // change of rooms.
        StepUntil(() => !LevelController.IsGameplayActive && ActiveRoom.GetAliveEnemies().Count > 0);
        StepSeconds(1);
        Assert.Equal((true, false), (CharacterBehaviour.IsDead, Hero.IsActive));

        GameController.OnRevive();
        StepUntil(() => Hero.IsCloseEnemyFound);
        StepSeconds(0.2f);
        Assert.True(Hero.FullHealth);
        AssertNear(Position + Vector3.UnitY, Hero.Graphics.RightHandRig.Tip.Position, 1);
    }

    [Fact]
    public void AHeroStoppedInMidStrideDoesNotRunOnTheSpotAfterwards()
    {
        EnterRange("minigun", (0, 19));
        Host.Input.Set(Key.D, true);
        StepSeconds(0.3f);

        Hero.Disable();
        // The key is released while the hero is disabled, so the running state has to be cleared
        // without the hero seeing the release.
        Host.Input.Set(Key.D, false);
        Step(2);
        Hero.Activate();
        Step(2);

        Assert.False(Hero.Graphics.CharacterAnimator.GetBool(Animator.Hash("IsRunning")));
    }
}
