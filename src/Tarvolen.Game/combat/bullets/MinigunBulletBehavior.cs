namespace Tarvolen.Varnholt;

/// <summary>A plain, fast bullet.</summary>
public sealed class MinigunBulletBehavior() : TrailBulletBehavior(PARTICLE_HIT_HASH, PARTICLE_WAll_HIT_HASH)
{
    private static readonly int PARTICLE_HIT_HASH = StringHash.Of("Minigun Hit");
    private static readonly int PARTICLE_WAll_HIT_HASH = StringHash.Of("Minigun Wall Hit");
}
