/*
 * Plays through weapon, character and experience progress in a booted game and checks what is
 * unlocked, saved, repaired and used for balancing. Boot starts the game, and calling it again
 * acts as a restart that reads the saved state back. GoTo changes the scene, which is when card
 * unlocks and the key scale are brought up to date. Live and Stored describe the same five values
 * from memory and from the save file, so that one comparison shows whether a change was written.
 */
using Tarvolen.Content;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class ProgressionTests : GameHarness
{
    /// <summary>
    /// Looked up at each use, so after a second Boot it gives the weapon of the restarted game.
    /// </summary>
    private static WeaponData Shotgun => WeaponsController.GetWeapon("shotgun");

    private static CharacterData Character(string id) => CharactersController.GetCharacter(id)!;

    /// <summary>The coins, levels and choices that the player buys and makes.</summary>
    private static string Live => string.Join(' ', Coins, Shotgun.UpgradeLevel, WeaponsController.SelectedWeaponIndex,
        Character("ranger").GetCurrentUpgradeIndex(), SaveController.GetSaveObject<CharacterGlobalSave>("characters").SelectedCharacterID);

    /// <summary>The same, as the save file holds them.</summary>
    private static string Stored
    {
        get
        {
            // The values must be listed in the same order as in Live, because the two strings are
            // compared whole. A value added to one has to be added to the other.
            GlobalSave stored = SaveController.GetGlobalSave();
            return string.Join(' ', stored.GetSaveObject<Currency.Save>("currency:0").amount,
                stored.GetSaveObject<WeaponSave>("Weapon_shotgun").UpgradeLevel,
                stored.GetSaveObject<GlobalWeaponsSave>("weapon_save").selectedWeaponIndex,
                stored.GetSaveObject<CharacterSave>("Character_ranger").UpgradeLevel,
                stored.GetSaveObject<CharacterGlobalSave>("characters").SelectedCharacterID);
        }
    }

    [Fact]
    public void CardsUnlockAWeaponWhenTheNextSceneStartsAndAreKept()
    {
        Boot();
        // Level 0 means locked, and a new game starts with only the first weapon unlocked.
        Assert.Equal([1, .. WeaponsController.Weapons.Skip(1).Select(_ => 0)], WeaponsController.Weapons.Select(weapon => weapon.UpgradeLevel));
        int needed = Shotgun.GetUpgrade(1).Price;
        List<WeaponData> unlocked = [];
        WeaponsController.WeaponUnlocked += unlocked.Add;

        WeaponsController.AddCard(Shotgun, needed - 2);
        // One more card makes needed - 1, a single card short, so the scene change below unlocks
        // nothing.
        WeaponsController.AddCards([Shotgun]);
        GoTo(PlayScenes.MENU);
        Assert.Empty(unlocked);

        WeaponsController.AddCards([Shotgun, Shotgun]);
        // Having enough cards does not unlock by itself. The next scene start does it.
        Assert.Equal(0, Shotgun.UpgradeLevel);
        GoTo(PlayScenes.GAME);
        Assert.Equal([Shotgun], unlocked);
        // Unlocking does not spend cards: needed - 1 plus the two later ones are still there.
        Assert.Equal((1, needed + 1), (Shotgun.UpgradeLevel, Shotgun.CardsAmount));
    }

    [Fact]
    public void EverythingBoughtAndChosenSurvivesARestart()
    {
        Boot();
        ExperienceController.SetLevelDev(3);
        // Twenty upgrades go past the end of both tables, so the extra calls must change nothing.
        for (int i = 0; i < 20; i++)
        {
            Shotgun.Upgrade();
            Character("robot").UpgradeCharacter();
        }

        WeaponsController.SelectWeapon(Shotgun);
        CharactersController.SelectCharacter(Character("robot"));
        Boot();

        CharacterBehaviour hero = CharacterBehaviour.GetBehaviour();
        Assert.Equal((10, null), (Shotgun.UpgradeLevel, Shotgun.GetNextUpgrade()));
        Assert.IsType<ShotgunBehavior>(hero.Weapon);
        Assert.Equal(Character("robot").Stages[2].Prefab.Name, hero.Graphics.Entity.Name);
        Assert.Equal(Character("robot").Upgrades[^1].Stats.Health, hero.CurrentHealth);

        // The robot is not available at level 2, so on the next start the saved choice falls back
        // to the ranger.
        ExperienceController.SetLevelDev(2);
        Boot();
        Assert.Equal("ranger", CharactersController.SelectedCharacter.ID);
    }

    [Theory]
    [InlineData("buy a weapon's level")]
    [InlineData("buy a character's level")]
    [InlineData("choose a weapon")]
    [InlineData("choose a character")]
    public void APurchaseOrAChoiceIsOnDiskAtTheNextFrame(string change)
    {
        Boot();
        ExperienceController.SetLevelDev(3);
        Coins = 5000;
        // The forced save makes the file match memory first, so any later difference comes from
        // the change under test.
        SaveController.Save(forceSave: true);
        string before = Stored;

        switch (change)
        {
            case "buy a weapon's level":
                // Paying and upgrading are separate calls, and both results have to reach the
                // file.
                CurrencyController.Substract(CurrencyType.Coins, Shotgun.GetNextUpgrade()!.Price);
                Shotgun.Upgrade();
                break;
            case "buy a character's level":
                CurrencyController.Substract(CurrencyType.Coins, Character("ranger").GetNextUpgrade()!.Price);
                Character("ranger").UpgradeCharacter();
                break;
            case "choose a weapon":
                WeaponsController.SelectWeapon(Shotgun);
                break;
            default:
                CharactersController.SelectCharacter(Character("robot"));
                break;
        }

        Step(2);
        // Without this check the test would also pass if the change had altered nothing in either
        // place.
        Assert.NotEqual(before, Stored);
        Assert.Equal(Live, Stored);
    }

    [Theory]
    [InlineData(-3, 0, 0, 1)]
    [InlineData(98, 10, 9, 98)]
    public void SavedNumbersOutsideTheirTablesAreRepairedAndAWeaponChoiceWraps(int saved, int weaponLevel, int characterLevel, int experienceLevel)
    {
        Boot();
        // Bad values are put into the running game, and the second Boot has to read them back and
        // repair them.
        WeaponsController.SelectedWeaponIndex = Shotgun.Save.UpgradeLevel = Character("ranger").Save.UpgradeLevel = saved;
        ExperienceController.CurrentLevel = saved;
        Boot();

        // A negative choice becomes 0, while one that is too large wraps around the number of
        // weapons.
        int choice = saved < 0 ? 0 : saved % WeaponsController.Weapons.Length;
        // Levels are clamped instead of wrapped: 98 becomes 10 for the weapon and 9 for the
        // character. As an experience level 98 is valid and stays.
        Assert.Equal((choice, weaponLevel, characterLevel, experienceLevel),
            (WeaponsController.SelectedWeaponIndex, Shotgun.UpgradeLevel, Character("ranger").GetCurrentUpgradeIndex(), ExperienceController.CurrentLevel));
        Assert.Contains(Logged(LogLevel.Warning), line => line.Contains($"\"shotgun\" ({saved})"));
    }

    [Fact]
    public void TheKeyScaleIsRebuiltWithEveryScene()
    {
        Boot();
        // Key levels outside the scale are clamped, so -5 gives the same 10 as 0, and 99 gives the
        // top value of 64.
        Assert.Equal([10, 10, 28, 64], ((int[])[-5, 0, 3, 99]).Select(WeaponsController.GetCeilingKeyPower));

        // Shortening the table has no effect until the scene change rebuilds the scale, whose top
        // then drops to 16.
        WeaponsController.Weapons[0].upgrades = [.. WeaponsController.Weapons[0].Upgrades.Take(3)];
        GoTo(PlayScenes.MENU);
        Assert.Equal((10, 16), (WeaponsController.BasePower, WeaponsController.GetCeilingKeyPower(99)));
    }

    [Fact]
    public void ACharacterKeepsEachLookUntilItsNextEvolution()
    {
        Boot();
        CharacterData ranger = Character("ranger");
        // The look changes at levels 3 and 6. Levels below 0 use the first look and levels past
        // the end the last.
        Assert.Equal([0, 0, 1, 1, 2, 2], ((int[])[-1, 2, 3, 5, 6, 99]).Select(level => Array.IndexOf(ranger.Stages, ranger.GetStage(level))));

        ranger.Save.UpgradeLevel = 5;
        // The result is the level at which the current look began, 3 for level 5, and not the
        // look's place in Stages.
        Assert.Equal(3, ranger.GetCurrentStageIndex());
    }

    [Theory]
    [InlineData(0, "ranger", "ranger")]
    [InlineData(4, "robot", "cat")]
    [InlineData(8, null, null)]
    public void TheExperienceLevelSaysWhichCharacterIsNext(int level, string? last, string? next)
    {
        Boot();
        ExperienceController.CurrentLevel = level;
        // At level 8 both are null, so callers must allow for a missing character.
        Assert.Equal((last, next), (CharactersController.LastUnlockedCharacter?.ID, CharactersController.NextCharacterToUnlock?.ID));
    }

    [Fact]
    public void ExperienceIsBankedAndThenGivesOneLevelAtATime()
    {
        Boot();
        List<int> applied = [];
        ExperienceController.ExperienceGained += applied.Add;
        int enoughForTwo = ExperienceController.GetXpPointsRequiredForLevel(3);

        ExperienceController.GainExperience(enoughForTwo);
        // Gained points are only banked. Level and points stay as they were until ApplyExperience.
        Assert.Equal((1, 0), (ExperienceController.CurrentLevel, ExperienceController.ExperiencePoints));

        ExperienceController.ApplyExperience();
        // The bank is empty by now, so this call gives no second level although the points would
        // suffice.
        ExperienceController.ApplyExperience();
        Assert.Equal(2, ExperienceController.CurrentLevel);

        // Even a single new point lets the next apply reach the level already earned.
        ExperienceController.GainExperience(1);
        ExperienceController.ApplyExperience();
        Assert.Equal(3, ExperienceController.CurrentLevel);
        Assert.Equal([enoughForTwo, 1], applied);
    }

    [Fact]
    public void ThePowerGapPicksThePreset()
    {
        // The debug label read at the end needs this switch set before the game starts.
        Boot(data => data.Settings.BalanceDatabase.showDebugText = true);
        LevelController.CurrentLevelData.requiredUpg = 9;
        WeaponUpgrade gun = WeaponsController.GetCurrentWeapon().GetCurrentUpgrade();
        BalanceController.UpdateDifficulty(highlight: false);

        (int Gap, int Steps, string Preset)[] cases =
            [(-100, -17, "Far ahead"), (-15, -2, "Ahead"), (0, 0, "Even"), (15, 2, "Behind"), (21, 4, "Far behind"), (900, 150, "Outmatched")];
        foreach ((int gap, int steps, string preset) in cases)
        {
            // Sets the gun's power so that the requirement minus the current power equals gap.
            // With a requirement of 128 and a gap of 900 the current power becomes -772. The sum
            // starts from the present power, so UpdateDifficulty must run after each change.
            gun.power += BalanceController.PowerRequirement - BalanceController.CurrentGeneralPower - gap;
            BalanceController.UpdateDifficulty(highlight: false);
            // The counts fit 6 power per step, with halves rounded to even: 15 / 6 = 2.5 gives 2,
            // and 21 / 6 = 3.5 gives 4.
            Assert.Equal((steps, preset), (BalanceController.UpgradesDifference, BalanceController.CurrentDifficulty.Note));
        }

        Assert.Equal("lvl: 1-1\npwr: -772/128\nupg: 150\ndif: Outmatched", Find<BalanceDebugText>().Entity.Require<Label>().Text);

        GameSettings.GetSettings().BalanceDatabase.ignoreDifficulty = true;
        // Selecting a weapon makes the balance recalculate, which is when the ignore switch takes
        // effect.
        WeaponsController.SelectWeapon(0);
        Assert.Equal((1, "Default"), (BalanceController.PowerRequirement, BalanceController.CurrentDifficulty.Note));
    }
}
