namespace Tarvolen.LevelSystem;

/// <summary>A one-off template placed in a room.</summary>
public sealed record CustomObjectData(Template PrefabRef, Vector3 Position, Quaternion Rotation, Vector3 Scale)
    : PlacedEntityData(Position, Rotation, Scale);
