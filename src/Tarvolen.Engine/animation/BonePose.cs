namespace Tarvolen.Engine;

/// <summary>How far a bone is moved, turned and scaled from its place at rest.</summary>
internal readonly record struct BonePose(Vector3 Offset, Quaternion Turn, Vector3 Scale)
{
    public static BonePose Rest => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float t) =>
        new(Vector3.Lerp(from.Offset, to.Offset, t), Quaternion.Lerp(from.Turn, to.Turn, t), Vector3.Lerp(from.Scale, to.Scale, t));

    /// <summary>This pose with another on top of it.</summary>
    public BonePose Plus(in BonePose other) => new(Offset + other.Offset, Turn * other.Turn, Scale * other.Scale);
}
