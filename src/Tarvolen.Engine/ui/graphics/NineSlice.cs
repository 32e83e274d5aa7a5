namespace Tarvolen.Engine;

/// <summary>The three-by-three grid of a sprite with borders.</summary>
public static class NineSlice
{
    /// <summary>A cell, counted from the bottom left, given the four points on the grid's rising diagonal.</summary>
    public static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
        Rect.Between(new Vector2(lines[column].X, lines[row].Y), new Vector2(lines[column + 1].X, lines[row + 1].Y));
}
