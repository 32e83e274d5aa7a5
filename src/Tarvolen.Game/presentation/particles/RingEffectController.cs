/*
 * Takes rings from one pool and starts a RingEffectCase on each, which animates the ring and
 * deactivates it at the end. The static SpawnEffect methods reach the pool through the instance
 * that OnCreate stores, so a controller must have been created before the first spawn.
 */
namespace Tarvolen;

/// <summary>Spawns rings that grow and change colour.</summary>
public sealed class RingEffectController : Component
{
    // More than a fight shows at once, made with the pool so that none is made in play.
    private const int RINGS_READY = 2;

    private static RingEffectController ringEffectController = null!;

    internal Template ringEffectPrefab = null!;
    internal Gradient defaultGradient = new();

    private Pool ringEffectPool = null!;

    public static RingEffectCase SpawnEffect(Vector3 position, float targetSize, float time, Ease.Type easing) =>
        SpawnEffect(position, ringEffectController.defaultGradient, targetSize, time, easing);

    public static RingEffectCase SpawnEffect(Vector3 position, Gradient gradient, float targetSize, float time, Ease.Type easing)
    {
        Entity ring = ringEffectController.ringEffectPool.GetPooledObject()!;
        ring.Transform.Position = position;
        // Zeroed before the case is built, because its constructor draws the first state at the
        // ring's current scale; a reused ring would otherwise show at its last size.
        ring.Transform.LocalScale = Vector3.Zero;

        var ringCase = new RingEffectCase(ring, targetSize, gradient);
        // The tween is already running when the caller receives it.
        ringCase.SetDuration(time).SetEasing(easing).StartTween();
        return ringCase;
    }

    protected override void OnCreate()
    {
        ringEffectController = this;
        ringEffectPool = new Pool(ringEffectPrefab);
        ringEffectPool.CreatePoolObjects(RINGS_READY);
    }

    protected override void OnDestroy() => ringEffectPool.Destroy();
}
