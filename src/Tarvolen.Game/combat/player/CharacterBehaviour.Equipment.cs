/*
 * Swaps the character's graphics and gun independently of each other. SetGraphics and SetGun each
 * replace their entity only when the prefab differs from the remembered one, and a replacement is
 * joined to its counterpart by HandOverGun, which does nothing until both exist. SetGun also sets
 * up the gun afresh, kept or new, and passes the range to the detector and the aim ring. Jump and
 * SpawnWeapon are a pair that hides the gun and brings it back, and both need graphics and gun in
 * place.
 */
namespace Tarvolen.Varnholt;

// The graphics and the gun, which change as the player chooses and upgrades them.
public sealed partial class CharacterBehaviour
{
    private const float GUN_SCALE_IN_FROM = 0.8f;
    private const float GUN_SCALE_IN_DURATION = 0.15f;
    private const float GUN_RETURN_DURATION = 0.2f;

    private Template? graphicsPrefab;
    private Template? gunPrefabGraphics;

    public BaseCharacterGraphics Graphics { get; private set; } = null!;

    public BaseGunBehavior Weapon { get; private set; } = null!;

    public void SetGraphics(Template newGraphicsPrefab, bool playParticle, bool playAnimation)
    {
        if (newGraphicsPrefab == graphicsPrefab)
            return;

        graphicsPrefab = newGraphicsPrefab;
        AnimatorParameters? animatorState = null;
        if (Graphics.Exists())
        {
            // Read before the old graphics are destroyed and applied to the new animator at the
            // end, so that a change of looks carries the animation state over.
            animatorState = new AnimatorParameters(Graphics.CharacterAnimator);
            // Taken off first, or the gun would be destroyed along with the graphics it hangs
            // under.
            if (Weapon.Exists())
                Weapon.Transform.SetParent(null);
            Graphics.Unload();
            Graphics.Entity.Destroy();
        }

        Graphics = Spawn<BaseCharacterGraphics>(newGraphicsPrefab, Transform);
        Graphics.Init(this);
        MovementSettings = movementSettings = Graphics.MovementSettings;
        movementAimingSettings = Graphics.MovementAimingSettings;
        HandOverGun();

        if (playParticle)
            Graphics.PlayUpgradeParticle();
        if (playAnimation)
            Graphics.PlayBounceAnimation();
        animatorState?.ApplyTo(Graphics.CharacterAnimator);
    }

    public void SetGun(WeaponData weapon, WeaponUpgrade weaponUpgrade,
        bool playBounceAnimation = false, bool playAnimation = false, bool playParticle = false)
    {
        if (Weapon.Exists())
            Weapon.OnGunUnloaded();
        if (weaponUpgrade.WeaponPrefab != gunPrefabGraphics)
            ReplaceGun(weaponUpgrade.WeaponPrefab);

        if (Weapon.Exists())
        {
            // Runs for a kept gun too: two upgrades may share a prefab, and OnGunUnloaded has
            // already been called on it above.
            Weapon.Init(this, weapon);
            if (playAnimation)
            {
                // The scale at this moment is the goal of the tween: a gun of scale 1 drops to 0.8
                // and springs back to 1.
                Vector3 scale = Weapon.Transform.LocalScale;
                Weapon.Transform.LocalScale = scale * GUN_SCALE_IN_FROM;
                Weapon.Transform.DOScale(scale, GUN_SCALE_IN_DURATION).SetEasing(Ease.Type.BackOut);
            }

            if (playBounceAnimation)
                Weapon.PlayBounceAnimation();
            if (playParticle)
                Weapon.PlayUpgradeParticle();
        }

        enemyDetector.SetRadius(weaponUpgrade.RangeRadius);
        aimRingBehavior.SetRadius(weaponUpgrade.RangeRadius);
    }

    public void OnGunShooted() => Graphics.OnShoot();

    /// <summary>The jump for joy on the upgrade page; the gun is put away until <see cref="SpawnWeapon"/>.</summary>
    public void Jump()
    {
        Graphics.Jump();
        Weapon.Transform.LocalScale = Vector3.Zero;
        Weapon.Entity.SetActive(false);
    }

    public void SpawnWeapon()
    {
        Graphics.EnableRig();
        Weapon.Entity.SetActive(true);
        Weapon.Transform.DOScale(1, GUN_RETURN_DURATION).SetCustomEasing(Ease.GetCustomEasingFunction(Ease.BACK_OUT_LIGHT.Hash));
    }

    private static T Spawn<T>(Template template, Transform? parent) where T : Component
    {
        Entity instance = template.Instantiate(parent);
        instance.Transform.ResetLocal();
        instance.SetActive(true);
        return instance.Require<T>();
    }

    private void ReplaceGun(Template? prefab)
    {
        gunPrefabGraphics = prefab;
        if (Weapon.Exists())
            Weapon.Entity.Destroy();

        // A null prefab leaves the character without a gun, which is why SetGun tests
        // Weapon.Exists() again after this.
        Weapon = prefab is null ? null! : Spawn<BaseGunBehavior>(prefab, null);
        HandOverGun();
    }

    private void HandOverGun()
    {
        if (!Weapon.Exists() || !Graphics.Exists())
            return;

        Weapon.InitCharacter(Graphics);
        Weapon.PlaceGun(Graphics);
        Weapon.UpdateHandRig();
    }
}
