/*
 * Builds the meadow's look from code: its colours, the props inside a room and the scenery round
 * it. ShapeProp draws one kind of prop into the builder it is given, while MakeScenery makes a
 * mesh for each piece through Model. Both lean on the smaller shape methods, which add to a
 * builder and return it, so that calls chain and a shape such as Tree can be reused at another
 * place and scale inside At.
 */
namespace Tarvolen.Content;

/// <summary>The first world: walled lawns in a summer wood, with limestone, blossom and ponds.</summary>
internal sealed class MeadowTheme : WorldTheme
{
    private static readonly Color LEAF = Color.Hex(0x48B04A);
    private static readonly Color LEAF_LIGHT = Color.Hex(0x86CC45);
    private static readonly Color LEAF_DARK = Color.Hex(0x2C9158);
    private static readonly Color CLIPPED_BOX = Color.Hex(0x3A9648);
    private static readonly Color BLOSSOM = Color.Hex(0xFFAEC9);
    private static readonly Color BARK = Color.Hex(0x8A5A38);
    private static readonly Color GRANITE = Color.Hex(0xA7AEBD);

    public override Daylight Daylight { get; } = new() { Background = Color.Hex(0x4A9E50) };

    internal override WorldColors Colors { get; } = new()
    {
        Floor = (Color.Hex(0x93CC68), Color.Hex(0x89C462)),
        Land = (Color.Hex(0x43994E), Color.Hex(0x6DB84E)),
        Shore = Color.Hex(0xE6D29A),
        Water = (Color.Hex(0x7FE0E0), Color.Hex(0x35A5DE)),
        Stone = Color.Hex(0xDCC8A2),
        Coping = Color.Hex(0xF1E3C2),
        Roof = Color.Hex(0x3F86D8),
        Timber = Palette.Wood,
        Flakes = (Color.Hex(0xFFD6E4), 0.04f),
    };

    /// <summary>
    /// The switch is there for its calls, so its value is discarded. A kind without an arm of its
    /// own falls to the last one and comes out as three small stones, as Pebbles does, so a new
    /// PropKind raises no error here. Colliders are sized in PropShapes for all worlds, not from
    /// these meshes: the hedge is 2.1 by 0.95 against a Barrier of 2 by 0.9, and a changed
    /// footprint should stay as close.
    /// </summary>
    private protected override void ShapeProp(MeshBuilder builder, PropKind kind) => _ = kind switch
    {
        PropKind.Wall => builder.Masonry(Colors.Stone, 1.96f, 1.1f)
            .Block(CLIPPED_BOX, 1.05f, new(2.26f, 0.55f, 2.26f), 0.16f)
            .Around(Vector3.UnitY, 3, () => builder.Lathe(LEAF, new(0.15f, 1.59f, 0.5f), [(0.56f, 0), (0, 0.3f)], 5).Faceted()),
        PropKind.Barrier => Hedge(builder),
        PropKind.Crate => builder.Crate(Palette.Wood, Color.Hex(0xE3AC62), 1.5f),
        PropKind.Barrels => builder.At(new(-0.38f, 0, 0.36f), () => Barrel(builder)).At(new(0.48f, 0, 0.18f), default, 0.88f, () => Barrel(builder))
            .At(new(-0.08f, 0, -0.5f), default, 0.76f, () => Barrel(builder)),
        PropKind.Rock => builder.Boulder(GRANITE, new(-0.05f, 0, 0.1f), 1, 1.6f).Boulder(GRANITE.Shaded(0.92f), new(0.55f, 0, -0.5f), 0.5f, 0.7f, 30)
            .Mound(LEAF_LIGHT, new(-0.2f, 1.42f, 0.22f), 0.5f, 0.24f),
        PropKind.Pillar => Column(builder),
        PropKind.Tree => builder.Block(Colors.Stone, 0, new(1.4f, 0.6f, 1.4f), 0.12f).Block(Palette.Leather, 0.55f, new(1.05f, 0.08f, 1.05f))
            .At(new(0, 0.5f, 0), default, 0.62f, () => Tree(builder, BLOSSOM)),
        PropKind.Statue => Owl(builder),
        PropKind.Lantern => builder.Block(Colors.Stone, 0, new(0.9f, 1.1f, 0.9f), 0.12f).Trunk(Palette.Charcoal, new(0, 1.2f, 0), 0.11f, 0.7f)
            .Lamp(new(0, 1.85f, 0), Palette.Yellow, Colors.Roof),
        PropKind.Fountain => Fountain(builder),
        PropKind.Pond => builder.Pool(Colors, GRANITE).At(new(0.3f, 0.1f, -0.1f), default, 0.8f, () => Lily(builder)),
        PropKind.Bank => builder.Bank(Colors.Stone),
        PropKind.Paving => builder.Flagstones(Color.Hex(0xD8CB9C), Color.Hex(0xB5B67E)),
        PropKind.Flowers => builder.Around(Vector3.UnitY, 3, () => builder
            .Mound(Color.Hex(0x6DB84E), new(0.25f, 0, 0.42f), 0.42f, 0.15f, 5)
            .At(new(0.1f, 0, 0.5f), () => Flower(builder, Palette.White))
            .At(new(0.5f, 0, 0.45f), default, 0.75f, () => Flower(builder, BLOSSOM))),
        _ => builder.Boulder(GRANITE, new(-0.3f, 0, 0.1f), 0.3f, 0.2f).Boulder(Colors.Stone, new(0.3f, 0, 0.35f), 0.2f, 0.15f)
            .Boulder(GRANITE, new(0.2f, 0, -0.3f), 0.16f, 0.12f),
    };

    /// <summary>
    /// Repeats in a list shift the odds if pieces are picked evenly: LEAF stands twice among six
    /// trees, and plain tufts are two of the three pieces of litter. Far trees are cheaper, with
    /// one puff in place of a Tree's five. The post is 1.4 deep against the wall's 1.08, so it
    /// covers the ends of the lengths that meet at it.
    /// </summary>
    private protected override SceneryKit MakeScenery() => new(
        WallLengths: [Model(b => Wall(b, 1)), Model(b => Wall(b, 0.95f)), Model(b => Wall(b, 1.02f)), Model(b => Ivy(Wall(b, 0.97f)))],
        Post: Model(b => b.Block(Colors.Stone, -0.1f, new(1.4f, 1.7f, 1.4f), 0.1f).Block(Colors.Coping, 1.5f, new(1.6f, 0.3f, 1.6f), 0.1f)
            .Lathe(Colors.Roof, new(0, 1.8f, 0), [(0.85f, 0), (0.85f, 0.1f), (0, 0.75f)], 4).Faceted()),
        Trees: [.. ((Color[])[LEAF, LEAF, LEAF_LIGHT, LEAF_DARK, BLOSSOM]).Select(leaf => Model(b => Tree(b, leaf))), Model(b => Poplar(b))],
        FarTrees: [.. ((Color[])[LEAF, LEAF_LIGHT, LEAF_DARK]).Select(leaf => Model(b => b.Trunk(BARK, default, 0.3f, 1.4f, 4).Puff(leaf, new(0, 2.2f, 0), 1.6f))), Model(b => Poplar(b))],
        Undergrowth:
        [
            Model(b => Bush(b, LEAF)), Model(b => Bush(b, LEAF_LIGHT)), Model(b => Bush(b, LEAF_DARK)), Model(b => Toadstools(b)),
            Model(b => b.Boulder(GRANITE, default, 0.7f, 0.75f)), Model(b => FlowerBed(b, Palette.Yellow)), Model(b => FlowerBed(b, Palette.Lilac)),
        ],
        Landmarks: [Model(b => b.Cottage(Palette.Cream, Color.Hex(0xE2694A), BARK)), Model(b => Windmill(b))],
        Foreground: [Model(b => VegetablePlot(b, Palette.Orange)), Model(b => VegetablePlot(b, LEAF_LIGHT))],
        Afloat: [Model(b => Lily(b)), Model(b => b.Disc(LEAF_LIGHT, new(0, 0.04f, 0), 0.5f))],
        Litter: [Model(b => Tuft(b)), Model(b => Tuft(b)), Model(b => Tuft(b).At(new(0.3f, 0, 0.1f), default, 0.7f, () => Flower(b, Palette.White)))]);

    /// <summary>
    /// Around repeats its action at even turns about the axis, so one puff 0.8 out becomes four, a
    /// quarter turn apart. The trunk ends at 1.8, inside puffs that reach down to 1.27.
    /// </summary>
    private static MeshBuilder Tree(MeshBuilder builder, Color leaf) => builder
        .Trunk(BARK, default, 0.3f, 1.8f)
        .Puff(Color.Lerp(leaf, Palette.Cream, 0.14f), new(0, 2.85f, 0), 1.05f, 9)
        .Around(Vector3.UnitY, 4, () => builder.Puff(leaf, new(0, 2.15f, 0.8f), 0.88f, 8));

    /// <summary>
    /// Lathe takes pairs of radius and height. The crown swells from 0.6 at height 0.7 to 1.05 at
    /// 1.5, then closes to a point at 4.7, and hides the trunk's top.
    /// </summary>
    private static MeshBuilder Poplar(MeshBuilder builder) => builder
        .Trunk(BARK, default, 0.25f, 1, 4)
        .Lathe(LEAF_DARK, default, [(0.6f, 0.7f), (1.05f, 1.5f), (0.8f, 3.1f), (0, 4.7f)], 7);

    /// <summary>
    /// Both mounds start 0.1 below the ground, so uneven land opens no gap beneath them.
    /// </summary>
    private static MeshBuilder Bush(MeshBuilder builder, Color leaf) =>
        builder.Mound(leaf, new(0, -0.1f, 0), 0.85f, 1.1f).Mound(leaf.Shaded(1.08f), new(0.7f, -0.1f, 0.25f), 0.55f, 0.72f, 6);

    private static MeshBuilder Hedge(MeshBuilder builder) => builder
        .Block(CLIPPED_BOX.Shaded(0.9f), 0, new(2.1f, 1.25f, 0.95f), 0.22f)
        .Mound(LEAF, new(-0.5f, 1.15f, 0), 0.46f, 0.26f).Mound(LEAF, new(0.45f, 1.15f, 0.02f), 0.44f, 0.22f)
        .Around(Vector3.UnitY, 2, () => builder.Sphere(Palette.White, new(-0.4f, 0.85f, -0.46f), 0.1f, 4).Sphere(BLOSSOM, new(0.5f, 1.08f, -0.4f), 0.1f, 4));

    /// <summary>
    /// The staves fold in at the top to a lip of radius 0.37, which covers the edge of the lid, 0.4
    /// in radius and 0.04 lower. The hoops stand only 0.02 to 0.04 proud, so they need the same
    /// nine sides as the staves, or corners would poke through.
    /// </summary>
    private static MeshBuilder Barrel(MeshBuilder builder) => builder
        .Lathe(Palette.Wood, default, [(0.42f, 0), (0.54f, 0.7f), (0.45f, 1.4f), (0.37f, 1.4f)], 9)
        .Disc(Palette.Sand, new(0, 1.36f, 0), 0.4f, 9)
        .Lathe(Palette.Slate, default, [(0.5f, 0.28f), (0.53f, 0.42f)], 9)
        .Lathe(Palette.Slate, default, [(0.53f, 1), (0.5f, 1.14f)], 9);

    /// <summary>
    /// The gold disc lies 0.02 above the petals, because at one height the two would flicker.
    /// </summary>
    private static MeshBuilder Flower(MeshBuilder builder, Color petals) =>
        builder.Disc(petals, new(0, 0.18f, 0), 0.2f, 5).Glowing(0.3f).Disc(Palette.Gold, new(0, 0.2f, 0), 0.08f, 4);

    private static MeshBuilder FlowerBed(MeshBuilder builder, Color petals) => builder
        .Mound(LEAF_DARK, new(0, -0.05f, 0), 0.7f, 0.35f, 6)
        .Around(Vector3.UnitY, 3, () => builder.At(new(0, 0.12f, 0.36f), new(15, 0, 0), 1.15f, () => Flower(builder, petals)));

    private static MeshBuilder Tuft(MeshBuilder builder) =>
        builder.Around(Vector3.UnitY, 3, () => builder.Lathe(Color.Hex(0x74BC52), new(0, 0, 0.07f), [(0.09f, 0), (0, 0.4f)], 3).Turned(24, 0, 0));

    private static MeshBuilder Toadstools(MeshBuilder builder)
    {
        // Draws at the builder's current place and scale, so it serves for the full-size toadstool
        // and for the smaller one inside At.
        void Toadstool() => builder.Trunk(Palette.Cream, default, 0.15f, 0.45f, 4).Mound(Color.Hex(0xEE6A55), new(0, 0.4f, 0), 0.45f, 0.3f)
            .Disc(Palette.White, new(0.1f, 0.7f, 0.05f), 0.11f, 5);

        Toadstool();
        return builder.At(new(0.55f, 0, -0.2f), default, 0.6f, Toadstool);
    }

    private static MeshBuilder VegetablePlot(MeshBuilder builder, Color crop)
    {
        builder.Block(Color.Hex(0x9A6A44), -0.6f, new(4.6f, 0.6f, 3), 0.12f).Box(Palette.Cream, new(0, 0.45f, 1.7f), new(4.9f, 0.14f, 0.08f));
        for (int i = 0; i < 8; i++)
        {
            // Two rows of four: the remainder gives the column and whole division the row. Plant 5
            // is in column 1 of row 1, at x -0.53 and z 0.65.
            Vector3 plant = new(i % 4 * 1.05f - 1.58f, 0.18f, i / 4 * 1.3f - 0.65f);
            // The remainder by 3 varies size and shade: plant 5 has radius 0.32 and shade 0.9. The
            // same counter spaces the fence pickets from -2.24 to 2.24, so a change in the number
            // of plants alters the fence too.
            builder.Puff(crop.Shaded(1 - i % 3 * 0.05f), plant, 0.42f - i % 3 * 0.05f).Trunk(LEAF_DARK, plant with { Y = 0.6f }, 0.07f, 0.12f, 4)
                .Prism(Palette.White, new(i * 0.64f - 2.24f, -0.5f, 1.62f), [(-0.14f, 0), (0.14f, 0), (0.14f, 1.2f), (0, 1.38f), (-0.14f, 1.2f)], 0.08f);
        }

        return builder;
    }

    private static MeshBuilder Lily(MeshBuilder builder) => builder
        .Disc(LEAF, new(0, 0.04f, 0), 0.55f).Disc(LEAF_LIGHT, new(-0.8f, 0.04f, 0.4f), 0.33f).Mound(BLOSSOM, new(0.1f, 0.05f, 0), 0.22f, 0.22f, 5);

    /// <summary>
    /// Expects a finished wall in the builder; the puffs sit at the height of its coping, towards
    /// both faces.
    /// </summary>
    private static MeshBuilder Ivy(MeshBuilder builder) =>
        builder.Puff(LEAF, new(0.2f, 1, 0.25f), 0.44f).Puff(LEAF, new(0.1f, 1, -0.3f), 0.38f, 7).Puff(LEAF_LIGHT, new(-0.25f, 1.1f, 0), 0.32f, 7);

    /// <summary>
    /// The coping starts at 0.86, sunk into masonry 0.9 high, and its length of 2 lets pieces laid
    /// end to end meet.
    /// </summary>
    private MeshBuilder Wall(MeshBuilder builder, float tone) =>
        builder.Masonry(Colors.Stone.Shaded(tone), 0.92f, 0.9f).Block(Colors.Coping.Shaded(tone), 0.86f, new(2, 0.32f, 1.08f), 0.11f);

    private MeshBuilder Column(MeshBuilder builder) => builder
        .Block(Colors.Stone, 0, new(1.5f, 0.45f, 1.5f), 0.1f)
        .Lathe(Colors.Coping, default, [(0.68f, 0.45f), (0.55f, 0.65f), (0.5f, 1.9f), (0.64f, 2.1f)], 10).Faceted()
        .Block(Colors.Coping, 2.08f, new(1.3f, 0.32f, 1.3f), 0.1f)
        .Lathe(Colors.Roof, new(0, 2.4f, 0), [(0.3f, 0), (0.48f, 0.25f), (0.42f, 0.3f)], 8)
        .At(new(0, 2.55f, 0), default, 0.66f, () => FlowerBed(builder, BLOSSOM));

    /// <summary>
    /// The body reaches down to 0.65, into a plinth 0.75 high. Ear, wing and eye are given for one
    /// side, and Mirrored adds the other. The pupil reaches about 0.26 from the eye's centre
    /// against the eye's 0.21, so it shows.
    /// </summary>
    private MeshBuilder Owl(MeshBuilder builder) => builder
        .Block(Colors.Stone, 0, new(1.5f, 0.75f, 1.5f), 0.12f)
        .Sphere(GRANITE, new(0, 1.5f, 0), new Vector3(0.62f, 0.85f, 0.56f), 9)
        .Cone(Palette.Gold, new(0, 1.78f, -0.48f), new(0, 1.6f, -0.74f), 0.11f, 4)
        .Mirrored(() => builder
            .Cone(GRANITE, new(0.28f, 2.08f, 0), new(0.5f, 2.6f, 0), 0.2f, 5)
            .Sphere(GRANITE.Shaded(0.86f), new(0.55f, 1.35f, 0.05f), new Vector3(0.18f, 0.5f, 0.38f), 6)
            .Sphere(Palette.Silver, new(0.23f, 1.95f, -0.36f), 0.21f, 6).Sphere(Palette.Slate, new(0.23f, 2.02f, -0.51f), 0.09f, 4));

    /// <summary>
    /// Both water discs are wider than the inner edge of their bowls, 1.6 against about 1.53 and
    /// 0.84 against 0.8, so no gap shows at the rim. The four falls end at the pool's height of
    /// 0.62, and their foam lies 0.03 higher to stay visible.
    /// </summary>
    private MeshBuilder Fountain(MeshBuilder builder) => builder
        .Lathe(Colors.Coping, default, [(1.95f, 0), (1.95f, 0.7f), (1.85f, 0.82f), (1.6f, 0.82f), (1.5f, 0.55f)], 8).Faceted()
        .Disc(Colors.Water.Deep, new(0, 0.62f, 0), 1.6f, 8).Glowing(0.3f)
        .Lathe(Colors.Stone, default, [(0.5f, 0.6f), (0.3f, 1.2f), (0.95f, 1.6f), (0.95f, 1.74f), (0.8f, 1.74f)], 8).Faceted()
        .Disc(Colors.Water.Shallow, new(0, 1.72f, 0), 0.84f, 8).Glowing(0.4f)
        .Lathe(Palette.White, default, [(0.1f, 1.7f), (0.14f, 2.15f), (0.32f, 2.3f), (0, 2.5f)], 6).Glowing(0.5f)
        .Around(Vector3.UnitY, 4, () => builder.Cylinder(Colors.Water.Shallow, new(0, 1.74f, 0.86f), new(0, 0.62f, 1.16f), 0.1f, 0.14f, 4).Glowing(0.6f)
            .Disc(Palette.White, new(0, 0.65f, 1.16f), 0.27f, 6));

    /// <summary>
    /// The tower starts 0.6 below the ground, which leaves room for sloping land. At moves and
    /// tilts the frame first, so Around turns the four arms about the hub and not about the tower.
    /// </summary>
    private MeshBuilder Windmill(MeshBuilder builder) => builder
        .Lathe(Palette.Cream, default, [(1.7f, -0.6f), (1.15f, 3.8f)], 8).Faceted()
        .Lathe(Colors.Roof, default, [(1.5f, 3.7f), (1.5f, 3.9f), (0, 5.4f)], 8).Faceted()
        .Box(BARK, new(0, 0.5f, -1.45f), new(0.8f, 1.4f, 0.3f), 0.08f)
        .At(new(0, 3.6f, -1.6f), new(20, 0, 25), () => builder.Sphere(BARK, default, 0.3f, 6).Around(Vector3.UnitZ, 4, () => builder
            .Box(BARK, new(0, 1.3f, 0), new(0.14f, 2.6f, 0.14f)).Box(Palette.White, new(0.4f, 1.65f, 0), new(0.7f, 1.8f, 0.06f))));
}
