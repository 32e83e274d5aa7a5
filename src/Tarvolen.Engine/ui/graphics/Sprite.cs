namespace Tarvolen.Engine;

/// <summary>A region of a texture, with the borders that keep their size when it is stretched.</summary>
public sealed class Sprite
{
    private readonly Lazy<Texture>? painted;
    private Texture? texture;

    public Sprite(Texture texture, Insets border = default) : this(new Rect(0, 0, texture.Width, texture.Height), border) => Texture = texture;

    /// <summary>A sprite that has no texture until its <see cref="SpriteAtlas"/> is registered.</summary>
    public Sprite(Rect region, Insets border = default) => (Region, Border) = (region, border);

    /// <summary>A sprite whose texture is painted when it is first needed.</summary>
    public Sprite(Vector2 size, Func<Texture> paint) : this(new Rect(Vector2.Zero, size)) => painted = new Lazy<Texture>(() =>
    {
        FirstUse.Note("a picture");
        return paint();
    });

    public Texture? Texture { get => texture ?? painted?.Value; internal set => texture = value; }

    /// <summary>False until a sprite that is painted on first need has been painted.</summary>
    public bool IsPainted => painted is not { IsValueCreated: false };

    /// <summary>A second texture that holds the sprite's transparency, if that is stored apart.</summary>
    public Texture? AlphaTexture { get; init; }

    /// <summary>In pixels from the texture's bottom left.</summary>
    public Rect Region { get; }

    /// <summary>The nine-slice borders, in pixels.</summary>
    public Insets Border { get; }

    /// <summary>The empty rim of the region, in pixels, which need not be drawn.</summary>
    public Insets Padding { get; init; }

    public float PixelsPerUnit { get; init; } = Canvas.REFERENCE_PIXELS_PER_UNIT;

    public bool HasBorder => Border != default;

    /// <summary>The texture coordinates of the region inside its padding; v runs upwards.</summary>
    public Rect OuterUV => ToUV(Padding.Shrink(Region));

    /// <summary>The texture coordinates of the region inside its borders.</summary>
    public Rect InnerUV => ToUV(Border.Shrink(Region));

    private Rect ToUV(Rect pixels)
    {
        Vector2 size = Texture is null ? Region.Max : new Vector2(Texture.Width, Texture.Height);
        return new Rect(pixels.Min / size, pixels.Size / size);
    }
}
