/*
 * Carries a weapon and its level from SetWeaponData to ApplyReward, which equips the player with
 * the upgrade for that level.
 */
using Tarvolen.Varnholt;

namespace Tarvolen.LevelSystem;

/// <summary>A weapon that the player carries for the rest of the level.</summary>
public sealed class WeaponDropBehavior : BaseDropBehavior
{
    private WeaponData? weapon;
    private int weaponLevel;

    public void SetWeaponData(WeaponData? weapon, int weaponLevel)
    {
        if (weapon is null)
        {
            // Returns before either field is written, so an earlier weapon and its level stay
            // paired.
            Log.Error("Weapon data is null!");
            return;
        }

        this.weapon = weapon;
        this.weaponLevel = weaponLevel;
    }

    public override void ApplyReward(bool autoReward = false)
    {
        if (weapon is not null)
            Player?.SetGun(weapon, weapon.GetUpgrade(weaponLevel), true, true, false);
    }
}
