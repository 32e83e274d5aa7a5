namespace Tarvolen.Varnholt;

/// <summary>A gun that fires at its upgrade's rate whenever it has a clear shot.</summary>
public abstract class RepeatingGunBehavior : BulletGunBehavior
{
    protected float attackDelay;

    private float lastShootTime;
    private float nextShootTime;

    protected virtual bool ShowsReload => true;

    /// <summary>The share of the reload that is left; 0 before the first shot.</summary>
    private float ReloadFill => Maths.InverseLerp(nextShootTime, lastShootTime, Clock.Time);

    public override void RecalculateDamage()
    {
        base.RecalculateDamage();
        attackDelay = 1 / weapon.GetCurrentUpgrade().FireRate;
    }

    public override void GunUpdate()
    {
        if (ShowsReload)
            AttackButtonBehavior.SetReloadFill(ReloadFill);
        if (!characterBehaviour.IsCloseEnemyFound)
            return;

        OnAiming();
        if (nextShootTime >= Clock.Time || !characterBehaviour.IsAttackingAllowed)
            return;

        AttackButtonBehavior.SetReloadFill(0);
        if (!IsEnemy(FirstInSight()))
        {
            characterBehaviour.SetTargetUnreachable();
            return;
        }

        if (!IsFacingTarget)
            return;

        characterBehaviour.SetTargetActive();
        shootParticleSystem.Play();
        lastShootTime = Clock.Time;
        nextShootTime = lastShootTime + attackDelay;
        Fire(RollBulletCount());
        characterBehaviour.OnGunShooted();
    }

    protected virtual Collider? FirstInSight() => FirstInLine(Transform.Position);

    /// <summary>Called in every step with a target, whether or not the gun fires.</summary>
    protected virtual void OnAiming() { }

    /// <summary>The recoil, the bullets and the noise of one shot.</summary>
    protected abstract void Fire(int bullets);
}
