namespace Tarvolen.Engine;

/// <summary>The light of a place: a sun that casts shadows, and soft light from the sky above and the ground below.</summary>
public sealed record Daylight
{
    public static Daylight Default { get; } = new();

    /// <summary>The way that sunlight travels; any length.</summary>
    public Vector3 SunDirection { get; init; } = new(0.8f, -1, 0.22f);

    public Color Sun { get; init; } = new(0.55f, 0.46f, 0.26f);

    public Color Sky { get; init; } = new(0.62f, 0.67f, 0.82f);

    public Color Bounce { get; init; } = new(0.86f, 0.8f, 0.76f);

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; init; } = Color.Hex(0x1B2140);

    /// <summary>The light that falls on an unshadowed surface, as factors for its colour.</summary>
    public Vector3 On(Vector3 normal)
    {
        Vector4 soft = Vector4.Lerp(Bounce.ToVector4(), Sky.ToVector4(), normal.Y * 0.5f + 0.5f);
        return (soft + Sun.ToVector4() * MathF.Max(0, -Vector3.Dot(normal, SunDirection.Normalized()))).AsVector3();
    }
}
