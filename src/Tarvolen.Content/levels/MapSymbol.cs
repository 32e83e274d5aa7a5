using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>An entry of the legend: what one character of a room's map stands for. An empty entry is bare floor.</summary>
internal sealed class MapSymbol
{
    internal PropKind? prop;

    /// <summary>Whether copies of the prop are turned different ways, so that they do not look stamped.</summary>
    internal bool isTurned;

    internal EnemyType? enemy;
    internal bool isElite;
    internal LevelChestType? chest;
    internal bool isSpawn;

    /// <summary>Marks the cell in front of the gate.</summary>
    internal bool isGate;

    public bool IsWalkable => prop is not { } kind || PropShapes.SizeOf(kind) == Vector3.Zero;
}
