/*
 * Runs a suicide attack in two steps. Attack pins the enemy in place and starts a growing warning
 * circle, then the animation's finish event sets off the explosion, which hurts those nearby and
 * sends the enemy through its own OnDeath. An enemy killed before that event reaches OnDeath
 * without exploding, and the exploded flag tells the two endings apart.
 */
namespace Tarvolen.Varnholt;

/// <summary>The kamikaze: it stops beside the player, shows its blast area and explodes, hurting friend and foe.</summary>
public sealed class DemoEnemyBehavior : BaseEnemyBehavior
{
    private const float WARNING_DURATION = 1.66f;
    private const float WARNING_START_HEIGHT = 0.2f;
    private const float EXPLOSION_HEIGHT = 0.1f;
    private const float EXPLOSION_DURATION = 1;
    private const float DECAL_SCALE = 10;
    private const float DECAL_DURATION = 5;

    internal float explosionRadius;
    internal Entity explosionCircle = null!;
    internal Transform bombBone = null!;
    internal Entity bombObj = null!;
    internal Entity fuseObj = null!;
    internal WeaponRigBehavior weaponRigBehavior = null!;

    private TweenCase? explosionRadiusScaleCase;
    private bool exploded;

    public override void Init()
    {
        base.Init();
        weaponRigBehavior.Enabled = true;
        fuseObj.SetActive(false);
    }

    public void LightUpFuse() => fuseObj.SetActive(true);

    public override void Attack()
    {
        animatorRef.SetTrigger(ANIMATOR_ATTACK_HASH);
        navMeshAgent.Speed = 0;
        navMeshAgent.IsStopped = true;
        // The agent is stopped before it is disabled, and nothing in this class enables it again:
        // an attack, once begun, ends in death.
        navMeshAgent.Enabled = false;
        CanPursue = CanMove = false;

        explosionCircle.SetActive(true);
        explosionCircle.Transform.LocalScale = new Vector3(0, WARNING_START_HEIGHT, 0);
        // The target scale is a diameter: a radius of 3 grows the circle to 6 over the warning
        // time.
        explosionRadiusScaleCase = explosionCircle.Transform.DOScale(2 * explosionRadius, WARNING_DURATION).SetEasing(Ease.Type.QuadOut);
    }

    public override void OnAnimatorCallback(EnemyCallbackType enemyCallbackType)
    {
        // A kamikaze killed during its warning must not explode when the animation still reaches
        // its end.
        if (enemyCallbackType == EnemyCallbackType.HitFinish && !isDead)
            Explode();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        CanPursue = true;
        explosionCircle.SetActive(false);
    }

    protected override void OnFrame() => FollowWithHealthbarDuringPlay();

    protected override void OnDeath()
    {
        base.OnDeath();
        explosionRadiusScaleCase.KillActive();
        explosionCircle.SetActive(false);
        fuseObj.SetActive(false);
        // After an explosion the entity is hidden at once, so the ragdoll is cancelled. A body
        // that was shot stays, and only lets go of its weapon rig.
        if (exploded)
            ragdollCase.KillActive();
        else
            weaponRigBehavior.Enabled = false;
    }

    private void Explode()
    {
        Blast.PlayFireball(bombBone.Position.SetY(EXPLOSION_HEIGHT))?.SetDuration(EXPLOSION_DURATION);
        Blast.PlayScorchMark(Position, DECAL_SCALE)?.SetDuration(DECAL_DURATION);
        bombObj.SetActive(false);
        // The damage function is called once for each victim. This enemy is spared because its own
        // death is handled below.
        Blast.HurtEveryoneNear(Position, explosionRadius, () => GetCurrentDamage(), bombObj.Transform.Position, spared: this);

        // Must be set before OnDeath, which reads it.
        exploded = true;
        AudioController.PlaySound(AudioController.AudioClips.explode);
        OnDeath();
        Entity.SetActive(false);
    }
}
