/*
 * Lays a ribbon level in the world through a list of local points, whichever way the camera looks.
 * SetPoints replaces the list, and Build places it anew with the entity's current transform.
 */
namespace Tarvolen.Engine;

/// <summary>A flat ribbon through points in its entity's space. Its texture repeats along it, once for each width of length.</summary>
public sealed class LineRenderer : AnimatedRenderer
{
    private readonly List<Vector3> points = [];

    public LineRenderer() => SharedMaterial = Material.Transparent;

    public float Width { get; init; } = 0.5f;

    private protected override bool HasAnythingToShow => points.Count > 1;

    public void SetPoints(params ReadOnlySpan<Vector3> localPoints)
    {
        points.Clear();
        points.AddRange(localPoints);
    }

    private protected override void Build(Mesh mesh, Transform eye)
    {
        float length = 0;
        for (int i = 0; i < points.Count; i++)
        {
            // Clamping the neighbours gives each end the direction of its only segment, while
            // inner points take the direction across both.
            Vector3 previous = points[Math.Max(i - 1, 0)];
            Vector3 heading = Transform.Rotation.Rotate(points[Math.Min(i + 1, points.Count - 1)] - previous);
            // Points at 0, 1 and 3 along x with a Width of 0.5 get texture positions 0, 2 and 6.
            length += Vector3.Distance(previous, points[i]);
            ExtendRibbon(mesh, Transform.TransformPoint(points[i]), Vector3.Cross(Vector3.UnitY, heading).Normalized() * (Width / 2), Color.White, length / Width);
        }
    }
}
