/*
 * Plays the effects of an explosion and deals its damage, as separate calls, so that each caller
 * sets its own positions, scale and durations. The effect methods may return null, which callers
 * must allow for.
 */
using Tarvolen.LevelSystem;

namespace Tarvolen.Varnholt;

/// <summary>The explosion that grenades and kamikazes share.</summary>
internal static class Blast
{
    internal static readonly AskedName FIREBALL = new(NameRegistry.Effect, "Bomber Explosion", PlayScenes.GAME);
    internal static readonly AskedName SCORCH_MARK = new(NameRegistry.Effect, "Bomber Explosion Decal", PlayScenes.GAME);

    public static ParticleCase? PlayFireball(Vector3 position) => ParticlesController.PlayParticle(FIREBALL.Hash)?.SetPosition(position);

    public static ParticleCase? PlayScorchMark(Vector3 position, float scale) =>
        ParticlesController.PlayParticle(SCORCH_MARK.Hash)?.SetRotation(Rotations.Euler(-90, 0, 0)).SetScale(new Vector3(scale)).SetPosition(position);

    /// <summary>Hurts the player and the room's enemies within the radius; enemies fall away from <paramref name="source"/>.</summary>
    public static void HurtEveryoneNear(Vector3 centre, float radius, Func<float> rollDamage, Vector3 source, BaseEnemyBehavior? spared = null)
    {
        CharacterBehaviour? player = CharacterBehaviour.GetBehaviour();
        // The edge of the radius counts as inside, and walls are not considered.
        if (player.Exists() && Vector3.Distance(centre, player.Transform.Position) <= radius)
            player.TakeDamage(rollDamage());

        foreach (BaseEnemyBehavior enemy in ActiveRoom.GetAliveEnemies())
        {
            // The centre decides who is hit, while the source only sets the direction of the push,
            // which is kept level. Damage is rolled anew for each victim.
            if (enemy != spared && Vector3.Distance(centre, enemy.Position) <= radius)
                enemy.TakeDamage(rollDamage(), source, (enemy.Position - source).SetY(0).Normalized());
        }
    }
}
