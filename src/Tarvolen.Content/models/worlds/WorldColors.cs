namespace Tarvolen.Content;

/// <summary>A world's palette.</summary>
internal sealed record WorldColors
{
    /// <summary>The two tones of the floor's chequer.</summary>
    public required (Color Light, Color Dark) Floor { get; init; }

    /// <summary>The joints between the floor's tiles; null for a floor without any.</summary>
    public Color? Joints { get; init; }

    public required (Color Low, Color High) Land { get; init; }

    public required Color Shore { get; init; }

    public required (Color Shallow, Color Deep) Water { get; init; }

    public required Color Stone { get; init; }

    /// <summary>What tops the stonework.</summary>
    public required Color Coping { get; init; }

    public required Color Roof { get; init; }

    public required Color Timber { get; init; }

    /// <summary>What drifts through the air, and how thickly.</summary>
    public required (Color Color, float PerSquareUnit) Flakes { get; init; }
}
