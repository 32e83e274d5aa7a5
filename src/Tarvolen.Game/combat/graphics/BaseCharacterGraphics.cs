/*
 * Drives what the looks of the player's figure have in common, and leaves movement animation to
 * subclasses. Init must come first: it caches the shooting layer, prepares the ragdoll and builds
 * the dips that later calls use. The weight of mainRig decides how far the hands follow their rig
 * targets, which the gun places. Jump, EnableRig and the ragdoll switch all write that weight, so
 * a change to one has to consider the others.
 */
namespace Tarvolen.Varnholt;

/// <summary>The visible body of the player's character: its animator, hands, gun holders and ragdoll.</summary>
public abstract class BaseCharacterGraphics : Component
{
    private const float RIG_BLEND_DURATION = 0.2f;
    private const float UPGRADE_PARTICLE_SCALE = 5;
    private const float FALL_FORCE = 700;
    private const float FALL_RADIUS = 100;

    internal static readonly AskedName PARTICLE_UPGRADE = new(NameRegistry.Effect, "Upgrade", PlayScenes.GAME, PlayScenes.MENU);
    private static readonly int ANIMATION_SHOT_HASH = Animator.Hash("Shot");
    private static readonly int ANIMATION_HIT_HASH = Animator.Hash("Hit");
    private static readonly int JUMP_ANIMATION_HASH = Animator.Hash("Jump");
    private static readonly int GRUNT_ANIMATION_HASH = Animator.Hash("Grunt");
    private static readonly Vector3 UPGRADE_PARTICLE_OFFSET = new(0, -0.25f, -0.25f);

    internal Animator characterAnimator = null!;
    internal Renderer meshRenderer = null!;
    internal MovementSettings movementSettings = null!;
    internal MovementSettings movementAimingSettings = null!;
    internal Rig mainRig = null!;
    internal TwoBoneConstraint leftHandRig = null!;
    internal TwoBoneConstraint rightHandRig = null!;
    internal Vector3 leftHandExtraRotation;
    internal Vector3 rightHandExtraRotation;
    internal Transform leftHandController = null!;
    internal Transform rightHandController = null!;
    internal Transform weaponsTransform = null!;
    internal Transform minigunHolderTransform = null!;
    internal Transform shootGunHolderTransform = null!;
    internal Transform rocketHolderTransform = null!;
    internal Transform teslaHolderTransform = null!;

    protected CharacterBehaviour characterBehaviour = null!;

    private readonly RagdollBehavior ragdoll = new();
    private GruntDip[] gruntDips = [];
    private int animatorShootingLayerIndex;
    private TweenCase? rigWeightCase;

    public Animator CharacterAnimator => characterAnimator;
    public Renderer MeshRenderer => meshRenderer;
    public Material CharacterMaterial { get; private set; } = null!;
    public MovementSettings MovementSettings => movementSettings;
    public MovementSettings MovementAimingSettings => movementAimingSettings;
    public TwoBoneConstraint LeftHandRig => leftHandRig;
    public TwoBoneConstraint RightHandRig => rightHandRig;
    public Vector3 LeftHandExtraRotation => leftHandExtraRotation;
    public Vector3 RightHandExtraRotation => rightHandExtraRotation;
    public Transform MinigunHolderTransform => minigunHolderTransform;
    public Transform ShootGunHolderTransform => shootGunHolderTransform;
    public Transform RocketHolderTransform => rocketHolderTransform;
    public Transform TeslaHolderTransform => teslaHolderTransform;

    public virtual void Init(CharacterBehaviour characterBehaviour)
    {
        this.characterBehaviour = characterBehaviour;
        // This ends with the limbs' physics switched off, so the figure starts under its animator.
        ragdoll.Init(characterAnimator.Transform);
        characterAnimator.Entity.Require<CharacterAnimationHandler>().Inititalise(characterBehaviour);
        CharacterMaterial = meshRenderer.SharedMaterial;
        animatorShootingLayerIndex = characterAnimator.GetLayerIndex("Shooting");
        // The weapon node and both hand controllers dip by the same amount, so the hands stay with
        // the gun.
        gruntDips = [new GruntDip(weaponsTransform), new GruntDip(leftHandController), new GruntDip(rightHandController)];
    }

    public abstract void OnMovingStarted();

    public abstract void OnMovingStoped();

    public abstract void OnMoving(float speedPercent, Vector3 direction, bool isTargetFound);

    public virtual void OnDeath() { }

    public abstract void CustomFixedUpdate();

    public abstract void Unload();

    public abstract void Reload();

    public abstract void Disable();

    public abstract void Activate();

    /// <summary>
    /// A gun installs its own clip here from InitCharacter, so OnShoot can play the same state for
    /// any gun.
    /// </summary>
    public void SetShootingAnimation(AnimationClip clip) => characterAnimator.OverrideClip("Shot", clip);

    public void OnShoot() => characterAnimator.Play(ANIMATION_SHOT_HASH, animatorShootingLayerIndex);

    public void PlayHitAnimation() => characterAnimator.SetTrigger(ANIMATION_HIT_HASH);

    /// <summary>
    /// Frees the hands for the jump. A blend still running from EnableRig is killed before the
    /// weight is set, since its next update would raise it again.
    /// </summary>
    public void Jump()
    {
        characterAnimator.SetTrigger(JUMP_ANIMATION_HASH);
        rigWeightCase.KillActive();
        mainRig.Weight = 0;
    }

    /// <summary>
    /// Blends from 0 and not from the present weight, so it suits a rig that is off, as Jump leaves
    /// it.
    /// </summary>
    public void EnableRig() => rigWeightCase = Tween.DoFloat(0, 1, RIG_BLEND_DURATION, weight => mainRig.Weight = weight);

    /// <summary>Sags for a moment under the weight of a new gun.</summary>
    public void Grunt()
    {
        characterAnimator.SetTrigger(GRUNT_ANIMATION_HASH);
        // All dips are undone before any starts, because Play saves the current position as the
        // rest position and reads a world height that a parent node can shift. Without this, a dip
        // cut off 0.06 down would sink 0.1 more, rise 0.1 and stay 0.06 low.
        foreach (GruntDip dip in gruntDips)
            dip.Restore();
        foreach (GruntDip dip in gruntDips)
            dip.Play();
    }

    public void PlayBounceAnimation() => Bounce.Play(Transform);

    public void PlayUpgradeParticle() =>
        ParticlesController.PlayParticle(PARTICLE_UPGRADE.Hash)
            ?.SetPosition(Transform.Position + UPGRADE_PARTICLE_OFFSET).SetScale(new Vector3(UPGRADE_PARTICLE_SCALE));

    public void EnableRagdoll()
    {
        // The animator goes off first so that it no longer poses limbs that physics is about to
        // move. The force then starts one unit in front of the figure, which throws the limbs
        // backwards.
        SetAnimated(false);
        ragdoll.ActivateWithForce(Transform.Position + Transform.Forward, FALL_FORCE, FALL_RADIUS);
    }

    public void DisableRagdoll()
    {
        ragdoll.Disable();
        SetAnimated(true);
    }

    /// <summary>
    /// Relies on Init having set characterBehaviour. The weapon may be missing and is then skipped.
    /// </summary>
    private void SetAnimated(bool isAnimated)
    {
        mainRig.Weight = isAnimated ? 1 : 0;
        characterAnimator.Enabled = isAnimated;
        if (characterBehaviour.Weapon.Exists())
            characterBehaviour.Weapon.Entity.SetActive(isAnimated);
    }
}
