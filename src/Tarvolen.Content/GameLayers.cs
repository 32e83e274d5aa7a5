/*
 * Fixes a number and a name for each layer and hands them, with the touching pairs, to
 * Layers.Define, which GameContent.Load triggers before it reads data or lists scenes.
 */
namespace Tarvolen.Content;

/// <summary>The layer table, and the pairs of layers that touch.</summary>
public static class GameLayers
{
    public const int DEFAULT = 0;
    public const int PLAYER = 3;
    public const int UI = 5;
    public const int OBSTACLE = 6;
    public const int ENEMY = 7;
    public const int GROUND = 8;
    public const int INTERACTABLE = 9;
    public const int SPAWN_OBJECT = 10;
    public const int PLAYER_BULLET = 11;
    public const int ENEMY_BULLET = 12;
    public const int DETECTOR = 13;
    public const int RAGDOLL = 14;

    /// <summary>
    /// A new layer needs both its constant and its name entry here. Each pair is written in one
    /// order only, and UI and SPAWN_OBJECT stand in no pair.
    /// </summary>
    public static void Define() => Layers.Define(
        [
            ("Default", DEFAULT), ("Player", PLAYER), ("UI", UI), ("Obstacle", OBSTACLE), ("Enemy", ENEMY), ("Ground", GROUND),
            ("Interactable", INTERACTABLE), ("SpawnObject", SPAWN_OBJECT), ("PlayerBullet", PLAYER_BULLET),
            ("EnemyBullet", ENEMY_BULLET), ("Detector", DETECTOR), ("Ragdoll", RAGDOLL),
        ],
        [
            (PLAYER_BULLET, ENEMY), (PLAYER_BULLET, OBSTACLE), (ENEMY_BULLET, PLAYER), (ENEMY_BULLET, OBSTACLE),
            (DETECTOR, ENEMY), (PLAYER, INTERACTABLE),
            (RAGDOLL, GROUND), (RAGDOLL, OBSTACLE), (DEFAULT, GROUND), (DEFAULT, OBSTACLE),
        ]);
}
