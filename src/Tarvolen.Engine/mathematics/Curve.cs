namespace Tarvolen.Engine;

/// <summary>A point of a <see cref="Curve"/> with the slopes on either side of it.</summary>
public readonly record struct CurveKey(float Time, float Value, float InTangent = 0, float OutTangent = 0);

/// <summary>An authored curve: cubic Hermite pieces between keys in time order, flat beyond the ends.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public IReadOnlyList<CurveKey> Keys => keys;

    public static Curve Constant(float value) => new(new CurveKey(0, value));

    /// <summary>Straight lines through the points.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A rounded line through the points.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select((point, i) => new CurveKey(point.Time, point.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1)))]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            (CurveKey from, CurveKey to) = (keys[i - 1], keys[i]);
            float span = to.Time - from.Time, t = (time - from.Time) / span, u = 1 - t;
            return u * u * ((1 + 2 * t) * from.Value + t * span * from.OutTangent) + t * t * ((3 - 2 * t) * to.Value - u * span * to.InTangent);
        }

        return keys[^1].Value;
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return b.Time > a.Time ? (b.Value - a.Value) / (b.Time - a.Time) : 0;
    }
}
