/*
 * Links a weapon's data, its model and the character's hands, and leaves firing, bullets and
 * placing to subclasses. Init stores the owner and the data. InitCharacter takes the hand targets
 * and grips from a body, so it has to run before UpdateHandRig, and again when the body changes.
 * Damage comes from the weapon's current upgrade through RecalculateDamage and SetDamage.
 */
namespace Tarvolen.Varnholt;

/// <summary>A gun in the hands of the player's character.</summary>
public abstract class BaseGunBehavior : Component
{
    internal static readonly AskedName PARTICLE_UPGRADE = new(NameRegistry.Effect, "Gun Upgrade", PlayScenes.GAME, PlayScenes.MENU);

    internal AnimationClip characterShootAnimation = null!;
    internal GunHolder gunHolder = null!;
    internal Transform shootPoint = null!;
    internal Vector3 upgradeParticleOffset;
    internal float upgradeParticleSize = 1;

    protected CharacterBehaviour characterBehaviour = null!;
    protected WeaponData weapon = null!;

    private Transform leftHandRigController = null!;
    private Transform rightHandRigController = null!;
    private Vector3 leftHandExtraRotation;
    private Vector3 rightHandExtraRotation;
    private GunHolder.HolderData activeHolderData = null!;

    /// <summary>
    /// Null until the first SetDamage call, which BulletGunBehavior makes from its Init.
    /// </summary>
    public DuoInt Damage { get; private set; } = null!;

    public virtual void Init(CharacterBehaviour characterBehaviour, WeaponData data)
    {
        this.characterBehaviour = characterBehaviour;
        weapon = data;
    }

    public void InitCharacter(BaseCharacterGraphics characterGraphics)
    {
        leftHandRigController = characterGraphics.LeftHandRig.Target;
        rightHandRigController = characterGraphics.RightHandRig.Target;
        leftHandExtraRotation = characterGraphics.LeftHandExtraRotation;
        rightHandExtraRotation = characterGraphics.RightHandExtraRotation;
        characterGraphics.SetShootingAnimation(GetShootAnimationClip());
        // The grips depend on the character selected at this moment, so a later change of
        // character needs a new call.
        activeHolderData = gunHolder.GetHolderData(CharactersController.SelectedCharacter);
    }

    /// <summary>
    /// Reads the figures again, so an upgrade made since Init counts in the level.
    /// </summary>
    public virtual void OnLevelLoaded() => RecalculateDamage();

    /// <summary>Called once in every physics step while the character is active.</summary>
    public virtual void GunUpdate() { }

    /// <summary>Takes back every bullet in flight.</summary>
    public abstract void Reload();

    public abstract void OnGunUnloaded();

    public abstract void PlaceGun(BaseCharacterGraphics characterGraphics);

    /// <summary>Reads the figures of the weapon's current upgrade.</summary>
    public abstract void RecalculateDamage();

    public virtual void PlayBounceAnimation() => Bounce.Play(Transform);

    public AnimationClip GetShootAnimationClip() => characterShootAnimation;

    public void SetDamage(DuoInt damage) => Damage = damage;

    public void SetDamage(int minDamage, int maxDamage) => Damage = new DuoInt(minDamage, maxDamage);

    /// <summary>
    /// Copies the grips' world placement once, so the hands keep up with a moving or recoiling gun
    /// only while this is called repeatedly.
    /// </summary>
    public void UpdateHandRig()
    {
        PlaceHand(leftHandRigController, activeHolderData.LeftHandHolder, leftHandExtraRotation);
        PlaceHand(rightHandRigController, activeHolderData.RightHandHolder, rightHandExtraRotation);
    }

    public void PlayUpgradeParticle() =>
        ParticlesController.PlayParticle(PARTICLE_UPGRADE.Hash)
            ?.SetPosition(Transform.Position + upgradeParticleOffset).SetScale(new Vector3(upgradeParticleSize));

    /// <summary>
    /// The extra rotation is added angle by angle before the conversion: a grip at yaw 90 with an
    /// extra yaw of 15 turns the hand to 105 degrees.
    /// </summary>
    private static void PlaceHand(Transform hand, Transform grip, Vector3 extraRotation) =>
        hand.SetPositionAndRotation(grip.Position, Rotations.Euler(grip.EulerAngles + extraRotation));
}
