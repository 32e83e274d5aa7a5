/*
 * Keeps the selected weapon and the roster in static state that Init must fill before anything
 * else is called. The selection is only an index in the save; GetCurrentWeapon turns it into a
 * weapon and EquipCurrentWeapon puts that weapon in the player's hands. Cards collect on each
 * weapon's save until CheckWeaponUpdateState compares them with the price of level 1. Unlocking is
 * an ordinary WeaponData.Upgrade, which calls back into OnWeaponUpgraded for the sound, the gun
 * and the event.
 */
namespace Tarvolen.Varnholt;

/// <summary>Selects, unlocks and upgrades weapons. Its state outlives the scene.</summary>
public sealed class WeaponsController : Component
{
    private static WeaponDatabase database = null!;
    private static GlobalWeaponsSave save = null!;
    private static List<WeaponUpgrade> keyUpgradeStages = [];

    public delegate void WeaponDelagate(WeaponData weapon);

    public static event SimpleCallback? NewWeaponSelected;
    public static event SimpleCallback? WeaponUpgraded;
    public static event SimpleCallback? WeaponCardsAmountChanged;
    public static event WeaponDelagate? WeaponUnlocked;

    public static WeaponData[] Weapons => database.Weapons;

    public static int BasePower { get; private set; }

    public static int SelectedWeaponIndex
    {
        get => save.selectedWeaponIndex;
        set => save.selectedWeaponIndex = value;
    }

    public void Init(WeaponDatabase database)
    {
        WeaponsController.database = database;
        save = SaveController.GetSaveObject<GlobalWeaponsSave>(GlobalWeaponsSave.KEY)!;

        // An index past the roster wraps round it, as the database reads it; only a negative one needs repair.
        SelectedWeaponIndex = SelectedWeaponIndex >= 0
            ? SelectedWeaponIndex % Weapons.Length
            : SavedIndex.Nearest(SelectedWeaponIndex, Weapons.Length, "weapon choice");

        // Loads each weapon's save, which the unlock check at the end of this method reads.
        foreach (WeaponData weapon in Weapons)
            weapon.Init();

        keyUpgradeStages = KeyUpgradeScale.Sort(Weapons.SelectMany(weapon => weapon.Upgrades));
        BasePower = KeyUpgradeScale.BasePower(keyUpgradeStages);
        // Unlocks at once any weapon whose saved cards already suffice.
        CheckWeaponUpdateState();
    }

    public static WeaponData GetCurrentWeapon() => database.GetWeaponByIndex(SelectedWeaponIndex);

    public static WeaponData GetWeapon(string weaponID) => database.GetWeapon(weaponID);

    public static RarityData GetRarityData(Rarity rarity) => database.GetRarityData(rarity);

    public static bool IsWeaponUnlocked(WeaponData weapon) => weapon.UpgradeLevel > 0;

    public static int GetCeilingKeyPower(int currentKeyUpgrade) => KeyUpgradeScale.PowerAt(keyUpgradeStages, currentKeyUpgrade);

    /// <summary>
    /// A weapon outside the roster has index -1, which becomes 0 and so selects the first weapon.
    /// </summary>
    public static void SelectWeapon(WeaponData weapon) => SelectWeapon(Math.Max(Array.IndexOf(Weapons, weapon), 0));

    public static void SelectWeapon(int weaponIndex)
    {
        // Set before equipping, because EquipCurrentWeapon reads the index back. Neither the range
        // nor the lock is checked here; an index past the roster wraps when read.
        SelectedWeaponIndex = weaponIndex;
        SaveController.SaveAtNextFrame();

        CharacterBehaviour player = CharacterBehaviour.GetBehaviour();
        if (player.Exists())
        {
            EquipCurrentWeapon(player, celebrate: false);
            player.Graphics.Grunt();
        }

        NewWeaponSelected?.Invoke();
    }

    public static void AddCard(WeaponData weapon, int amount)
    {
        // More cards do not unlock the weapon by themselves; that waits for
        // CheckWeaponUpdateState.
        weapon.Save.CardsAmount += amount;
        WeaponCardsAmountChanged?.Invoke();
    }

    /// <summary>Adds one card for every entry.</summary>
    public static void AddCards(List<WeaponData>? weapons)
    {
        if (weapons is null or [])
            return;

        foreach (WeaponData weapon in weapons)
            weapon.Save.CardsAmount++;
        // Raised once for the whole batch, after all the counts are up to date. A weapon listed
        // twice has gained two cards by then.
        WeaponCardsAmountChanged?.Invoke();
    }

    /// <summary>Unlocks every weapon that has enough cards. The cards are kept.</summary>
    public static void CheckWeaponUpdateState()
    {
        foreach (WeaponData weapon in Weapons)
        {
            // If level 1 costs 10 cards, a weapon with 9 stays locked and one with 10 goes on to
            // be unlocked.
            if (IsWeaponUnlocked(weapon) || weapon.CardsAmount < weapon.GetUpgrade(1).Price)
                continue;

            // Takes the weapon from level 0 to 1 and raises WeaponUpgraded on the way, so
            // subscribers hear of the upgrade before the unlocking.
            weapon.Upgrade();
            WeaponUnlocked?.Invoke(weapon);
        }
    }

    /// <summary>
    /// Called by WeaponData.Upgrade once the level has risen, so the gun is set with the new
    /// figures. The selected weapon is the one equipped, even if another was upgraded.
    /// </summary>
    public static void OnWeaponUpgraded(WeaponData weapon)
    {
        AudioController.PlaySound(AudioController.AudioClips.upgrade);

        CharacterBehaviour player = CharacterBehaviour.GetBehaviour();
        if (player.Exists())
            EquipCurrentWeapon(player, celebrate: true);

        WeaponUpgraded?.Invoke();
    }

    /// <summary>A development aid: raises every weapon by one level.</summary>
    public static void UnlockAllWeaponsDev()
    {
        // Cards and locks are not looked at, and a weapon at its top level stays as it is. Each
        // raise goes through OnWeaponUpgraded, with its sound and event.
        foreach (WeaponData weapon in Weapons)
            weapon.Upgrade();
    }

    private static void EquipCurrentWeapon(CharacterBehaviour player, bool celebrate)
    {
        WeaponData weapon = GetCurrentWeapon();
        player.SetGun(weapon, weapon.GetCurrentUpgrade(), playBounceAnimation: true, playAnimation: celebrate, playParticle: celebrate);
    }
}
