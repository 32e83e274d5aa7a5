/*
 * Draws all flakes as one mesh of small quads, rebuilt by Build whenever MeshFor or MeshAhead is
 * asked for it. The constructor fixes a landing point and a phase for each flake; Build combines
 * them with Clock.Time.
 */
namespace Tarvolen.Content;

/// <summary>Petals or snow drifting down over a room. Each flake's place follows from the time alone, so nothing is simulated.</summary>
internal sealed class Flurry : Renderer
{
    private const float HEIGHT = 7;
    private const float FALL_TIME = 7;
    private const float FLAKE_RADIUS = 0.075f;

    /// <summary>
    /// The sideways drift over a whole fall, not a speed.
    /// </summary>
    private static readonly Vector3 WIND = new(3, 0, -1);

    private readonly Mesh mesh = new();
    private readonly (Vector3 Landing, float Phase)[] flakes;
    private readonly Color color;

    public Flurry(Rect floor, WorldColors colors, Random dice)
    {
        SharedMaterial = Material.Transparent;
        color = colors.Flakes.Color;
        flakes = new (Vector3, float)[(int)(floor.Width * floor.Height * colors.Flakes.PerSquareUnit)];
        // Landing points reach past the right edge by the drift, since such flakes cross the room
        // on their way down.
        for (int i = 0; i < flakes.Length; i++)
            flakes[i] = (new Vector3(dice.Between(floor.Min.X, floor.Max.X + WIND.X), 0, dice.Between(floor.Min.Y, floor.Max.Y)), dice.NextSingle());
    }

    protected override Mesh MeshFor(Camera camera) => Build();

    // Built ahead too, so that the device's copy is made at its full size.
    protected override Mesh MeshAhead => Build();

    private Mesh Build()
    {
        mesh.Clear();
        foreach ((Vector3 landing, float phase) in flakes)
        {
            // The share of the fall still ahead: time 3.5 and phase 0.25 give 0.25, a height of
            // 1.75.
            float left = 1 - (Clock.Time / FALL_TIME + phase) % 1;
            (float sin, float cos) = float.SinCosPi(5 * left + 40 * phase);
            Vector3 center = landing + (Vector3.UnitY * HEIGHT - WIND) * left + Vector3.UnitX * sin * 0.3f;
            Vector3 along = new Vector3(cos, 0, sin) * FLAKE_RADIUS * 1.3f, across = new Vector3(-sin, 0.5f, cos) * FLAKE_RADIUS;
            // Opacity is zero at both ends, which hides the jump from the floor back to the top.
            Color shown = color with { A = MathF.Min(0.85f, 3 * float.SinPi(left)) };
            mesh.AddQuad(
                mesh.AddVertex(center - along, shown), mesh.AddVertex(center + across, shown),
                mesh.AddVertex(center + along, shown), mesh.AddVertex(center - across, shown));
        }

        return mesh;
    }
}
