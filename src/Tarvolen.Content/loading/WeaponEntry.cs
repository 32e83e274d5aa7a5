using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>A weapon as it is written in the data: its figures. Templates and pictures follow from its kind of gun.</summary>
internal sealed class WeaponEntry
{
    public string id = null!;
    public string name = null!;
    public Rarity rarity = Rarity.Common;
    public GunKind gun = GunKind.Minigun;
    public DuoFloat bulletSpeed = null!;
    public float spread = 0;
    public Charge[] charges = [];
    public Level[] levels = null!;

    public WeaponData? Expand(DataPlace place)
    {
        if (!place[nameof(levels)].Require(levels.Length > 0, "a weapon needs at least one level") ||
            !place[nameof(charges)].Require(gun != GunKind.Tesla || charges.Length == GunModels.TIERS, $"expected {GunModels.TIERS}, one for each look"))
            return null;

        Template[] looks = [.. Enumerable.Range(0, GunModels.TIERS).Select(tier => GunTemplates.Create(gun, tier, charges.ElementAtOrDefault(tier)))];

        // A locked weapon can be equipped all the same, so level 0 is level 1 without its price and its place on the key scale.
        WeaponUpgrade locked = Expand(1, looks);
        locked.price = 0;
        locked.keyUpgradeNumber = -1;

        return new WeaponData
        {
            id = id,
            weaponName = name,
            rarity = rarity,
            icon = locked.PreviewSprite,
            dropPrefab = DropTemplates.Weapon($"{name} Drop", parent => GunModels.Build(gun, 0, parent)),
            upgrades = [locked, .. Enumerable.Range(1, levels.Length).Select(number => Expand(number, looks))],
        };
    }

    private WeaponUpgrade Expand(int number, Template[] looks)
    {
        Level level = levels[number - 1];
        int tier = GunModels.TierOf(number);
        return new WeaponUpgrade
        {
            price = level.price,
            previewSprite = Pictures.Gun(gun, tier),
            weaponPrefab = looks[tier],
            bulletPrefab = BulletTemplates.For(gun),
            damage = level.damage,
            rangeRadius = level.range,
            fireRate = level.fireRate,
            spread = spread,
            power = level.power,
            bulletsPerShot = level.bullets,
            bulletSpeed = bulletSpeed,
            keyUpgradeNumber = level.keyUpgrade,
        };
    }

    /// <summary>One row of the upgrade table.</summary>
    internal sealed class Level
    {
        public int price = 0;
        public int power = 0;
        public DuoInt damage = null!;
        public float range = 0;
        public float fireRate = 0;
        public DuoInt bullets = new(1);
        public int keyUpgrade = -1;
    }

    /// <summary>How a Tesla gun of one look charges, and how many enemies its bolt hits.</summary>
    internal sealed class Charge
    {
        public float duration = 0;
        public DuoInt hits = null!;
    }
}
