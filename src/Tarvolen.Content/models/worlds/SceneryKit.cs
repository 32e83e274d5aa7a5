namespace Tarvolen.Content;

/// <summary>What a world's walls are built of, and what grows outside them.</summary>
/// <param name="WallLengths">Pieces of wall, two units along x and one thick.</param>
/// <param name="Post">Stands at the corners and between lengths of wall.</param>
/// <param name="Trees">Tall things for near the walls.</param>
/// <param name="FarTrees">Plainer ones, for where they are seen small and in numbers.</param>
/// <param name="Undergrowth">Low things, which never hide the room.</param>
/// <param name="Landmarks">Buildings, of which a room has a few around it.</param>
/// <param name="Foreground">Low set pieces for the ground before the near wall, which is in view whenever a room begins.</param>
/// <param name="Afloat">Things on the water.</param>
/// <param name="Litter">Flat things for the edges of the floor and the ground outside.</param>
internal sealed record SceneryKit(
    Mesh[] WallLengths, Mesh Post, Mesh[] Trees, Mesh[] FarTrees, Mesh[] Undergrowth,
    Mesh[] Landmarks, Mesh[] Foreground, Mesh[] Afloat, Mesh[] Litter);
