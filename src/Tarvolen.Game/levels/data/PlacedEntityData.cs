namespace Tarvolen.LevelSystem;

/// <summary>Where something stands in a room. Placed entities are equal when their values are.</summary>
public abstract record PlacedEntityData(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public virtual bool Equals(PlacedEntityData? other) =>
        EqualityContract == other?.EqualityContract && Position == other.Position && Rotation.Equals(other.Rotation) && Scale == other.Scale;

    public override int GetHashCode() => HashCode.Combine(Position, Rotation, Scale);
}
