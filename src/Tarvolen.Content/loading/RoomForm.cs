namespace Tarvolen.Content;

/// <summary>
/// A room as its world's data file has it: a map, see <see cref="RoomMap"/>, and any scenery placed beside the map's cells. It is
/// read as a <see cref="RoomData"/> that the world fills in, since only the world knows the legend and the look of its props.
/// </summary>
internal sealed class RoomForm
{
    /// <summary>Only for designers to find their way by.</summary>
    internal string name = "";

    internal string[] map = null!;
    internal CustomObjectForm[] customObjects = [];
}
