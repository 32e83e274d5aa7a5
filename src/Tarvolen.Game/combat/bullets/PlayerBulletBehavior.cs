/*
 * Carries a pooled bullet from launch to its return. Init stores the shot's figures and may start
 * a life timer, physics steps move it forward by default, and touching a live enemy deals damage
 * and then calls the subclass through OnEnemyHitted. Returning means deactivating the entity;
 * OnDisable then kills the tweens, so a reused bullet inherits no old timer.
 */
namespace Tarvolen.Varnholt;

/// <summary>A pooled bullet of the player's. It damages live enemies and treats everything else that it touches as a wall.</summary>
public abstract class PlayerBulletBehavior : Component
{
    private const float GROW_FROM = 0.1f;
    private const float GROW_DURATION = 0.25f;

    protected float damage;
    protected float speed;
    protected BaseEnemyBehavior currentTarget = null!;

    private bool autoDisableOnHit;
    private TweenCase? disableTweenCase;
    private TweenCase? growTweenCase;

    /// <param name="autoDisableTime">The life time; 0 or less for none.</param>
    public virtual void Init(float damage, float speed, BaseEnemyBehavior currentTarget, float autoDisableTime, bool autoDisableOnHit = true)
    {
        this.damage = damage;
        this.speed = speed;
        this.currentTarget = currentTarget;
        this.autoDisableOnHit = autoDisableOnHit;

        if (autoDisableTime > 0)
            disableTweenCase = Tween.DelayedCall(autoDisableTime, ReturnToPool);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Entity.Layer != PhysicsHelper.LAYER_ENEMY)
        {
            OnObstacleHitted();
            return;
        }

        // A dead enemy is ignored rather than treated as a wall, so the bullet flies on through
        // it.
        if (LiveEnemyOf(other) is not { } enemy)
            return;

        // The timer ends at the first live hit even when autoDisableOnHit is false, so a bullet
        // that flies on must return itself, as the Tesla bolt does once spent.
        disableTweenCase.KillActive();
        if (autoDisableOnHit)
            ReturnToPool();
        // Damage comes before the callback, so IsDead is already current when a subclass prunes
        // its targets.
        enemy.TakeDamage(damage, Transform.Position, Transform.Forward);
        OnEnemyHitted(enemy);
    }

    protected static BaseEnemyBehavior? LiveEnemyOf(Collider collider) =>
        collider.Entity.Get<BaseEnemyBehavior>() is { IsDead: false } enemy ? enemy : null;

    protected override void OnPhysicsStep() => Transform.Position += Transform.Forward * speed * Clock.PHYSICS_STEP;

    protected override void OnDisable()
    {
        disableTweenCase.KillActive();
        growTweenCase.KillActive();
    }

    protected abstract void OnEnemyHitted(BaseEnemyBehavior? baseEnemyBehavior);

    protected virtual void OnObstacleHitted() => ReturnToPool();

    protected void ReturnToPool() => Entity.SetActive(false);

    protected void PlayEffect(int hash) => ParticlesController.PlayParticle(hash)?.SetPosition(Transform.Position);

    /// <summary>Starts tiny and swells to full size.</summary>
    protected void Grow()
    {
        Transform.LocalScale = new Vector3(GROW_FROM);
        growTweenCase = Transform.DOScale(1, GROW_DURATION).SetEasing(Ease.Type.CubicIn);
    }
}
