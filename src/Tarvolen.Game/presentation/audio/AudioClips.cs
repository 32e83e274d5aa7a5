/*
 * Holds the game's effect clips as plain fields, which the rest of the game reads through
 * AudioController.AudioClips once AudioController.Init has accepted the instance. The single clips
 * start as null although their types do not say so, so they have to be filled in before anything
 * plays them.
 */
namespace Tarvolen;

/// <summary>The table of the game's sound effects.</summary>
public sealed class AudioClips
{
    /// <summary>
    /// Empty until filled, so code that picks a random entry must allow for a length of zero.
    /// </summary>
    internal AudioClip[] characterHit = [];

    internal AudioClip shotMinigun = null!;
    internal AudioClip shotShotgun = null!;
    internal AudioClip shotLavagun = null!;
    internal AudioClip shotTesla = null!;

    internal AudioClip[] enemyScreems = [];
    internal AudioClip enemyMeleeHit = null!;
    internal AudioClip enemyShot = null!;
    internal AudioClip enemySniperShoot = null!;

    internal AudioClip jumpLanding = null!;
    internal AudioClip bossScream = null!;
    internal AudioClip punch1 = null!;
    internal AudioClip shoot2 = null!;
    internal AudioClip explode = null!;

    internal AudioClip door = null!;
    internal AudioClip complete = null!;
    internal AudioClip chestOpen = null!;
    internal AudioClip coinAppear = null!;
    internal AudioClip coinPickUp = null!;
    internal AudioClip cardPickUp = null!;

    internal AudioClip buttonSound = null!;
    internal AudioClip upgrade = null!;
}
