/*
 * Follows drops from the moment they fall until they are picked up, paid or taken along. Levels
 * are set up with chosen drop data, then enemies are killed or drops are thrown directly, and
 * stepping time lets them land and fly to the hero. Two sums are kept apart: ShownCoins is the
 * counter during a level, Coins the balance, which only rewarded coins reach here. Leaving or
 * unloading a room must settle whatever still lies in it.
 */
using Tarvolen.Content;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class DropTests : LevelHarness
{
    private static int CoinsOnTheGround => Drop.ActiveObjects.OfType<CurrencyDropBehavior>().Sum(coin => coin.DropAmount);

    /// <summary>
    /// Whole division gives 10 / 4 = 2 to each part, and the last takes 10 - 3 * 2 = 4. With fewer
    /// coins than parts, the last one gets everything. No parts give an empty array and no division
    /// by zero.
    /// </summary>
    [Theory]
    [InlineData(10, 4, new[] { 2, 2, 2, 4 })]
    [InlineData(2, 3, new[] { 0, 0, 2 })]
    [InlineData(5, 0, new int[0])]
    public void SplitLeavesTheRemainderOnTheLastPart(int value, int parts, int[] expected) =>
        Assert.Equal(expected, LevelController.SplitIntEqually(value, parts));

    [Fact]
    public void RoomsCoinsAreSharedBetweenItsEnemiesAndFlyToTheCounterOnly()
    {
        Play(Dropping(71), RoomWith(". p p p ."));
        Kill(ActiveRoom.Enemies[0]);
        StepSeconds(0.3f);
        Assert.InRange(Drop.ActiveObjects.Count, 9, 10);
        // 71 coins among three enemies are 23, 23 and 25. The first enemy drops 23 in a few larger
        // pieces, and the last one killed below brings the counter to 23 + 25 = 48.
        Assert.Equal(23, CoinsOnTheGround);

        Kill(ActiveRoom.Enemies[2]);
        StepSeconds(2);
        Assert.Empty(Drop.ActiveObjects);
        Assert.Equal(("48", 0), (ShownCoins, Coins));
    }

    /// <summary>
    /// The number is the carrier's place in the room's enemy list, where the far row comes before
    /// the near one. In the third case the boss Z carries the cards although an elite P is present.
    /// </summary>
    [Theory]
    [InlineData(". p P P .", 1)]
    [InlineData(". p p p .", 0)]
    [InlineData("P . Z1. .1", 1)]
    public void CardsAreCarriedByTheBossOrAnEliteOrTheFarthestEnemyOfTheLastRoom(string enemies, int carrier)
    {
        Play(data => LevelOf(data).dropData = [new() { DropType = DropableItemType.WeaponCard, Weapon = Weapon(data, "lava"), Amount = 3 }],
            Room, RoomWith(enemies, nearRow: "p . . . ."));
        // Clearing the first room must drop nothing, because the cards are kept for the last room.
        KillAll();
        Assert.Empty(Drop.ActiveObjects);
        LeaveRoom();

        Kill(ActiveRoom.Enemies[carrier]);
        // An amount of 3 falls as three separate cards, each titled with the weapon's name.
        Assert.Equal(Enumerable.Repeat(Weapon(GameContent.Data, "lava").WeaponName, 3),
            Drop.ActiveObjects.Select(card => ((WeaponCardDropBehavior)card).titleText.Text));
        StepSeconds(2);
        Assert.Empty(Drop.ActiveObjects);
    }

    [Fact]
    public void HealWaitsUntilTheHeroIsHurt()
    {
        Play(Room);
        Drop.SpawnDropItem(new DropData { DropType = DropableItemType.Heal, Amount = 20 }, Hero.Transform.Position, Vector3.Zero, false, null);
        StepSeconds(2);
        // The heal lies at the hero's feet, but at full health it must stay there unpicked.
        Assert.False(Assert.Single(Drop.ActiveObjects).IsPicked);

        Hero.TakeDamage(50);
        StepSeconds(1);
        // 50 damage less the 20 healed leaves 30 missing.
        Assert.Equal(Hero.MaxHealth - 30, Hero.CurrentHealth);
        Assert.Empty(Drop.ActiveObjects);
    }

    [Fact]
    public void LeavingTheRoomTakesTheWeaponAndTheCharacterThatLieInIt()
    {
        Play(null, Room, Room);
        CharacterData character = GameContent.Data.Settings.CharactersDatabase.Characters[^1];
        // Both drops land away from the hero, so it is leaving the room that hands them over, each
        // at the level it was dropped with.
        Drop.SpawnAndThrow(new DropData { DropType = DropableItemType.Weapon, Weapon = Weapon(GameContent.Data, "tesla"), Level = 2 }, new Vector3(0, 0, 9));
        Drop.SpawnAndThrow(new DropData { DropType = DropableItemType.Character, Character = character, Level = 3 }, new Vector3(0, 0, 9));

        ClearAndLeaveRoom();
        Assert.IsType<TeslaGunBehavior>(Hero.Weapon);
        Assert.Same(character.GetUpgrade(3).Stats, Hero.Stats);
    }

    // The moments catch the pieces not yet spawned, falling, about to take off, in flight, and all home.
    [Theory]
    [InlineData(0)]
    [InlineData(0.4f)]
    [InlineData(1)]
    [InlineData(1.3f)]
    [InlineData(2)]
    public void EveryRewardedCoinPaysExactlyOnceWheneverTheRoomGoes(float seconds)
    {
        Play(null, Room, Room);
        Drop.SpawnAndThrow(DropData.Coins(100), new Vector3(0, 0, 9), isRewarded: true);
        StepSeconds(seconds);
        // The same moments are tried against both ways for a room to go: the hero's exit here and
        // unloading the level below. The balance must rise by exactly 100 each time, with no drop
        // object left behind.
        LevelController.OnPlayerExitLevel();
        StepSeconds(0.5f);
        Assert.Empty(Scenes.FindAll<BaseDropBehavior>());
        StepSeconds(2);
        Assert.Equal(100, Coins);

        Drop.SpawnAndThrow(DropData.Coins(100), new Vector3(0, 0, 9), isRewarded: true);
        StepSeconds(seconds);
        LevelController.UnloadLevel();
        StepSeconds(2);
        Assert.Equal(200, Coins);
        Assert.Empty(Scenes.FindAll<BaseDropBehavior>());
    }
}
