namespace Tarvolen.Varnholt;

/// <summary>A lobbed blob whose splash hurts most at its centre.</summary>
public sealed class LavaBulletBehavior : PlayerBulletBehavior
{
    private const float LANDING_SCATTER = 0.6f;
    private const float FALL_SOUND_AT = 0.8f;
    private const float FALL_SOUND_VOLUME = 0.6f;

    // A blob lands about once a second, so its splash sits well below the blasts of bombs and grenades.
    private const float SPLASH_SOUND_VOLUME = 0.5f;

    internal static readonly AskedName SPLASH_PARTICLE = new(NameRegistry.Effect, "Lava Hit", PlayScenes.GAME);
    internal static readonly AskedName WALL_SPLASH_PARTICLE = new(NameRegistry.Effect, "Lava Wall Hit", PlayScenes.GAME);

    internal ParticleSystem trailParticleSystem = null!;

    private readonly List<Collider> splashed = [];
    private float explosionRadius;
    private DuoInt damageValue = null!;
    private TweenCase? movementTween;
    private TweenCase? fallSoundCase;
    private Vector3 position;
    private Vector3 prevPosition;

    /// <param name="speed">Flights in a second: the lob takes the same time at any distance.</param>
    public void Init(DuoInt damage, float speed, BaseEnemyBehavior currentTarget, float autoDisableTime, bool autoDisableOnHit,
        float shootingRadius, CharacterBehaviour characterBehaviour, DuoFloat bulletHeight, float explosionRadius)
    {
        // Touching an enemy only sets off the splash, which does all the damage.
        Init(0, speed, currentTarget, autoDisableTime, autoDisableOnHit);
        this.explosionRadius = explosionRadius;
        damageValue = damage;
        position = prevPosition = Transform.Position;

        var scatter = new Vector3(Rng.Range(-LANDING_SCATTER, LANDING_SCATTER), 0, Rng.Range(-LANDING_SCATTER, LANDING_SCATTER));
        Vector3 landing = currentTarget.Transform.Position + scatter;
        float reach = Maths.InverseLerp(0, shootingRadius, Vector3.Distance(characterBehaviour.Transform.Position, landing));

        ClearTrail();
        trailParticleSystem.Play();
        movementTween = Transform.DOBezierMove(landing, bulletHeight.Lerp(reach), 0, 0, 1 / speed).OnComplete(() => OnEnemyHitted(null));
        fallSoundCase = Tween.DelayedCall(FALL_SOUND_AT / speed, static () => AudioController.PlaySound(AudioController.AudioClips.shotLavagun, FALL_SOUND_VOLUME));
    }

    // The lob replaces the straight flight.
    protected override void OnPhysicsStep() { }

    protected override void OnFrame() => (prevPosition, position) = (position, Transform.Position);

    protected override void OnDisable()
    {
        base.OnDisable();

        // A blob that hit a wall or was taken back must not fly on unseen and splash, nor be heard falling.
        movementTween.KillActive();
        fallSoundCase.KillActive();
    }

    protected override void OnEnemyHitted(BaseEnemyBehavior? baseEnemyBehavior)
    {
        Vector3 center = Transform.Position;
        Vector3 direction = (position - prevPosition).Normalized();

        Physics.OverlapSphere(center, explosionRadius, splashed, Layers.Mask(PhysicsHelper.LAYER_ENEMY));
        foreach (Collider collider in splashed)
        {
            if (LiveEnemyOf(collider) is not { } enemy)
                continue;

            float towardsRim = Maths.InverseLerp(0, explosionRadius, Vector3.Distance(center, enemy.Transform.Position));
            enemy.TakeDamage(damageValue.Lerp(1 - towardsRim), center, direction);
            CombatShake.Light();
        }

        AudioController.PlaySound(AudioController.AudioClips.explode, SPLASH_SOUND_VOLUME);
        ClearTrail();
        ReturnToPool();
        PlayEffect(SPLASH_PARTICLE.Hash);
    }

    protected override void OnObstacleHitted()
    {
        base.OnObstacleHitted();
        PlayEffect(WALL_SPLASH_PARTICLE.Hash);
    }

    private void ClearTrail() => trailParticleSystem.Stop(ParticleStop.Clear);
}
