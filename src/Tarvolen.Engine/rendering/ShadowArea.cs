namespace Tarvolen.Engine;

/// <summary>
/// A rectangle of the plane y = 0 that a shadow map covers. Every point of the world belongs to the spot where the
/// sun's ray through it meets that plane.
/// </summary>
/// <param name="Ground">The rectangle, with z as its second axis.</param>
/// <param name="Slant">How far a shadow falls along x and z for each unit of height.</param>
public readonly record struct ShadowArea(Rect Ground, Vector2 Slant)
{
    /// <summary>A view towards the horizon gets shadows only this many times as far as the middle of the view.</summary>
    private const float REACH = 1.7f;

    private const float LONGEST_VIEW = 60;
    private const float MARGIN = 2;

    /// <summary>The area grows in steps, so that a shaking camera does not make shadows crawl.</summary>
    private const float SIZE_STEP = 4;

    public static Vector2 SlantOf(Daylight light) => new Vector2(light.SunDirection.X, light.SunDirection.Z) / -light.SunDirection.Y;

    /// <summary>The area that holds the whole shadow of a box.</summary>
    public static ShadowArea Under(in Bounds box, Vector2 slant)
    {
        Vector2 low = slant * box.Min.Y, high = slant * box.Max.Y;
        Vector2 min = new Vector2(box.Min.X, box.Min.Z) + Vector2.Min(low, high), max = new Vector2(box.Max.X, box.Max.Z) + Vector2.Max(low, high);
        return new ShadowArea(Rect.Between(min, max), slant);
    }

    /// <summary>The ground that a camera sees, moved to whole texels of a map so that the edges of shadows hold still.</summary>
    public static ShadowArea InViewOf(Camera camera, Vector2 slant, int mapSize)
    {
        Ray middle = camera.ScreenPointToRay(Platform.ScreenSize / 2);
        float farthest = DistanceToGround(middle, LONGEST_VIEW) * REACH;
        Bounds seen = new(middle.PointAt(farthest / REACH), middle.PointAt(farthest / REACH));
        for (int corner = 0; corner < 4; corner++)
        {
            Ray ray = camera.ScreenPointToRay(Platform.ScreenSize * new Vector2(corner % 2, corner / 2));
            seen = seen.Including(ray.PointAt(DistanceToGround(ray, farthest)));
        }

        Vector2 size = new(MathF.Ceiling((seen.Size.X + 2 * MARGIN) / SIZE_STEP) * SIZE_STEP, MathF.Ceiling((seen.Size.Z + 2 * MARGIN) / SIZE_STEP) * SIZE_STEP);
        Vector2 texel = size / mapSize;
        return new ShadowArea(new Rect(Vector2.Round((new Vector2(seen.Center.X, seen.Center.Z) - size / 2) / texel) * texel, size), slant);
    }

    /// <summary>The same area with a rim on every side.</summary>
    public ShadowArea Widened() => this with { Ground = Rect.Between(Ground.Min - new Vector2(MARGIN), Ground.Max + new Vector2(MARGIN)) };

    public bool IsShadedBy(in Bounds box) => Under(box, Slant).Ground.Meets(Ground);

    /// <summary>
    /// The part of the area that a box's shadow covers, with a rim. Past its edges a map reads as its edge, so what lies
    /// beyond is pressed onto the edge.
    /// </summary>
    public Rect Footprint(in Bounds box, Vector2 rim)
    {
        Rect shadow = Under(box, Slant).Ground;
        return Rect.Between(Vector2.Clamp(shadow.Min - rim, Ground.Min, Ground.Max), Vector2.Clamp(shadow.Max + rim, Ground.Min, Ground.Max));
    }

    private static float DistanceToGround(Ray ray, float farthest) =>
        ray.Direction.Y < 0 && ray.Origin.Y > 0 ? MathF.Min(ray.Origin.Y / -ray.Direction.Y, farthest) : farthest;
}
