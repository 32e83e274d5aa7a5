namespace Tarvolen.Content;

public sealed partial class MeshBuilder
{
    /// <summary>The cosine of the sharpest bend in an outline that is still shaded as round.</summary>
    private const float ROUND_BEND = 0.45f;

    /// <summary>The fewest sides that a coarse copy leaves a round shape; see <see cref="Detail"/>.</summary>
    private const int FEWEST_ROUND_SIDES = 4;

    /// <summary>A box of 12 triangles or, with softly shaded bevelled edges, of 44.</summary>
    public MeshBuilder Box(Color color, Vector3 center, Vector3 size, float bevel = 0)
    {
        Begin(color, center);
        Vector3 half = size / 2;
        Vector3 inner = Vector3.Max(half - new Vector3(bevel), Vector3.Zero);

        // Corner c has bit a set on the positive side of axis a, and a vertex on each of its three faces.
        for (int corner = 0; corner < 8; corner++)
        {
            Vector3 signs = new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - Vector3.One;
            for (int axis = 0; axis < 3; axis++)
                AddVertex(signs * inner.WithElement(axis, half[axis]), Vector3.Zero.WithElement(axis, signs[axis]));
            AddTriangle(corner * 3, corner * 3 + 1, corner * 3 + 2);
        }

        for (int axis = 0; axis < 3; axis++)
        {
            (int u, int v) = ((axis + 1) % 3, (axis + 2) % 3);
            int[] around = [0, 1 << u, 1 << u | 1 << v, 1 << v];
            foreach (int side in (int[])[0, 1 << axis])
                AddQuad(side * 3 + axis, (side | around[1]) * 3 + axis, (side | around[2]) * 3 + axis, (side | around[3]) * 3 + axis);
            foreach (int edge in around)
                AddQuad(edge * 3 + u, edge * 3 + v, (edge | 1 << axis) * 3 + v, (edge | 1 << axis) * 3 + u);
        }

        return this;
    }

    public MeshBuilder Sphere(Color color, Vector3 center, float radius, int sides = 10) => Sphere(color, center, new Vector3(radius), sides);

    /// <summary>An egg shape with its own radius along each axis.</summary>
    public MeshBuilder Sphere(Color color, Vector3 center, Vector3 radii, int sides = 10) =>
        Lathe(color, center, [.. Arc(0, 1, -90, 90, (SidesOf(sides) + 2) / 2)], sides).Scaled(radii.X, radii.Y, radii.Z);

    /// <summary>The upper half of an egg shape, closed underneath.</summary>
    public MeshBuilder Dome(Color color, Vector3 center, Vector3 radii, int sides = 10) =>
        Lathe(color, center, [(0, 0), .. Arc(0, 1, 0, 90, (SidesOf(sides) + 2) / 4)], sides).Scaled(radii.X, radii.Y, radii.Z);

    /// <summary>A low dome that faces +z, for eyes, lamps and studs. It keeps its sides in a coarse copy: they cost little, and an eye shows most.</summary>
    public MeshBuilder Spot(Color color, Vector3 center, Vector3 radii, int sides = 10) =>
        Spun(color, center, [(1, 0), (0.7f, 0.72f), (0, 1)], sides).Turned(90, 0, 0).Scaled(radii.X, radii.Y, radii.Z);

    /// <summary>A length of round pipe along z, closed at both ends.</summary>
    public MeshBuilder Tube(Color color, Vector3 start, float length, float radius, float? endRadius = null, int sides = 8, float bevel = 0) =>
        Cylinder(color, start, start + Vector3.UnitZ * length, radius, endRadius, sides, bevel);

    /// <summary>A rod with round ends centred on two points, which tapers if it is given an end radius.</summary>
    public MeshBuilder Capsule(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8) =>
        Rod(color, from, to, [.. Arc(0, radius, -90, 0, 2), .. Arc(Vector3.Distance(from, to), endRadius ?? radius, 0, 90, 2)], sides);

    /// <summary>A rod with flat ends, which tapers if it is given an end radius.</summary>
    public MeshBuilder Cylinder(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 10, float bevel = 0)
    {
        (float length, float end) = (Vector3.Distance(from, to), endRadius ?? radius);
        return Rod(color, from, to, [(0, 0), (radius - bevel, 0), (radius, bevel), (end, length - bevel), (end - bevel, length), (0, length)], sides);
    }

    public MeshBuilder Cone(Color color, Vector3 from, Vector3 tip, float radius, int sides = 8) => Cylinder(color, from, tip, radius, 0, sides);

    /// <summary>A ring lying flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public MeshBuilder Torus(Color color, Vector3 center, float radius, float thickness, int sides = 12, int tubeSides = 6) =>
        Lathe(color, center, [.. Arc(0, thickness, -180, 180, tubeSides).Select(point => (radius + point.Radius, point.Height))], sides);

    /// <summary>A profile spun about the line from one point to another; its heights count from the first.</summary>
    public MeshBuilder Rod(Color color, Vector3 from, Vector3 to, (float Radius, float Height)[] profile, int sides = 10) =>
        Lathe(color, from, profile, sides).Adjust(Matrix4x4.CreateFromQuaternion(Rotations.FromTo(Vector3.UnitY, to - from)));

    /// <summary>
    /// A profile spun about the upright through <paramref name="origin"/>. It runs from the bottom, up the outside, to the top;
    /// a radius of 0 closes an end. With four sides, the faces are square to the axes.
    /// </summary>
    public MeshBuilder Lathe(Color color, Vector3 origin, (float Radius, float Height)[] profile, int sides = 10)
    {
        // Fewer sides are set a little further out, so that the shape looks as wide on average.
        int kept = SidesOf(sides);
        float widening = MeanWidth(sides) / MeanWidth(kept);
        return Spun(color, origin, [.. profile.Select(point => (point.Radius * widening, point.Height))], kept);
    }

    /// <summary>What <see cref="Lathe"/> builds, with every one of its sides.</summary>
    private MeshBuilder Spun(Color color, Vector3 origin, (float Radius, float Height)[] profile, int sides)
    {
        Begin(color, origin);
        Vector2[] points = [.. profile.Where((point, i) => i == 0 || point != profile[i - 1]).Select(point => new Vector2(point.Radius, point.Height))];
        int lastRing = 0;
        Vector2 lastNormal = default;
        for (int i = 0; i + 1 < points.Length; i++)
        {
            Vector2 normal = EdgeNormal(points, i);
            Vector2 atStart = i > 0 ? Rounded(points, i, i - 1) : AtEnd(points[i], normal);
            Vector2 atEnd = i + 2 < points.Length ? Rounded(points, i, i + 1) : AtEnd(points[i + 1], normal);
            int lower = atStart == lastNormal ? lastRing : AddRing(points[i], atStart, sides);
            (lastRing, lastNormal) = (AddRing(points[i + 1], atEnd, sides), atEnd);
            JoinRings(lower, lastRing, sides);
        }

        return this;

        // A blunt end on the axis is round, and a sharp one is a point.
        static Vector2 AtEnd(Vector2 point, Vector2 normal) =>
            point.X < 0.0001f && MathF.Abs(normal.Y) > 0.85f ? new Vector2(0, MathF.Sign(normal.Y)) : normal;
    }

    /// <summary>A flat outline in x and y, which may be concave, made <paramref name="depth"/> thick along z.</summary>
    public MeshBuilder Prism(Color color, Vector3 center, (float X, float Y)[] outline, float depth, float bevel = 0)
    {
        Begin(color, center);
        Vector2[] points = Outlines.Anticlockwise(outline);
        int count = points.Length;
        foreach (Vector3 face in (Vector3[])[Vector3.UnitZ, -Vector3.UnitZ])
        {
            int first = shape.VertexCount;
            for (int i = 0; i < count; i++)
            {
                (Vector2 before, Vector2 after) = (EdgeNormal(points, i + count - 1), EdgeNormal(points, i));
                Vector2 inset = (before + after) * bevel / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
                AddVertex(new Vector3(points[i] - inset, face.Z * depth / 2), face);
            }

            foreach ((int a, int b, int c) in Outlines.Triangulate(points))
                AddTriangle(first + a, first + b, first + c);
        }

        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            var normal = new Vector3(EdgeNormal(points, i), 0);
            int Rim(int point, float side) => AddVertex(new Vector3(points[point], side * (depth / 2 - bevel)), normal);

            (int a, int b, int c, int d) = (Rim(i, 1), Rim(next, 1), Rim(next, -1), Rim(i, -1));
            AddQuad(a, b, c, d);
            AddQuad(a, b, next, i);
            AddQuad(d, c, count + next, count + i);
        }

        return this;
    }

    /// <summary>An even number, so that a mirrored figure stays alike on both sides.</summary>
    private int SidesOf(int sides) => Detail >= 1 || sides <= FEWEST_ROUND_SIDES ? sides : Math.Max(FEWEST_ROUND_SIDES, 2 * (int)MathF.Round(sides * Detail / 2));

    /// <summary>The mean width of a regular polygon of so many sides round a unit circle, but for a constant factor.</summary>
    private static float MeanWidth(int sides) => sides * float.SinPi(1f / sides);

    private static IEnumerable<(float Radius, float Height)> Arc(float centerHeight, float radius, float fromAngle, float toAngle, int steps)
    {
        for (int i = 0; i <= steps; i++)
        {
            (float sin, float cos) = float.SinCosPi(float.Lerp(fromAngle, toAngle, (float)i / steps) / 180);
            yield return (radius * cos, centerHeight + radius * sin);
        }
    }

    private static Vector2 EdgeNormal(Vector2[] points, int edge)
    {
        Vector2 along = points[(edge + 1) % points.Length] - points[edge % points.Length];
        return new Vector2(along.Y, -along.X).Normalized();
    }

    /// <summary>An edge's normal where it meets a neighbour. The longer one counts for more, so a bevel leaves a face flat.</summary>
    private static Vector2 Rounded(Vector2[] points, int edge, int neighbour)
    {
        Vector2 Weighted(int index) => EdgeNormal(points, index) * Vector2.Distance(points[index], points[index + 1]);

        Vector2 own = EdgeNormal(points, edge);
        return Vector2.Dot(own, EdgeNormal(points, neighbour)) > ROUND_BEND ? (Weighted(edge) + Weighted(neighbour)).Normalized() : own;
    }

    private int AddRing(Vector2 point, Vector2 normal, int sides)
    {
        int first = shape.VertexCount;
        for (int side = 0; side < sides; side++)
        {
            (float sin, float cos) = float.SinCosPi((2 * side + 1f) / sides);
            AddVertex(new Vector3(sin * point.X, point.Y, cos * point.X), new Vector3(sin * normal.X, normal.Y, cos * normal.X));
        }

        return first;
    }

    private void JoinRings(int lower, int upper, int sides)
    {
        for (int side = 0; side < sides; side++)
            AddQuad(lower + side, lower + (side + 1) % sides, upper + (side + 1) % sides, upper + side);
    }
}
