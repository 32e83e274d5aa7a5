/*
 * Holds figures only, without logic: one object for each attack, read when the matching template
 * is built. EnemyProjectiles, for example, takes a grenade's angle and gravity from here through
 * GameContent.Data. The nested classes inherit where attacks share figures.
 */
namespace Tarvolen.Content;

/// <summary>The figures of each enemy kind's attack, which its template is built with.</summary>
public sealed class EnemyAttacks
{
    /// <summary>
    /// These fields start out null, and null! merely quiets the compiler. Each must be assigned
    /// before a template that reads it is built.
    /// </summary>
    internal Gun pistol = null!;
    internal Gun rifle = null!;
    internal Gun cowboy = null!;
    internal Shotgun shotgunner = null!;
    internal LaserRifle sniper = null!;
    internal Swing bat = null!;
    internal Lob grenade = null!;
    internal Lob eliteGrenade = null!;
    internal Bombs bomberBoss = null!;
    internal BouncingLaserRifle sniperBoss = null!;

    internal class Gun
    {
        internal float bulletSpeed;
    }

    internal sealed class Shotgun : Gun
    {
        internal DuoInt pellets = null!;
        internal float spreadAngle;
    }

    internal class LaserRifle : Gun
    {
        internal float yellowDuration;
        internal float redDuration;
    }

    /// <summary>
    /// Through its bases it also carries the two laser durations and the bullet speed.
    /// </summary>
    internal sealed class BouncingLaserRifle : LaserRifle
    {
        internal int laserSegments;
    }

    internal sealed class Swing
    {
        internal float hitRadius;
        internal DuoFloat slowDownDuration = null!;
        internal float slowDownSpeedMult;
    }

    internal sealed class Lob
    {
        internal float angle;
        internal float gravity;
    }

    internal sealed class Bombs
    {
        internal int bombsInBurst;
        internal DuoFloat bombDistance = null!;
        internal DuoFloat bombDamage = null!;
        internal float fuseDuration;
        internal float kickDistance;
        internal float cooldown;
    }
}
