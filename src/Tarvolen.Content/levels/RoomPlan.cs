namespace Tarvolen.Content;

/// <summary>A room as its world's data file has it; see <see cref="RoomMap"/>.</summary>
internal sealed class RoomPlan
{
    /// <summary>Only for designers to find their way by.</summary>
    internal string name = "";

    internal string[] map = null!;
}
