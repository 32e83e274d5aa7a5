namespace Tarvolen;

/// <summary>The layers and tags that the game tests against.</summary>
public static class PhysicsHelper
{
    public const string TAG_PLAYER = "Player";
    public const string TAG_ENEMY = "Enemy";
    public const string TAG_ITEM = "Item";
    public const string TAG_CHEST = "Chest";
    public const string TAG_GRAB_POINT = "GrabPoint";

    public static readonly int LAYER_INTERACTABLE = Layers.Named("Interactable");
    public static readonly int LAYER_GROUND = Layers.Named("Ground");
    public static readonly int LAYER_OBSTACLE = Layers.Named("Obstacle");
    public static readonly int LAYER_DEFAULT = Layers.Named("Default");
    public static readonly int LAYER_SPAWN_OBJECT = Layers.Named("SpawnObject");
    public static readonly int LAYER_ENEMY = Layers.Named("Enemy");
    public static readonly int LAYER_PLAYER = Layers.Named("Player");

    /// <summary>Looks the layers up now instead of on first use.</summary>
    public static void Init() => _ = LAYER_DEFAULT;
}
