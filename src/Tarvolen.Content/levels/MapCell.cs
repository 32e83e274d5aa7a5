namespace Tarvolen.Content;

/// <summary>One square of a room's map. Row 0 is the far end.</summary>
/// <param name="Route">The patrol route that passes through it, or <see cref="NO_ROUTE"/>.</param>
internal sealed record MapCell(int Column, int Row, MapSymbol Symbol, char Route)
{
    public const char NO_ROUTE = ' ';

    public override string ToString() => $"row {Row + 1}, column {Column + 1}";
}
