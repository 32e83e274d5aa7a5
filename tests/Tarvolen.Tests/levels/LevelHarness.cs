using Tarvolen.Content;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

/// <summary>What the tests of the level flow share: a few rooms, and ways to read the player's progress.</summary>
public abstract class LevelHarness : RoomHarness
{
    // The enemies stand behind a wall, too far away to notice the hero.
    protected static string[] RoomWith(string farRow, string nearRow = ". . . . .") =>
        [". . ^ . .", farRow, ". # # # .", .. Enumerable.Repeat(". . . . .", 8), nearRow, ". . . . .", ". . @ . ."];

    protected static string[] Room => RoomWith(". . p . .");

    protected static string[] RoomWithoutGate => [". . . . .", .. Room[1..]];

    protected static LevelSave Progress => SaveController.GetSaveObject<LevelSave>(LevelSave.KEY);

    protected static string ShownCoins => Find<UIGame>().coinsText.Text;

    protected static WeaponData Weapon(GameData data, string id) => data.Settings.WeaponDatabase.GetWeapon(id);

    protected static Action<GameData> Dropping(int coins) => data => LevelOf(data).DropData.Add(DropData.Coins(coins));

    protected void ClearAndLeaveRoom()
    {
        KillAll();
        LeaveRoom();
    }

    protected void Die()
    {
        Hero.TakeDamage(Hero.CurrentHealth);
        StepUntil(() => Find<UIGameOver>().IsPageDisplayed);
    }

    protected void Replay()
    {
        CharacterBehaviour before = Hero;
        GameController.OnReplayLevel();
        StepUntil(() => Hero != before && Hero.Exists() && Hero.IsActive);
    }
}
