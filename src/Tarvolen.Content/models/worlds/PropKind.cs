namespace Tarvolen.Content;

/// <summary>The things that furnish a room. Every world has its own model for each.</summary>
public enum PropKind
{
    Wall, Barrier, Crate, Barrels, Rock, Pillar, Tree, Statue, Lantern, Fountain, Pond, Flowers, Pebbles,

    /// <summary>A tile of a river or lake, which stops feet but not shots.</summary>
    Water,

    /// <summary>The rim for one edge of a tile of water; it runs along x.</summary>
    Bank,

    /// <summary>A tile of a path.</summary>
    Paving,
}
