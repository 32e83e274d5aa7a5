namespace Tarvolen.Engine;

public enum BlendMode { Opaque, Alpha, Additive }

/// <summary>
/// How a surface is drawn: vertex colour times texture times the colour properties, lit or not, plus the emission.
/// Opaque surfaces show their front only and cast shadows; the others show both sides and cast none.
/// </summary>
public sealed class Material : PropertyBlock
{
    /// <summary>Plain vertex colours under the scene's light. Like the next one, it is shared: do not change it.</summary>
    public static Material Lit { get; } = new();

    public static Material Transparent { get; } = new() { IsLit = false, Blend = BlendMode.Alpha };

    public bool IsLit { get; init; } = true;

    public BlendMode Blend { get; init; }

    public Texture? Texture { get; init; }

    /// <summary>Added to the texture coordinates for each second of game time.</summary>
    public Vector2 Scroll { get; init; }

    /// <summary>The "_Color" property.</summary>
    public Color Color
    {
        get => Color.From(Find(ShaderProperty.Color) ?? Vector4.One);
        set => SetColor(ShaderProperty.Color, value);
    }

    public Material Clone()
    {
        Material copy = new() { IsLit = IsLit, Blend = Blend, Texture = Texture, Scroll = Scroll };
        copy.CopyFrom(this);
        return copy;
    }
}
