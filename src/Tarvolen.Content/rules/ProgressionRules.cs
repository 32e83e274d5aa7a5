/*
 * Expands the forms of weapons and characters into game data and checks them together with
 * experience levels and difficulty presets. The rules work at two stages: those on WeaponForm and
 * CharacterForm look at the rows as they are written, while those on the databases look at the
 * expanded entries and compare them with each other. Limits on looks, upgrade marks and bullet
 * speed come from constants, some of them in the code that shows or moves these things.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>The rules that weapons, characters, experience levels and difficulty presets must keep.</summary>
internal static class ProgressionRules
{
    /// <summary>The width of the slimmest enemy or obstacle; a bullet that moves farther in one step could pass through it.</summary>
    private const float THINNEST_TARGET = 0.8f;

    // A wider fan would send bullets sideways or back past the hero.
    private const float WIDEST_SPREAD = 90;

    // Every bullet of a shot is a pooled object that moves and tests for hits on each step.
    private const int MOST_BULLETS = 20;

    public static void AddTo(DataReader reader)
    {
        reader.Expand<WeaponForm, WeaponData>((form, place) => form.Expand(place));
        reader.Expand<CharacterForm, CharacterData>((form, _) => form.Expand());
        reader.Derive<WeaponUpgrade>(WeaponForm.DERIVED);
        reader.Derive<CharacterUpgrade>(CharacterForm.DERIVED);

        reader.Rule<WeaponForm>(CheckWeapon);
        reader.Rule<WeaponDatabase>(CheckWeapons);
        reader.Rule<CharacterForm>(CheckCharacter);
        reader.Rule<CharactersDatabase>(CheckCharacters);
        reader.Rule<ExperienceDatabase>(CheckExperience);
        // The restored health may be 0, which the other two multipliers may not.
        reader.Rule<DifficultySettings>((preset, place) =>
            place.Require(preset.HealthMult > 0 && preset.DamageMult > 0 && preset.RestoredHpMult >= 0, "its multipliers must be above 0"));
    }

    private static void CheckWeapon(WeaponForm weapon, DataPlace place)
    {
        place["spread"].Require(weapon.spread is >= 0 and <= WIDEST_SPREAD, $"must be from 0 to {WIDEST_SPREAD} degrees");
        place["bulletSpeed"].Require(weapon.bulletSpeed.Min > 0, "must be above 0");
        // Speed times step is the distance covered in one step. A step of 0.02 s, for example,
        // would allow at most 0.8 / 0.02 = 40 units per second. The top of the range is tested, as
        // the fastest bullet is the one that could skip a target.
        place["bulletSpeed"].Require(weapon.bulletSpeed.Max * Clock.PHYSICS_STEP <= THINNEST_TARGET,
            "is so high that a bullet could pass through an enemy");

        foreach ((int index, WeaponForm.Charge charge) in weapon.charges.Index())
            place["charges"][index].Require(charge.duration > 0 && charge.hits.firstValue > 0, "its duration and hits must be above 0");

        foreach ((int index, WeaponUpgrade level) in weapon.levels.Index())
        {
            DataPlace row = place["levels"][index];
            row["price"].Require(level.price >= 0, "cannot be negative");
            // The first value is the lower end, so testing it for being above 0 covers the second
            // as well; equal ends are allowed.
            row["damage"].Require(level.damage.firstValue > 0 && level.damage.secondValue >= level.damage.firstValue, "must be above 0, lowest first");
            row["rangeRadius"].Require(level.rangeRadius > 0, "must be above 0");
            // The Tesla is let off, so its rows may leave the fire rate at 0.
            row["fireRate"].Require(level.fireRate > 0 || weapon.gun == GunKind.Tesla, "must be above 0");
            // The pattern bounds both ends and the last comparison orders them: 1 to 3 passes, 3
            // to 1 fails, and 5 to 21 fails at the upper limit.
            row["bulletsPerShot"].Require(level.bulletsPerShot is { firstValue: >= 1 and <= MOST_BULLETS, secondValue: <= MOST_BULLETS } bullets
                && bullets.secondValue >= bullets.firstValue, $"must be from 1 to {MOST_BULLETS}, lowest first");
        }
    }

    private static void CheckWeapons(WeaponDatabase database, DataPlace place)
    {
        DataPlace list = place["weapons"];
        // The pattern looks at the second upgrade of the first weapon, whose price must be 0. It
        // also fails for an empty list and for a first weapon with fewer than two upgrades.
        list.Require(database.Weapons is [{ Upgrades: [_, { Price: 0 }, ..] }, ..], "there must be a first weapon that costs 0 cards");
        list.Require(database.Weapons.SelectMany(weapon => weapon.Upgrades).Any(upgrade => upgrade.KeyUpgradeNumber == 0),
            "no weapon has the key upgrade 0");
        CheckUnique(database.Weapons.Select(weapon => weapon.ID), list);

        // Except yields each missing rarity once, however many weapons share it. Rarities that no
        // weapon has need no settings.
        foreach (Rarity rarity in database.Weapons.Select(weapon => weapon.Rarity).Except(database.RaritySettings.Select(data => data.Rarity)))
            place["raritySettings"].Report($"{rarity} is missing");
    }

    private static void CheckCharacter(CharacterForm character, DataPlace place)
    {
        place.Require(character.runSpeed > 0 && character.aimingSpeed > 0, "its speeds must be above 0");
        // The upper limit is one more than the number of marks on the characters' screen, since
        // the first level is the one a character starts with and the marks stand for those after
        // it.
        place["levels"].Require(character.levels.Length is > 0 and <= CharactersScreen.MARKS + 1, $"expected 1 to {CharactersScreen.MARKS + 1}");
        // The starting look takes one stage, so the changes must stay below the number of stages:
        // three looks would allow two changes.
        place["levels"].Require(character.levels.Count(level => level.changeStage) < HeroModels.STAGES, $"a character has only {HeroModels.STAGES} looks");

        foreach ((int index, CharacterUpgrade level) in character.levels.Index())
        {
            place["levels"][index]["price"].Require(level.price >= 0, "cannot be negative");
            place["levels"][index]["stats"].Require(level.stats.health > 0 && level.stats.bulletDamageMultiplier > 0,
                "its health and damage multiplier must be above 0");
        }
    }

    private static void CheckCharacters(CharactersDatabase database, DataPlace place)
    {
        DataPlace list = place["characters"];
        // Any is false for an empty list, so this also demands that there is a character at all.
        list.Require(database.Characters.Any(character => character.RequiredLevel <= 1), "one character must be there from level 1");
        list.Require(database.Characters.SelectMany(character => character.Upgrades).Any(upgrade => upgrade.Stats.KeyUpgradeNumber == 0),
            "no character has the key upgrade 0");
        CheckUnique(database.Characters.Select(character => character.ID), list);
    }

    private static void CheckExperience(ExperienceDatabase database, DataPlace place)
    {
        List<ExperienceLevelData> levels = database.ExperienceData;
        place["experienceData"].Require(levels.Count > 0, "cannot be empty");
        // The loop starts at the second entry, as each is compared with the one before it. The
        // rise must be strict, so two levels with the same requirement are refused.
        for (int i = 1; i < levels.Count; i++)
        {
            place["experienceData"][i].Require(levels[i].ExperienceRequired > levels[i - 1].ExperienceRequired,
                "must need more than the level before it");
        }
    }

    private static void CheckUnique(IEnumerable<string> ids, DataPlace place)
    {
        // Counting by id gives one entry per id, so an id used three times is reported once, with
        // its count.
        foreach ((string id, int count) in ids.CountBy(id => id))
            place.Require(count == 1, $"the id \"{id}\" is used {count} times");
    }
}
