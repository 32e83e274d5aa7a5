using Tarvolen.Content;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

/// <summary>A shooting range: the real game with enemies that stand still and take a lot of killing.</summary>
public abstract class RangeHarness : ArenaHarness
{
    protected static WeaponUpgrade Gun => WeaponsController.GetCurrentWeapon().GetCurrentUpgrade();

    protected static float DamageTo(int enemy) => Enemies[enemy].MaxHealth - Enemies[enemy].CurrentHealth;

    protected static List<T> InFlight<T>() where T : Component => [.. Scenes.FindAll<T>().Where(thing => thing.Entity.IsActiveInHierarchy)];

    protected static void Move(int enemy, Vector3 place) => Enemies[enemy].Entity.Require<NavAgent>().Warp(place);

    protected static void HoldTrigger(bool isHeld = true) => Hero.OnAttackButtonStatusChanged(isHeld);

    /// <summary>Enters the range with a weapon and its trigger released.</summary>
    protected void EnterRange(string weapon, params (float X, float Z)[] dummies)
    {
        ChangeData += data => data.Settings.EnemiesDatabase.GetEnemyData(EnemyType.Pistol).Stats.hp = 5000;
        EnterArena([.. dummies.Select(place => Place(EnemyType.Pistol, place.X, place.Z))]);
        Enemies.ForEach(enemy => enemy.StateMachine.StopMachine());
        WeaponsController.SelectWeapon(WeaponsController.GetWeapon(weapon));
        StepSeconds(0.5f);
    }

    /// <summary>Holds the trigger until a shot is in the air.</summary>
    protected void FireOnce()
    {
        HoldTrigger();
        StepUntil(() => InFlight<PlayerBulletBehavior>().Count > 0, 3);
        HoldTrigger(false);
    }
}
