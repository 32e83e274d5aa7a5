/*
 * Adds barrel spin, bullet streams and scatter to the repeating gun. The inherited GunUpdate calls
 * OnAiming in each step with a target and Fire when a shot is due. RecalculateDamage must run
 * before Fire, since it sets both spread and the attackDelay that times the recoil.
 */
namespace Tarvolen.Varnholt;

/// <summary>Spins its barrels and pours out one or more streams of bullets.</summary>
public sealed class MiniGunBehavior : RepeatingGunBehavior
{
    // A faster reload would only make the attack button flicker.
    private const float SHORTEST_SHOWN_RELOAD = 0.2f;
    private const float KICK_DISTANCE = 0.0825f;
    private const float KICK_SHARE = 0.3f;
    private const float RETURN_SHARE = 0.6f;

    private static readonly float[] SINGLE_STREAM = [0];

    internal Transform barrelTransform = null!;

    /// <summary>Degrees in each physics step.</summary>
    internal float fireRotationSpeed;
    internal float bulletDisableTime;
    internal float[]? bulletStreamAngles;

    private float spread;

    protected override string PoolPrefix => "Minigun_";

    /// <summary>
    /// A rate of 4 shots a second gives a delay of 0.25 s and is shown; 10 a second gives 0.1 s and
    /// is not.
    /// </summary>
    protected override bool ShowsReload => attackDelay > SHORTEST_SHOWN_RELOAD;

    protected override Vector3 Facing => Transform.Forward with { Y = 0 };

    public override void RecalculateDamage()
    {
        base.RecalculateDamage();
        spread = weapon.GetCurrentUpgrade().Spread;
    }

    protected override Transform HolderOn(BaseCharacterGraphics graphics) => graphics.MinigunHolderTransform;

    protected override void OnAiming() => barrelTransform.Rotate(Vector3.UnitZ * fireRotationSpeed);

    protected override void Fire(int bullets)
    {
        Recoil(Transform, KICK_DISTANCE, attackDelay * KICK_SHARE, attackDelay * RETURN_SHARE);
        for (int round = 0; round < bullets; round++)
        {
            // Each round sends one bullet down every stream, so 2 rounds over 3 angles make 6
            // bullets. Null or empty angles fall back to a single stream at 0.
            foreach (float streamAngle in bulletStreamAngles is [_, ..] ? bulletStreamAngles : SINGLE_STREAM)
            {
                SpawnBullet<PlayerBulletBehavior>(streamAngle + Rng.Range(-spread, spread))
                    .Init(RollDamage(), RollSpeed(), Target, bulletDisableTime, autoDisableOnHit: true);
            }
        }

        AudioController.PlaySound(AudioController.AudioClips.shotMinigun);
    }
}
