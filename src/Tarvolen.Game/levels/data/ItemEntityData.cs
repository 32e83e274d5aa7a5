namespace Tarvolen.LevelSystem;

/// <summary>A world item placed in a room.</summary>
public sealed record ItemEntityData(int Hash, Vector3 Position, Quaternion Rotation, Vector3 Scale) : PlacedEntityData(Position, Rotation, Scale);
