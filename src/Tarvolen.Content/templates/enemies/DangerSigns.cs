namespace Tarvolen.Content;

/// <summary>The shapes that show where an attack is about to land. Each is one unit across, and is scaled to the attack.</summary>
internal static class DangerSigns
{
    private const int ROUND_SIDES = 32;

    // Lasers are scaled to a hair's breadth, which would not read from the camera's height.
    private const float BEAM_RADIUS = 1.1f;

    // The dark sheath sets even a yellow beam off from grass and sand. It comes first, so that the core is drawn over it.
    private static readonly Lazy<Mesh> beam = new(() => Flat()
        .Cylinder(Palette.Maroon with { A = 0.55f }, -Vector3.UnitZ / 2, Vector3.UnitZ / 2, BEAM_RADIUS * 1.9f, sides: 6)
        .Cylinder(Color.White, -Vector3.UnitZ / 2, Vector3.UnitZ / 2, BEAM_RADIUS, sides: 6)
        .Build());

    private static readonly Lazy<Mesh> circle = new(() => Flat()
        .Lathe(Danger with { A = 0.35f }, Vector3.Zero, [(0.475f, 0.01f), (0, 0.01f)], ROUND_SIDES)
        .Lathe(Danger, Vector3.Zero, [(0.5f, 0.01f), (0.475f, 0.01f)], ROUND_SIDES)
        .Build());

    private static readonly Lazy<Mesh> sphere = new(() => Flat().Sphere(Color.White, Vector3.Zero, 0.5f, sides: 24).Build());

    public static Color Warning => Color.Hex(0xFFD21E);

    public static Color Danger => Color.Hex(0xFF2418);

    /// <summary>A hidden beam along z, tinted by its material.</summary>
    public static MeshRenderer Laser(Transform parent) => Hidden("Laser", parent, beam.Value);

    /// <summary>A hidden disc on the ground.</summary>
    public static Entity BlastCircle(Transform parent) => Hidden("Blast Circle", parent, circle.Value).Entity;

    /// <summary>A hidden ball, tinted by its material.</summary>
    public static MeshRenderer BlastSphere(Transform parent) => Hidden("Blast Sphere", parent, sphere.Value);

    private static MeshBuilder Flat() => new() { Shading = 0 };

    private static MeshRenderer Hidden(string name, Transform parent, Mesh mesh)
    {
        var sign = new Entity(name, parent);
        sign.SetActive(false);
        return sign.Add(new MeshRenderer { Mesh = mesh, SharedMaterial = Material.Transparent });
    }
}
