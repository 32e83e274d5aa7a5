namespace Tarvolen.Engine;

/// <summary>Turns the names of material properties into identifiers, and lists the ones that drawing reads.</summary>
public static class ShaderProperty
{
    private static readonly Dictionary<string, int> ids = [];

    /// <summary>Multiplies the surface's colour; white when not set.</summary>
    public static int Color { get; } = Id("_Color");

    /// <summary>Multiplies the surface's colour; white when not set.</summary>
    public static int BaseColor { get; } = Id("_BaseColor");

    /// <summary>Is added to the shaded surface, as for a hit flash; black when not set.</summary>
    public static int EmissionColor { get; } = Id("_EmissionColor");

    /// <summary>Multiplies the surface's alpha; 1 when not set.</summary>
    public static int Alpha { get; } = Id("_Alpha");

    public static int Id(string name)
    {
        lock (ids)
        {
            ids.TryAdd(name, ids.Count);
            return ids[name];
        }
    }
}
