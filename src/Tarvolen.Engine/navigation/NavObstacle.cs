namespace Tarvolen.Engine;

/// <summary>Marks the solid colliders on and under its entity as things to walk round.</summary>
public sealed class NavObstacle : Component;
