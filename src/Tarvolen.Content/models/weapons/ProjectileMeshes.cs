using static Tarvolen.Content.Palette;

namespace Tarvolen.Content;

/// <summary>Everything that is shot or thrown, centred on the origin and flying along +z. The heroes' shots are cool and the enemies' hot.</summary>
public static class ProjectileMeshes
{
    public const float GRENADE_RADIUS = 0.25f;
    public const float BOSS_BOMB_RADIUS = 0.35f;

    /// <summary>Grenades and bombs are drawn this much larger once thrown: what fits a hand is too small to dodge.</summary>
    public const float THROWN_SCALE = 1.45f;

    public static Mesh ShotgunPellet { get; } = Shot(Blue, Cyan, radius: 0.15f, tail: 0.4f);

    public static Mesh MinigunRound { get; } = Shot(Blue, White, radius: 0.12f, tail: 0.65f);

    public static Mesh TeslaBolt { get; } = Spark();

    public static Mesh LavaBall { get; } = Magma();

    public static Mesh EnemyBullet { get; } = Shot(Red, Yellow, radius: 0.25f, tail: 0.55f);

    public static Mesh SniperBullet { get; } = Shot(Magenta, White, radius: 0.22f, tail: 1.2f);

    public static Mesh Grenade { get; } = Thrown(mesh => mesh.Grenade(Red, Cream));

    public static Mesh EliteGrenade { get; } = Thrown(mesh => mesh.Grenade(Magenta, Gold));

    public static Mesh BossBomb { get; } = Thrown(mesh => mesh
        .Bomb(BOSS_BOMB_RADIUS, Red, Gold)
        .Sphere(Yellow, Explosives.FuseTip * BOSS_BOMB_RADIUS, 0.12f, 5).Glowing());

    private static Mesh Thrown(Action<MeshBuilder> build)
    {
        var mesh = new MeshBuilder { Glow = FigureBuilder.GLOW };
        return mesh.At(default, default, THROWN_SCALE, () => build(mesh)).Build();
    }

    /// <summary>A drop with a bright head. It is lit from within, so that it reads on any floor.</summary>
    private static Mesh Shot(Color glow, Color core, float radius, float tail) => new MeshBuilder()
        .Rod(glow, default, Vector3.UnitZ, [(0, -tail), (radius * 0.85f, -radius * 0.6f), (radius, 0), (radius * 0.7f, radius * 0.7f), (0, radius)], 8)
        .Glowing()
        .Sphere(core, new(0, radius * 0.5f, -radius * 0.2f), new Vector3(0.68f, 0.68f, 0.9f) * radius, 8).Glowing()
        .Build();

    private static Mesh Spark()
    {
        var mesh = new MeshBuilder();
        return mesh.Sphere(White, default, 0.19f, 8).Glowing()
            .Around(Vector3.UnitZ, 3, () => mesh.Prism(Cyan, default, Outlines.Star(5, 0.42f, 0.15f), 0.04f).Turned(90, 0, 0).Glowing())
            .Build();
    }

    private static Mesh Magma()
    {
        var mesh = new MeshBuilder();
        return mesh.Sphere(Gold, default, 0.28f, 8).Glowing()
            .Around(Vector3.One, 3, () => mesh
                .Sphere(Navy, new(0.15f, 0, 0), 0.19f, 5).Faceted()
                .Sphere(Orange, new(-0.15f, 0, 0), 0.19f, 5).Glowing())
            .Build();
    }
}
