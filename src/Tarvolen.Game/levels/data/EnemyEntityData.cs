using Tarvolen.Varnholt;

namespace Tarvolen.LevelSystem;

/// <summary>An enemy placed in a room, with the points that it patrols between.</summary>
public sealed record EnemyEntityData(EnemyType EnemyType, Vector3 Position, Quaternion Rotation, Vector3 Scale, bool IsElite, Vector3[] PathPoints)
    : PlacedEntityData(Position, Rotation, Scale)
{
    public bool Equals(EnemyEntityData? other) =>
        other is not null && base.Equals(other) && EnemyType == other.EnemyType && IsElite == other.IsElite && PathPoints.SequenceEqual(other.PathPoints);

    // The path stays out of the hash: equal records may hold it in different arrays.
    public override int GetHashCode() => HashCode.Combine(EnemyType, Position, Rotation, Scale, IsElite);
}
