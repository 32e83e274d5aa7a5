/*
 * Runs its own charge cycle instead of a fire rate. GunUpdate starts a charge when a target
 * appears, passes through Charge until fullChargeTime and then through HoldOrFire, which keeps the
 * charge until the shot is clear and allowed. Fire ends in CancelCharge, as does losing the
 * target, so the next charge starts from nothing. The three flags are cleared together there; the
 * start and full times are left over, and GunUpdate sets them anew.
 */
namespace Tarvolen.Varnholt;

/// <summary>Charges while it has a target, then looses a bolt that hops from enemy to enemy.</summary>
public sealed class TeslaGunBehavior : BulletGunBehavior
{
    private const float CHARGE_PARTICLE_LEAD = 0.5f;
    private const float BOLT_LIFE_TIME = 5;
    private const float KICK_SHARE = 0.3f;
    private const float RETURN_SHARE = 0.6f;

    /// <summary>Shown while a full charge is held.</summary>
    internal Entity lightningLoopParticle = null!;
    internal float chargeDuration;

    /// <summary>How many enemies a bolt hits.</summary>
    internal DuoInt targetsHitGoal = null!;

    private bool isCharging;
    private bool isCharged;
    private bool isChargeParticleActivated;
    private float startChartgeTime;
    private float fullChargeTime;

    public override void GunUpdate()
    {
        if (!isCharging)
            AttackButtonBehavior.SetReloadFill(1);

        if (!characterBehaviour.IsCloseEnemyFound)
        {
            if (isCharging)
                CancelCharge();
            return;
        }

        if (!isCharging)
        {
            isCharging = true;
            startChartgeTime = Clock.Time;
            fullChargeTime = startChartgeTime + chargeDuration;
        }

        if (fullChargeTime >= Clock.Time)
            Charge();
        else
            HoldOrFire();
    }

    /// <summary>
    /// The second line is tried only when the first meets no collider at all; a first line that
    /// meets something other than an enemy settles the answer as no.
    /// </summary>
    public bool IsEnemyVisible() =>
        characterBehaviour.IsCloseEnemyFound && IsEnemy(FirstInLineFromBehind() ?? FirstInLine(shootPoint.Position)) && IsFacingTarget;

    public void CancelCharge()
    {
        isCharging = isCharged = isChargeParticleActivated = false;
        lightningLoopParticle.SetActive(false);
        shootParticleSystem.Stop();
    }

    protected override Transform HolderOn(BaseCharacterGraphics graphics) => graphics.TeslaHolderTransform;

    private void Charge()
    {
        // Runs from 1 down to 0: with a start at 10 and a full charge at 12, the fill at 10.5 is
        // 0.75.
        AttackButtonBehavior.SetReloadFill(Maths.InverseLerp(fullChargeTime, startChartgeTime, Clock.Time));
        // The flag lets the particles start once per charge; without it Play would be called in
        // every step of the last half second.
        if (!isChargeParticleActivated && fullChargeTime - Clock.Time <= CHARGE_PARTICLE_LEAD)
        {
            isChargeParticleActivated = true;
            shootParticleSystem.Play();
        }

        if (IsEnemyVisible())
            characterBehaviour.SetTargetActive();
        else
            characterBehaviour.SetTargetUnreachable();
    }

    private void HoldOrFire()
    {
        if (!isCharged)
        {
            isCharged = true;
            AttackButtonBehavior.SetReloadFill(0);
            lightningLoopParticle.SetActive(true);
        }

        if (IsEnemyVisible() && characterBehaviour.IsAttackingAllowed)
            Fire(RollBulletCount());
        else
            characterBehaviour.SetTargetUnreachable();
    }

    private void Fire(int bullets)
    {
        characterBehaviour.SetTargetActive();
        Recoil(Transform, RECOIL_DISTANCE, chargeDuration * KICK_SHARE, chargeDuration * RETURN_SHARE);
        for (int i = 0; i < bullets; i++)
        {
            TeslaBulletBehavior bolt = SpawnBullet<TeslaBulletBehavior>();
            bolt.Init(RollDamage(), RollSpeed(), Target, BOLT_LIFE_TIME, autoDisableOnHit: false);
            // Rolled for each bolt, so two bolts of one shot may have different goals.
            bolt.SetTargetsHitGoal(targetsHitGoal.Random());
        }

        characterBehaviour.OnGunShooted();
        CombatShake.Light();
        CancelCharge();
        AudioController.PlaySound(AudioController.AudioClips.shotTesla, HEAVY_SHOT_VOLUME);
    }
}
