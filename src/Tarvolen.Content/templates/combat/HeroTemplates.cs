using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>The graphics of the player's character: one stage of a hero's model, wired for play.</summary>
internal static class HeroTemplates
{
    // Turning and speeding up are nearly instant, because dodging must answer the keys at once.
    private const float ACCELERATION = 70;
    private const float TURN_RATE = 18;

    // A gun fires once it is roughly on target, so a slower turn would waste the first shot at every enemy.
    private const float AIM_TURN_RATE = 45;

    public static Template Create(HeroKind kind, int stage, float runSpeed, float aimingSpeed) => new($"{kind} {stage + 1}", () =>
    {
        var graphics = new Entity("Graphics");
        HeroModel model = HeroModels.Build(kind, stage, graphics.Transform);
        model.Animator.Entity.Add<CharacterAnimationHandler>();

        graphics.Add(new CharacterGraphics
        {
            characterAnimator = model.Animator,
            meshRenderer = model.Body,
            movementSettings = Movement(runSpeed, TURN_RATE),
            movementAimingSettings = Movement(aimingSpeed, AIM_TURN_RATE),
            mainRig = model.Rig,
            leftHandRig = model.LeftHand,
            rightHandRig = model.RightHand,
            leftHandController = model.LeftHand.Target,
            rightHandController = model.RightHand.Target,
            weaponsTransform = model.Weapons,
            minigunHolderTransform = model.GunHolder,
            shootGunHolderTransform = model.GunHolder,
            rocketHolderTransform = model.GunHolder,
            teslaHolderTransform = model.GunHolder,
        });
        return graphics;
    });

    private static MovementSettings Movement(float speed, float turnRate) =>
        new() { MoveSpeed = speed, RotationSpeed = turnRate, Acceleration = ACCELERATION, AnimationMultiplier = new DuoFloat(0.55f, 1) };
}
