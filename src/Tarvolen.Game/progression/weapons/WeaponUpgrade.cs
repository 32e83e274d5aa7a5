/*
 * Holds the figures, prefabs and price of one weapon level as read-only properties over internal
 * fields. WeaponData picks the entry by level, and WeaponsController passes it to the player as
 * the gun's stats and sorts the entries of all weapons into the power scale.
 */
namespace Tarvolen.Varnholt;

/// <summary>One level of a weapon.</summary>
public sealed class WeaponUpgrade : IKeyUpgrade
{
    internal int price;
    internal CurrencyType currencyType;
    internal Sprite previewSprite = null!;
    internal Template weaponPrefab = null!;
    internal Template bulletPrefab = null!;
    internal DuoInt damage = null!;
    internal float rangeRadius;
    internal float fireRate;
    internal float spread;
    internal int power;
    /// <summary>
    /// Both ends are 1, so a level that sets nothing here fires one bullet a shot.
    /// </summary>
    internal DuoInt bulletsPerShot = new(1, 1);
    internal DuoFloat bulletSpeed = null!;
    internal int keyUpgradeNumber = KeyUpgradeScale.NOT_A_KEY;

    /// <summary>At level 1 the number of cards that unlocks the weapon; above it, the price in <see cref="CurrencyType"/>.</summary>
    public int Price => price;
    public CurrencyType CurrencyType => currencyType;
    public Sprite PreviewSprite => previewSprite;
    public Template WeaponPrefab => weaponPrefab;
    public Template BulletPrefab => bulletPrefab;
    public DuoInt Damage => damage;
    public float RangeRadius => rangeRadius;

    /// <summary>Shots a second.</summary>
    public float FireRate => fireRate;
    public float Spread => spread;
    public int Power => power;
    public DuoInt BulletsPerShot => bulletsPerShot;
    public DuoFloat BulletSpeed => bulletSpeed;
    public int KeyUpgradeNumber => keyUpgradeNumber;

    /// <summary>
    /// The copy is shallow: numbers such as the price are its own, but the damage, bullet count and
    /// bullet speed objects are shared with the source, so replace them on a copy instead of
    /// changing them in place.
    /// </summary>
    internal WeaponUpgrade Copy() => (WeaponUpgrade)MemberwiseClone();
}
