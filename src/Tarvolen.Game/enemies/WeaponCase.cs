namespace Tarvolen.Varnholt;

/// <summary>A weapon model with its holder and its placement there; it is hidden while the weapon is activated.</summary>
public sealed class WeaponCase
{
    internal Transform? weaponTransform;
    internal Transform? weaponHolderTransform;

    public Vector3 LocalPosition { get; set; }

    public Quaternion LocalRotation { get; set; }

    public Vector3 LocalScale { get; set; }

    public void Init() => Show(true);

    public void Activate() => Show(false);

    public void Reset() => Show(true);

    private void Show(bool isShown)
    {
        if (weaponTransform.Exists())
            weaponTransform.Entity.SetActive(isShown);
    }
}
