namespace Tarvolen.Engine;

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Insets(float Left, float Bottom, float Right, float Top)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 BottomLeft => new(Left, Bottom);

    public Vector2 TopRight => new(Right, Top);

    /// <summary>The width and height that the four sides take together.</summary>
    public Vector2 Total => BottomLeft + TopRight;

    public Insets Scaled(Vector2 factor) => new(Left * factor.X, Bottom * factor.Y, Right * factor.X, Top * factor.Y);

    public Insets Scaled(float factor) => Scaled(new Vector2(factor));

    /// <summary>Narrowed on each axis on which the two sides together are longer than <paramref name="size"/>.</summary>
    public Insets SqueezedInto(Vector2 size)
    {
        static float Squeeze(float total, float room) => total != 0 && room < total ? room / total : 1;

        return Scaled(new Vector2(Squeeze(Total.X, size.X), Squeeze(Total.Y, size.Y)));
    }

    /// <summary>What is left of a rectangle inside these distances.</summary>
    public Rect Shrink(Rect rect) => Rect.Between(rect.Min + BottomLeft, rect.Max - TopRight);
}
