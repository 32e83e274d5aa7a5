namespace Tarvolen.Content;

/// <summary>Shapes that the models of more than one world are made from.</summary>
internal static class CommonShapes
{
    /// <summary>A box that stands on a given height, centred on the origin.</summary>
    public static MeshBuilder Block(this MeshBuilder builder, Color color, float bottom, Vector3 size, float bevel = 0) =>
        builder.Box(color, new Vector3(0, bottom + size.Y / 2, 0), size, bevel);

    /// <summary>A flat, level patch with its top at a given point.</summary>
    public static MeshBuilder Disc(this MeshBuilder builder, Color color, Vector3 center, float radius, int sides = 7) =>
        builder.Lathe(color, center, [(radius, 0), (0, 0)], sides);

    /// <summary>A flat, level rectangle.</summary>
    public static MeshBuilder Patch(this MeshBuilder builder, Color color, Vector3 center, float width, float depth) =>
        builder.Disc(color, center, MathF.Sqrt(0.5f), 4).Scaled(width, 1, depth);

    /// <summary>A rounded heap without an underside.</summary>
    public static MeshBuilder Mound(this MeshBuilder builder, Color color, Vector3 foot, float radius, float height, int sides = 7) =>
        builder.Lathe(color, foot, [(radius, 0), (radius * 0.88f, height * 0.5f), (radius * 0.5f, height * 0.88f), (0, height)], sides);

    /// <summary>A ball of leaves. The camera never sees far under it, so it is left open there.</summary>
    public static MeshBuilder Puff(this MeshBuilder builder, Color color, Vector3 center, float radius, int sides = 8) => builder
        .Lathe(color, center, [(0.6f, -0.72f), (1, -0.15f), (0.9f, 0.4f), (0.5f, 0.8f), (0, 0.92f)], sides).Scaled(radius, radius, radius);

    /// <summary>An upright rod without ends.</summary>
    public static MeshBuilder Trunk(this MeshBuilder builder, Color color, Vector3 foot, float radius, float height, int sides = 5) =>
        builder.Lathe(color, foot, [(radius * 1.25f, -0.2f), (radius * 0.8f, height)], sides);

    public static MeshBuilder Boulder(this MeshBuilder builder, Color color, Vector3 foot, float radius, float height, float yaw = 0) => builder
        .Lathe(color, foot, [(0.85f, -0.15f), (1, 0.35f), (0.68f, 0.88f), (0, 1)], 6).Faceted().Scaled(radius, height, radius * 0.88f).Turned(5, yaw, 6);

    /// <summary>Stones in a ring round a sheet of water or ice.</summary>
    public static MeshBuilder Pool(this MeshBuilder builder, WorldColors colors, Color rim) => builder
        .Disc(colors.Water.Shallow, new(0, 0.08f, 0), 1.8f, 12)
        .Disc(colors.Water.Deep, new(0.05f, 0.1f, -0.05f), 1.2f, 12)
        .Around(Vector3.UnitY, 6, () => builder.Boulder(rim, new(0, 0, 1.68f), 0.52f, 0.42f).Boulder(rim.Shaded(0.9f), new(0.86f, 0, 1.5f), 0.42f, 0.32f, 40));

    public static MeshBuilder Bank(this MeshBuilder builder, Color color) => builder
        .Box(color, new(-0.53f, 0.08f, 0), new(1.16f, 0.36f, 0.44f), 0.12f)
        .Box(color.Shaded(0.94f), new(0.58f, 0.06f, 0), new(1.1f, 0.34f, 0.4f), 0.12f);

    /// <summary>A tile of four unequal slabs.</summary>
    public static MeshBuilder Flagstones(this MeshBuilder builder, Color slabs, Color joints)
    {
        const float JOINT = 0.07f;
        builder.Patch(joints, new(0, 0.01f, 0), Arena.TILE, Arena.TILE);
        foreach ((float x, float z, float width, float tone) in ((float, float, float, float)[])
            [(-0.4f, 0.5f, 1.2f, 1), (0.6f, 0.5f, 0.8f, 0.97f), (-0.6f, -0.5f, 0.8f, 1.02f), (0.4f, -0.5f, 1.2f, 0.985f)])
        {
            builder.Patch(slabs.Shaded(tone), new(x, 0.02f, z), width - JOINT, 1 - JOINT);
        }

        return builder;
    }

    /// <summary>Two courses of masonry, two units long, in which the joints of one fall on the stones of the other.</summary>
    public static MeshBuilder Masonry(this MeshBuilder builder, Color stone, float depth, float height)
    {
        Vector3 course = new(2, height / 2, depth);
        return builder
            .Box(stone.Shaded(0.88f), new(0, height / 4 - 0.05f, 0), course + new Vector3(0, 0.1f, 0))
            .Box(stone, new(-0.5f, height * 0.75f, 0), course with { X = 0.96f })
            .Box(stone.Shaded(0.94f), new(0.5f, height * 0.75f, 0), course with { X = 0.96f });
    }

    public static MeshBuilder Crate(this MeshBuilder builder, Color planks, Color frame, float side)
    {
        float half = side / 2, beam = side * 0.16f;
        builder.Block(planks, 0, new Vector3(side - beam * 0.6f, side - beam * 0.3f, side - beam * 0.6f));
        builder.Box(frame, new(0, side - beam * 0.45f, 0), new(side * 1.15f, beam * 0.6f, beam)).Turned(0, 45, 0);
        return builder.Around(Vector3.UnitY, 4, () => builder
            .Box(frame, new(half - beam / 2, half, half - beam / 2), new(beam * 1.1f, side * 1.02f, beam * 1.1f))
            .Box(frame, new(0, side - beam / 2, half - beam / 2), new(side - beam * 2, beam, beam))
            .Box(frame, new(0, half, half - beam * 0.45f), new(side * 1.1f, beam, beam * 0.6f)).Turned(0, 0, 45));
    }

    /// <summary>A small house with its door towards -z.</summary>
    public static MeshBuilder Cottage(this MeshBuilder builder, Color walls, Color roof, Color timber) => builder
        .Prism(walls, Vector3.Zero, [(-1.8f, -0.6f), (1.8f, -0.6f), (1.8f, 2), (0, 3.4f), (-1.8f, 2)], 3.6f, 0.06f)
        .Mirrored(() => builder
            .Box(roof, new(0.62f, 3.18f, 0), new(1.7f, 0.32f, 4.3f), 0.12f).Turned(0, 0, -36)
            .Box(roof.Shaded(0.92f), new(1.65f, 2.3f, 0), new(1.4f, 0.3f, 4.2f), 0.12f).Turned(0, 0, -36)
            .Box(timber, new(1.75f, 0.8f, -1.75f), new(0.28f, 2.4f, 0.28f))
            .Box(Palette.Yellow, new(1.08f, 1.15f, -1.8f), new(0.55f, 0.6f, 0.1f)).Glowing(0.8f))
        .Box(timber, new(0, 0.6f, -1.8f), new(0.9f, 1.7f, 0.2f), 0.08f)
        .Box(Palette.Steel, new(0.9f, 3.4f, 0.9f), new(0.6f, 1.4f, 0.6f), 0.08f)
        .Box(Palette.Charcoal, new(0.9f, 4.1f, 0.9f), new(0.34f, 0.04f, 0.34f));

    /// <summary>A glowing lamp under a little roof.</summary>
    public static MeshBuilder Lamp(this MeshBuilder builder, Vector3 foot, Color light, Color roof) => builder
        .Lathe(light, foot, [(0.28f, 0), (0.42f, 0.62f)], 4).Faceted().Glowing()
        .Lathe(roof, foot, [(0.48f, 0.6f), (0.48f, 0.68f), (0, 1)], 4).Faceted();
}
