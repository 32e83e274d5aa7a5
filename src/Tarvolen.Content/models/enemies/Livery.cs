namespace Tarvolen.Content;

/// <summary>The colours of an enemy. Each kind has its own, and all elites share one, so that they are known at a glance.</summary>
internal sealed record Livery(Color Skin, Color Cloth, Color Accent)
{
    public static Livery Elite { get; } = new(Palette.Magenta, Color.Hex(0x47203F), Palette.Gold) { Metal = Palette.Gold, Eyes = Palette.Yellow };

    public Color Metal { get; private init; } = Palette.Steel;

    public Color Eyes { get; private init; } = Palette.White;
}
