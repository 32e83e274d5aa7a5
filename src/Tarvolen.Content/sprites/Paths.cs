namespace Tarvolen.Content;

/// <summary>Common outlines as SVG path data, with y running down. Several can be joined with +.</summary>
public static class Paths
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float radiusX, float radiusY) =>
        $"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 1 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 1 {-2 * radiusX} 0Z";

    public static string Box(float x, float y, float width, float height, float radius)
    {
        string Corner(int right, int down) => $"a{radius} {radius} 0 0 1 {right * radius} {down * radius}";

        float across = width - 2 * radius, along = height - 2 * radius;
        return $"M{x + radius} {y}h{across}{Corner(1, 1)}v{along}{Corner(-1, 1)}h{-across}{Corner(-1, -1)}v{-along}{Corner(1, -1)}Z";
    }

    /// <summary>A star with one point straight up.</summary>
    public static string Star(float x, float y, float outer, float inner, int points = 5) => Polar(x, y, points * 2, i => i % 2 == 0 ? outer : inner);

    /// <summary>A polygon whose corners are evenly spread round a centre, clockwise from the top, each at its own distance.</summary>
    public static string Polar(float x, float y, int corners, Func<int, float> radiusOf) =>
        "M" + string.Join('L', Enumerable.Range(0, corners).Select(i =>
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.Tau / corners);
            return $"{x + sin * radiusOf(i):F2} {y - cos * radiusOf(i):F2}";
        })) + "Z";
}
