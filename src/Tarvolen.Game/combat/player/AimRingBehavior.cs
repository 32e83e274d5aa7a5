/*
 * Builds a flat ring of dashes around its own origin and carries it after the character. Init must
 * come first, as it makes the mesh that SetRadius fills. UpdatePosition only moves and turns the
 * ring, and Show and Hide only switch the renderer, so the dashes are built again just when the
 * radius is set.
 */
namespace Tarvolen.Varnholt;

/// <summary>The slowly turning dashed ring that shows the gun's range.</summary>
public sealed class AimRingBehavior : Component
{
    private const float SMALLEST_RADIUS = 1;

    internal float width;

    /// <summary>The number of segments in a full circle.</summary>
    internal int detalisation;
    internal float stripeLength;
    internal float gapLength;
    internal float rotationSpeed;

    private MeshRenderer meshRenderer = null!;
    private Transform followTransform = null!;
    private float radius;

    /// <param name="angle">In radians.</param>
    public static Vector3 GetPoint(float radius, float angle, Vector3 center) => center + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * radius;

    public void Init(Transform followTransform)
    {
        this.followTransform = followTransform;
        meshRenderer = Entity.Require<MeshRenderer>();
        meshRenderer.Mesh = new Mesh();

        // Under the character it would turn with it.
        Transform.SetParent(null);
    }

    public void SetRadius(float radius)
    {
        if (radius == 0)
            Log.Error("Aiming radius can't be 0!");

        // GenerateMesh divides by the radius, so it is kept at 1 or more: 0.4 becomes 1, and so
        // does 0.
        this.radius = MathF.Max(radius, SMALLEST_RADIUS);
        GenerateMesh();
    }

    public void UpdatePosition()
    {
        Transform.Position = followTransform.Position;
        Transform.Rotate(new Vector3(0, rotationSpeed * Clock.DeltaTime, 0));
    }

    public void Show() => meshRenderer.Enabled = true;

    public void Hide() => meshRenderer.Enabled = false;

    /// <summary>
    /// Init detached the ring from the character, so it would outlive it without this call.
    /// </summary>
    public void OnPlayerDestroyed() => Entity.Destroy();

    private void GenerateMesh()
    {
        float step = MathF.Tau / detalisation;
        // Length over radius is an angle, and that over step a count of segments, rounded down:
        // with 360 segments and a radius of 5, a stripe of 1 spans 0.2 radians, or 11 segments.
        // The minimum of 1 also keeps the modulus below from being zero.
        int dashSteps = Math.Max((int)(stripeLength / radius / step), 1);
        int gapSteps = Math.Max((int)(gapLength / radius / step), 1);

        // The same mesh, built again, so that its copy on the device is kept rather than made anew in play.
        Mesh mesh = meshRenderer.Mesh!;
        mesh.Clear();
        for (int segment = 0; segment < detalisation; segment++)
        {
            if (segment % (dashSteps + gapSteps) < dashSteps)
                AddSegment(mesh, segment * step, (segment + 1) * step);
        }
    }

    private void AddSegment(Mesh mesh, float from, float to)
    {
        float outer = radius + width;
        // The triangles address the six points as offsets from first, so the order of these calls
        // matters. Both triangles wind the same way and so face the same side.
        int first = AddPoint(mesh, radius, from);
        AddPoint(mesh, outer, from);
        AddPoint(mesh, radius, to);
        AddPoint(mesh, outer, from);
        AddPoint(mesh, outer, to);
        AddPoint(mesh, radius, to);
        mesh.AddTriangle(first + 2, first + 1, first);
        mesh.AddTriangle(first + 5, first + 4, first + 3);
    }

    private static int AddPoint(Mesh mesh, float radius, float angle) =>
        mesh.AddVertex(GetPoint(radius, angle, Vector3.Zero), Color.White);
}
