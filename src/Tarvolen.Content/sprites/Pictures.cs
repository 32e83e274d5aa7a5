using System.Collections.Concurrent;

namespace Tarvolen.Content;

/// <summary>Sprites that show the game's actual models. Each is painted when it is first drawn, so asking for one costs nothing.</summary>
public static class Pictures
{
    private const int SIZE = 288;
    private const float OUTLINE = 5;
    private const int PAINTERS = 4;

    private static readonly Vector3 GUN_POSE = new(-22, 112, 0);
    private static readonly Vector3 HERO_POSE = new(0, 155, 0);
    private static readonly ConcurrentDictionary<object, Sprite> sprites = [];

    /// <summary>The painter of a worker that paints a batch; a picture painted on its own has one to itself.</summary>
    [ThreadStatic]
    private static MeshPainter? batchPainter;

    private static readonly Daylight STUDIO = new()
    {
        SunDirection = new Vector3(0.5f, -0.7f, 0.7f),
        Sun = new Color(0.5f, 0.45f, 0.34f),
        Sky = new Color(0.76f, 0.78f, 0.88f),
        Bounce = new Color(0.74f, 0.72f, 0.78f),
    };

    public static Sprite MeadowWorld { get; } = Of(() => Island(WorldTheme.Meadow), new Vector3(0, -25, 0), viewPitch: 28);

    public static Sprite FrostWorld { get; } = Of(() => Island(WorldTheme.Frost), new Vector3(0, -25, 0), viewPitch: 28);

    /// <summary>
    /// Starts painting, on a few workers, every picture that has been asked for so far; each is handed to the device to be
    /// copied. A painter needs several megabytes of samples, so more at once would only raise the peak of memory; each worker
    /// keeps its painter until the batch is done.
    /// </summary>
    public static Task PaintAllInBackground()
    {
        Sprite[] all = [MeadowWorld, FrostWorld, .. sprites.Values];
        var workers = new ParallelOptions { MaxDegreeOfParallelism = PAINTERS };
        return Task.Run(() => Parallel.ForEach(all, workers,
            static () => batchPainter = NewPainter(),
            static (sprite, _, painter) =>
            {
                DeviceUploads.Add(sprite.Texture!);
                return painter;
            },
            static _ => batchPainter = null));
    }

    public static Sprite Gun(GunKind kind, int tier) =>
        sprites.GetOrAdd((kind, tier), _ => Of(() => GunModels.Build(kind, tier).Root, GUN_POSE, viewPitch: 14));

    public static Sprite Hero(HeroKind kind, int stage) => HeroPicture(kind, stage, null);

    /// <summary>The hero's shape in plain white, to be tinted.</summary>
    public static Sprite HeroSilhouette(HeroKind kind, int stage) => HeroPicture(kind, stage, Color.White);

    private static Sprite HeroPicture(HeroKind kind, int stage, Color? fill) =>
        sprites.GetOrAdd((kind, stage, fill), _ => Of(() => ArmedHero(kind, stage), HERO_POSE, viewPitch: 8, fill));

    private static Entity ArmedHero(HeroKind kind, int stage)
    {
        HeroModel hero = HeroModels.Build(kind, stage);
        hero.Hold(GunModels.Build(GunKind.Shotgun, stage));
        return hero.Root;
    }

    /// <summary>A slice of a world's ground with a few of its things on it.</summary>
    private static Entity Island(WorldTheme theme)
    {
        WorldColors colors = theme.Colors;
        Entity island = new("Island");
        island.AddStill(new MeshBuilder()
            .Lathe(colors.Stone, default, [(0, -2.6f), (2.4f, -1.6f), (3.5f, -0.4f)], 8).Faceted()
            .Cylinder(colors.Land.High, new(0, -0.55f, 0), default, 3.8f, sides: 16, bevel: 0.2f)
            .Build());
        island.AddStill(theme.Scenery.Landmarks[0], new Vector3(1.1f, 0.3f, 0.6f), yaw: 45, scale: 0.8f);
        island.AddStill(theme.Scenery.Trees[0], new Vector3(-1.5f, 0, 1.6f), scale: 1.1f);
        island.AddStill(theme.MeshOf(PropKind.Tree), new Vector3(-2.5f, 0, -0.7f), scale: 0.9f);
        island.AddStill(theme.MeshOf(PropKind.Pond), new Vector3(-1, 0, -2.1f), scale: 0.55f);
        return island;
    }

    private static Sprite Of(Func<Entity> build, Vector3 pose, float viewPitch, Color? fill = null) => new(new Vector2(SIZE), () =>
    {
        var view = Matrix4x4.CreateFromQuaternion(Rotations.Euler(-viewPitch, 0, 0) * Rotations.Euler(pose));
        Mesh whole = new();
        foreach (MeshRenderer renderer in new Template("Sitter", build).Prototype.GetAllInChildren<MeshRenderer>())
            renderer.AppendTo(whole, view);
        return (batchPainter ?? NewPainter()).Paint(whole, fill ?? Palette.Ink, fill);
    });

    private static MeshPainter NewPainter() => new(STUDIO, SIZE, OUTLINE);
}
