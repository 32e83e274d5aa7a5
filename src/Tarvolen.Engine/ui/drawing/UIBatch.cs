namespace Tarvolen.Engine;

/// <summary>A run of a <see cref="UIDrawList"/>'s vertices that one call can draw.</summary>
/// <param name="Paint">How the triangles are filled.</param>
/// <param name="Clip">The pixels that may be touched, from the bottom left; all of them when null.</param>
/// <param name="TestsDepth">Whether the scene's geometry can cover them.</param>
/// <param name="First">The index of the first vertex.</param>
/// <param name="Count">The number of vertices, three for each triangle.</param>
public readonly record struct UIBatch(UIPaint Paint, Rect? Clip, bool TestsDepth, int First, int Count);
