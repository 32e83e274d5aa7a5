namespace Tarvolen;

/// <summary>Points on Bézier curves; t is clamped to [0, 1].</summary>
public static class Bezier
{
    public static Vector3 EvaluateQuadratic(Vector3 a, Vector3 b, Vector3 c, float t) => Maths.Lerp(Maths.Lerp(a, b, t), Maths.Lerp(b, c, t), t);

    public static Vector3 EvaluateCubic(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        Maths.Lerp(EvaluateQuadratic(a, b, c, t), EvaluateQuadratic(b, c, d, t), t);

    /// <summary>The mean of the chord and the control polygon.</summary>
    public static float AproximateLength(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3) =>
        (Vector3.Distance(p0, p3) + Vector3.Distance(p0, p1) + Vector3.Distance(p1, p2) + Vector3.Distance(p2, p3)) / 2;

    public static float AproximateLength(Vector3[] points) => AproximateLength(points[0], points[1], points[2], points[3]);
}
