using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>
/// A weapon as it is written in the data: its kind of gun and its upgrade table. The upgrades are read as they are, and their
/// templates, pictures, spread and bullet speed follow from the gun.
/// </summary>
internal sealed class WeaponForm
{
    /// <summary>The members of an upgrade that the gun gives it, and which the data does not write.</summary>
    public static readonly string[] DERIVED = ["previewSprite", "weaponPrefab", "bulletPrefab", "spread", "bulletSpeed"];

    internal string id = null!;
    internal string name = null!;
    internal Rarity rarity = Rarity.Common;
    internal GunKind gun = GunKind.Minigun;
    internal DuoFloat bulletSpeed = null!;
    internal float spread = 0;
    internal Charge[] charges = [];
    internal WeaponUpgrade[] levels = null!;

    public WeaponData? Expand(DataPlace place)
    {
        if (!place[nameof(levels)].Require(levels.Length > 0, "a weapon needs at least one level") ||
            !place[nameof(charges)].Require(gun != GunKind.Tesla || charges.Length == GunModels.TIERS, $"expected {GunModels.TIERS}, one for each look"))
            return null;

        Template[] looks = [.. Enumerable.Range(0, GunModels.TIERS).Select(tier => GunTemplates.Create(gun, tier, charges.ElementAtOrDefault(tier)))];
        foreach ((int index, WeaponUpgrade level) in levels.Index())
            Equip(level, index + 1, looks);

        // A locked weapon can be equipped all the same, so level 0 is level 1 without its price and its place on the key scale.
        WeaponUpgrade locked = levels[0].Copy();
        locked.price = 0;
        locked.keyUpgradeNumber = KeyUpgradeScale.NOT_A_KEY;

        return new WeaponData
        {
            id = id,
            weaponName = name,
            rarity = rarity,
            icon = locked.PreviewSprite,
            dropPrefab = DropTemplates.Weapon($"{name} Drop", parent => GunModels.Build(gun, 0, parent)),
            upgrades = [locked, .. levels],
        };
    }

    private void Equip(WeaponUpgrade level, int number, Template[] looks)
    {
        int tier = GunModels.TierOf(number);
        level.previewSprite = Pictures.Gun(gun, tier);
        level.weaponPrefab = looks[tier];
        level.bulletPrefab = BulletTemplates.For(gun);
        level.spread = spread;
        level.bulletSpeed = bulletSpeed;
    }

    /// <summary>How a Tesla gun of one look charges, and how many enemies its bolt hits.</summary>
    internal sealed class Charge
    {
        internal float duration = 0;
        internal DuoInt hits = null!;
    }
}
