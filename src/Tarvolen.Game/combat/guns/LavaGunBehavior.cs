/*
 * Gives the repeating gun its lob: the inherited GunUpdate decides when to shoot and calls Fire,
 * which sends off the blobs with the detector radius that Init stored and a recoil timed by the
 * inherited attackDelay.
 */
namespace Tarvolen.Varnholt;

/// <summary>Lobs blobs that splash where they land.</summary>
public sealed class LavaGunBehavior : RepeatingGunBehavior
{
    private const float KICK_SHARE = 0.1f;
    private const float RETURN_SHARE = 0.15f;
    private const float NO_LIFE_TIME = -1;

    /// <summary>The piece that recoils.</summary>
    internal Transform graphicsTransform = null!;
    internal float explosionRadius;

    /// <summary>The height of the lob, from the nearest target to the farthest.</summary>
    internal DuoFloat bulletHeight = null!;

    private float shootingRadius;

    public override void Init(CharacterBehaviour characterBehaviour, WeaponData data)
    {
        base.Init(characterBehaviour, data);
        shootingRadius = characterBehaviour.EnemyDetector.DetectorRadius;
    }

    protected override Transform HolderOn(BaseCharacterGraphics graphics) => graphics.RocketHolderTransform;

    protected override Collider? FirstInSight() => FirstInLineFromBehind();

    protected override void Fire(int bullets)
    {
        // Both times are shares of the delay between shots, so the recoil is over before the next
        // one: at 2 shots a second, 0.05 s out and 0.075 s back.
        Recoil(graphicsTransform, RECOIL_DISTANCE, attackDelay * KICK_SHARE, attackDelay * RETURN_SHARE);
        for (int i = 0; i < bullets; i++)
        {
            SpawnBullet<LavaBulletBehavior>(shootPoint.Rotation).Init(Damage, RollSpeed(), Target, NO_LIFE_TIME, autoDisableOnHit: false,
                shootingRadius, characterBehaviour, bulletHeight, explosionRadius);
        }

        CombatShake.Light();
        AudioController.PlaySound(AudioController.AudioClips.shotLavagun, HEAVY_SHOT_VOLUME);
    }
}
