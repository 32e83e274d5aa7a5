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
}
