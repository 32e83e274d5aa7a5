namespace Tarvolen.Engine;

/// <summary>An upright rectangle, from its bottom-left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new Vector2(x, y), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;

    public Vector2 Center => Min + Size / 2;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Between(Vector2 min, Vector2 max) => new(min, max - min);

    /// <summary>What the two share; a rectangle without area when they do not meet.</summary>
    public Rect Intersection(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return Between(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    /// <summary>Whether the two overlap or touch.</summary>
    public bool Meets(Rect other) => Vector2.LessThanOrEqualAll(Min, other.Max) && Vector2.LessThanOrEqualAll(other.Min, Max);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.Y >= Min.Y && point.X <= Max.X && point.Y <= Max.Y;
}
