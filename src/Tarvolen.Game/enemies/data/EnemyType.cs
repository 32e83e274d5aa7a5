/*
 * Fixes each kind's number explicitly, so that reordering the members changes no value.
 */
namespace Tarvolen.Varnholt;

/// <summary>The kinds of enemy.</summary>
public enum EnemyType
{
    Pistol = 0,
    BatMelee = 1,
    Demo = 2,
    Sniper = 3,
    Rifle = 4,
    Cowboy = 10,
    Grenader = 11,
    Shotguner = 12,
    BossBomber = 100,
    BossSniper = 101,
}
