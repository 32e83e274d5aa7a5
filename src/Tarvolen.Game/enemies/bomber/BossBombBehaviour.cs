/*
 * Runs a bomb through flight, swelling and explosion. The boss calls Init right after creating it
 * and moves it with tweens, and the end of the flight calls OnPlaced. That starts the scale tween,
 * which doubles as the fuse: its completion calls Explode, which damages the player, reports to
 * the boss and destroys the bomb.
 */
namespace Tarvolen.Varnholt;

/// <summary>A bomb of the bomber boss. Once it has landed it shows its blast area, swells, and explodes; it hurts only the player.</summary>
public sealed class BossBombBehaviour : Component
{
    private const float SPIN_SPEED = 50;
    private const float SWOLLEN_SCALE = 2;

    internal static readonly AskedName PARTICLE_HIT = new(NameRegistry.Effect, "Boss Bomb Hit", PlayScenes.GAME);
    internal static readonly AskedName PARTICLE_EXPLOSION = new(NameRegistry.Effect, "Boss Bomb Explosion", PlayScenes.GAME);
    internal static readonly AskedName PARTICLE_RADIUS = new(NameRegistry.Effect, "Boss Bomb Radius", PlayScenes.GAME);

    private BossBomberBehaviour bossEnemyBehaviour = null!;
    private float duration;
    private float damage;

    public bool IsPlaced { get; private set; }

    public float Radius { get; private set; }

    public void Init(BossBomberBehaviour bossEnemyBehaviour, float duration, float damage, float radius)
    {
        this.bossEnemyBehaviour = bossEnemyBehaviour;
        this.duration = duration;
        this.damage = damage;
        Radius = radius;
        IsPlaced = false;
        Transform.LocalScale = Vector3.One;
        // A random starting pose makes the bombs of a burst tumble differently.
        Transform.Rotation = Rotations.AroundAxis(Rng.OnUnitSphere, Rng.Range(0f, 360f));
    }

    public void OnPlaced()
    {
        IsPlaced = true;
        PlayHere(PARTICLE_HIT.Hash);
        PlayHere(PARTICLE_RADIUS.Hash)?.SetDuration(duration);
        // Cubic easing keeps most of the growth for the end: halfway through the duration the
        // scale is only 1 + 0.5 cubed = 1.125.
        Transform.DOScale(SWOLLEN_SCALE, duration).SetEasing(Ease.Type.CubicIn).OnComplete(Explode);
    }

    protected override void OnFrame()
    {
        // The spin belongs to the flight and stops on landing.
        if (!IsPlaced)
            Transform.Rotate(Vector3.UnitX * SPIN_SPEED * Clock.DeltaTime);
    }

    private ParticleCase? PlayHere(int particleHash) => ParticlesController.PlayParticle(particleHash)?.SetPosition(Transform.Position);

    private void Explode()
    {
        bool playerHitted = false;
        List<Collider> caught = [];
        Physics.OverlapSphere(Transform.Position, Radius, caught, Layers.ALL);
        foreach (Collider collider in caught)
        {
            // The overlap covers all layers, so colliders that do not lead to the player are
            // passed over here.
            if (EnemyBulletBehavior.PlayerAt(collider) is not { } player)
                continue;

            player.TakeDamage(damage);
            CombatShake.Light();
            playerHitted = true;
        }

        PlayHere(PARTICLE_EXPLOSION.Hash);
        AudioController.PlaySound(AudioController.AudioClips.explode);
        // The boss can be gone before its bomb goes off; the blast still does its damage, and only
        // the report is left out.
        if (bossEnemyBehaviour.Exists())
            bossEnemyBehaviour.OnBombExploded(this, playerHitted);
        Entity.Destroy();
    }
}
