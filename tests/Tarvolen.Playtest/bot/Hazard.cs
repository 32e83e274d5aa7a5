namespace Tarvolen.Playtest;

/// <summary>A place to keep out of: everything within <paramref name="Radius"/> of a moving segment, on the ground plane.</summary>
/// <param name="Weight">How much worse than a bullet it is.</param>
internal readonly record struct Hazard(Vector3 From, Vector3 To, Vector3 Velocity, float Radius, float Weight)
{
    public static Hazard Circle(Vector3 centre, float radius, float weight = 1, Vector3 velocity = default) => new(centre, centre, velocity, radius, weight);

    /// <summary>The harm of standing at a point some seconds from now. It grows towards the middle, which shows the way out.</summary>
    public float CostAt(Vector3 point, float seconds)
    {
        Vector3 along = (To - From).SetY(0), offset = (point - From - Velocity * seconds).SetY(0);
        if (along != Vector3.Zero)
            offset -= along * Maths.Clamp01(Vector3.Dot(offset, along) / along.LengthSquared());

        float distance = offset.Length();
        return distance < Radius ? Weight * (1.5f - distance / Radius) : 0;
    }
}
