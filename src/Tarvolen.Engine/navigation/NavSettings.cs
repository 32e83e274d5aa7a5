namespace Tarvolen.Engine;

/// <summary>How a navigation mesh is built.</summary>
/// <param name="CellSize">The spacing of its grid.</param>
/// <param name="MinRegionArea">Islands smaller than this are left out.</param>
/// <param name="AgentRadius">How far the mesh stays from obstacles and from the edge of the ground.</param>
public readonly record struct NavSettings(float CellSize, float MinRegionArea, float AgentRadius);
