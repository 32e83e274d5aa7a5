/*
 * Makes star outlines and prepares outlines of any shape for filling with triangles. Triangulate
 * needs the winding that Anticlockwise gives, since it takes a left turn for a jutting corner. It
 * yields indices into the given points lazily, so a bad outline throws during enumeration and not
 * at the call.
 */
namespace Tarvolen.Content;

/// <summary>Flat outlines for prisms.</summary>
public static class Outlines
{
    /// <summary>A star with a point at the top.</summary>
    public static (float X, float Y)[] Star(int points, float outerRadius, float innerRadius) => [.. Enumerable.Range(0, points * 2).Select(i =>
    {
        (float sin, float cos) = float.SinCosPi((float)i / points);
        float radius = i % 2 == 0 ? outerRadius : innerRadius;
        return (sin * radius, cos * radius);
    })];

    internal static Vector2[] Anticlockwise((float X, float Y)[] outline)
    {
        Vector2[] points = [.. outline.Select(point => new Vector2(point.X, point.Y))];
        // The sum is twice the signed area, negative when clockwise: (0,0), (0,1), (1,1), (1,0)
        // gives -2 and is reversed.
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts an anticlockwise outline into triangles, one jutting corner at a time.</summary>
    internal static IEnumerable<(int A, int B, int C)> Triangulate(Vector2[] points)
    {
        bool IsLeft(int from, int to, int point) => Vector2.Cross(points[to] - points[from], points[point] - points[from]) >= 0;

        List<int> left = [.. Enumerable.Range(0, points.Length)];
        for (int i = 0, misses = 0; left.Count > 2; i++)
        {
            (int a, int b, int c) = (left[i % left.Count], left[(i + 1) % left.Count], left[(i + 2) % left.Count]);
            bool HoldsOther(int other) => other != a && other != b && other != c && IsLeft(a, b, other) && IsLeft(b, c, other) && IsLeft(c, a, other);

            // A corner may go when it doesn't turn right and no other remaining point lies in its
            // triangle, edges included.
            if (IsLeft(a, b, c) && !left.Exists(HoldsOther))
            {
                left.Remove(b);
                misses = 0;
                yield return (a, b, c);
            }
            else if (++misses > left.Count)
            {
                // More misses in a row than corners left means a whole round found nothing to cut.
                throw new ArgumentException("The outline crosses itself.", nameof(points));
            }
        }
    }
}
