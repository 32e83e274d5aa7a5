namespace Tarvolen.Engine;

/// <summary>The one source of randomness, for the main thread.</summary>
public static class Rng
{
    private static Random source = new(0);

    /// <summary>Uniform in [0, 1).</summary>
    public static float Value => source.NextSingle();

    public static Vector3 OnUnitSphere
    {
        get
        {
            float y = Range(-1f, 1f);
            Vector2 ring = OnUnitCircle * MathF.Sqrt(1 - y * y);
            return new Vector3(ring.X, y, ring.Y);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public static Vector2 OnUnitCircle
    {
        get
        {
            (float sin, float cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin);
        }
    }

    public static Vector2 InsideUnitCircle => OnUnitCircle * MathF.Sqrt(Value);

    public static void Seed(int seed) => source = new Random(seed);

    public static float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>Uniform from <paramref name="min"/> up to, but not including, <paramref name="end"/>; min when they are equal.</summary>
    public static int Range(int min, int end) => end >= min ? source.Next(min, end) : source.Next(end, min) + 1;
}
