/*
 * Passes its two effect hashes to the trail bullet base, which does all the work of flight, damage
 * and return to the pool.
 */
namespace Tarvolen.Varnholt;

/// <summary>A plain, fast bullet.</summary>
public sealed class MinigunBulletBehavior() : TrailBulletBehavior(PARTICLE_HIT.Hash, PARTICLE_WALL_HIT.Hash)
{
    internal static readonly AskedName PARTICLE_HIT = new(NameRegistry.Effect, "Minigun Hit", PlayScenes.GAME);
    internal static readonly AskedName PARTICLE_WALL_HIT = new(NameRegistry.Effect, "Minigun Wall Hit", PlayScenes.GAME);
}
