using Tarvolen.Varnholt;

namespace Tarvolen.LevelSystem;

/// <summary>The character and weapon that the player has selected.</summary>
internal static class Loadout
{
    /// <summary>Initialises a new character with the selection's statistics, look and gun, without any effects.</summary>
    public static void ApplyTo(CharacterBehaviour characterBehaviour)
    {
        CharacterData character = CharactersController.SelectedCharacter;
        characterBehaviour.SetStats(character.GetCurrentUpgrade().Stats);
        characterBehaviour.Init();
        characterBehaviour.SetGraphics(character.GetCurrentStage().Prefab, false, false);

        WeaponData weapon = WeaponsController.GetCurrentWeapon();
        characterBehaviour.SetGun(weapon, weapon.GetCurrentUpgrade(), false, false, false);
    }

    /// <summary>
    /// Hands in, to be copied to the device behind the menu's cover, every look that a hero can take and every gun that it
    /// can hold: the pedestal shows whichever is picked or upgraded next.
    /// </summary>
    public static void PrepareEveryLook()
    {
        foreach (CharacterData character in CharactersController.GetDatabase().Characters)
        {
            foreach (CharacterStageData stage in character.Stages)
                DeviceUploads.Add(stage.Prefab);
        }

        foreach (WeaponData weapon in WeaponsController.Weapons)
        {
            foreach (WeaponUpgrade upgrade in weapon.Upgrades)
                PrepareGun(upgrade);
        }
    }

    /// <summary>Hands in what a gun draws in the hero's hands, and its shots.</summary>
    public static void PrepareGun(WeaponUpgrade upgrade)
    {
        DeviceUploads.Add(upgrade.WeaponPrefab);
        DeviceUploads.Add(upgrade.BulletPrefab);
    }
}
