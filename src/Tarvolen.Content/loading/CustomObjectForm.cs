using Tarvolen.LevelSystem;

namespace Tarvolen.Content;

/// <summary>A piece of scenery as a world's data file has it: one of the world's props, placed anywhere rather than on a map's cell.</summary>
internal sealed class CustomObjectForm
{
    internal PropKind? prop;

    /// <summary>The room's floor is centred on x = 0 and begins at z = 0, with its far end at high z; a cell is 2 units.</summary>
    internal Vector3 position;

    /// <summary>Degrees about the vertical.</summary>
    internal float turn;

    internal float scale = 1;

    public CustomObjectData Expand(WorldKit kit) =>
        new(kit.Scenery(prop!.Value), position, Rotations.Euler(0, turn, 0), new Vector3(scale));
}
