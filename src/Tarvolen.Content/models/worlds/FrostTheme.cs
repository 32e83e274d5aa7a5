/*
 * Supplies the light, colours and models of the winter world. ShapeProp draws a single prop into a
 * builder it is given, while MakeScenery makes the sets of meshes for walls and countryside. Both
 * rely on the same helpers, which append to the builder and return it, so that they can be chained
 * or nested in At at another size. A modifier such as Turned, Scaled or Glowing has to come
 * straight after the shape it is meant for.
 */
namespace Tarvolen.Content;

/// <summary>The second world: the slate courts of a mountain keep on a winter evening, among firs, ice and crystals.</summary>
internal sealed class FrostTheme : WorldTheme
{
    private static readonly Color SNOW = Color.Hex(0xF0F5FF);
    private static readonly Color SETTLED_SNOW = Color.Hex(0xD3E0F7);
    private static readonly Color ICE = Color.Hex(0x8FDDF5);
    private static readonly Color FIR = Color.Hex(0x24807A);
    private static readonly Color FIR_DARK = Color.Hex(0x22607A);
    private static readonly Color AMETHYST = Color.Hex(0xB583FF);
    private static readonly Color CRAG = Color.Hex(0x737BA3);

    public override Daylight Daylight { get; } = new()
    {
        SunDirection = new Vector3(-0.9f, -1, 0.22f),
        Sun = new Color(0.6f, 0.48f, 0.23f),
        Sky = new Color(0.62f, 0.68f, 0.87f),
        Bounce = new Color(0.86f, 0.86f, 0.92f),
        Background = Color.Hex(0xD5E0F6),
    };

    /// <summary>
    /// The helpers that are not static read Stone and Timber from here. The 0.2 of the flakes makes
    /// Flurry create one flake for five square units, or 20 over a floor of 10 by 10.
    /// </summary>
    internal override WorldColors Colors { get; } = new()
    {
        Floor = (Color.Hex(0x93A5C2), Color.Hex(0x8B9DBC)),
        Joints = Color.Hex(0x7083A8),
        Land = (Color.Hex(0xB8CCF0), Color.Hex(0xE2EBFC)),
        Shore = Color.Hex(0xB4C4E8),
        Water = (Color.Hex(0xA9E9F7), Color.Hex(0x55B4E8)),
        Stone = Color.Hex(0x6670A3),
        Coping = SNOW,
        Roof = Color.Hex(0x8A55C9),
        Timber = Color.Hex(0x96603F),
        Flakes = (Color.White, 0.2f),
    };

    /// <summary>
    /// The arms are run for what they add to the builder, and their result is dropped. A kind
    /// without an arm of its own turns into two low heaps of snow, so a newly added kind raises no
    /// error here.
    /// </summary>
    private protected override void ShapeProp(MeshBuilder builder, PropKind kind) => _ = kind switch
    {
        PropKind.Wall => Rampart(builder),
        PropKind.Barrier => Palisade(builder),
        PropKind.Crate => builder.Block(ICE, 0, new(1.6f, 1.35f, 1.6f), 0.2f).Faceted().Glowing(0.25f)
            .Box(Palette.White, new(-0.25f, 1.35f, 0.2f), new(0.7f, 0.02f, 0.14f)).Turned(0, -45, 0).Glowing()
            .Box(Palette.White, new(0.05f, 1.35f, 0), new(0.9f, 0.02f, 0.07f)).Turned(0, -45, 0).Glowing(),
        PropKind.Barrels => LogPile(builder),
        PropKind.Rock => SnowyRock(builder, 1.1f, 1.5f),
        PropKind.Pillar => Crystals(builder.Boulder(CRAG, default, 0.9f, 0.55f), AMETHYST),
        PropKind.Tree => builder.Mound(SNOW, default, 0.9f, 0.3f).At(default, default, 0.68f, () => Fir(builder, FIR, 3)),
        PropKind.Statue => Snowman(builder),
        PropKind.Lantern => Brazier(builder.Block(Colors.Stone, 0, new(0.9f, 1.3f, 0.9f), 0.12f), 1.3f),
        PropKind.Fountain => Shrine(builder),
        PropKind.Pond => builder.Pool(Colors, SNOW).At(new(0.3f, 0.1f, -0.1f), default, 0.5f, () => Floe(builder)),
        PropKind.Bank => builder.Bank(SNOW),
        PropKind.Paving => builder.Flagstones(Color.Hex(0xBFC9DC), Color.Hex(0x8E9CBA)),
        PropKind.Flowers => builder.Mound(SNOW, default, 0.7f, 0.12f).At(default, default, 0.24f, () => Crystals(builder, ICE)),
        _ => builder.Mound(SNOW, new(-0.2f, 0, 0), 0.65f, 0.16f).Mound(SNOW, new(0.45f, 0, 0.25f), 0.42f, 0.12f),
    };

    /// <summary>
    /// Countryside picks from the plant lists with equal chances, so near-repeats act as weights:
    /// three of the five trees have three tiers and one in five is a rock. The lists must not be
    /// empty, as OneOf would then index past the end.
    /// </summary>
    private protected override SceneryKit MakeScenery() => new(
        WallLengths: [Model(b => Battlement(b, 1)), Model(b => Battlement(b, 0.93f)), Model(b => Battlement(b, 1.06f))],
        Post: Model(b => Brazier(b.Lathe(Colors.Stone, default, [(0.85f, -0.1f), (0.75f, 1.4f), (0.92f, 1.55f), (0.92f, 1.8f), (0, 1.8f)], 8).Faceted(), 1.8f)),
        Trees: [Model(b => Fir(b, FIR, 3)), Model(b => Fir(b, FIR, 3)), Model(b => Fir(b, FIR_DARK, 3)), Model(b => Fir(b, FIR_DARK, 2)), Model(b => SnowyRock(b, 1.4f, 1.4f))],
        FarTrees: [Model(b => Fir(b, FIR, 2)), Model(b => Fir(b, FIR_DARK, 2)), Model(b => Fir(b, FIR, 2)), Model(b => SnowyRock(b, 1.8f, 1.9f))],
        Undergrowth:
        [
            Model(b => b.Mound(SNOW, new(0, -0.1f, 0), 1.1f, 0.65f)), Model(b => SnowyRock(b, 0.7f, 0.6f)),
            Model(b => b.At(default, default, 0.5f, () => Crystals(b, ICE))), Model(b => b.At(default, default, 0.45f, () => Crystals(b, AMETHYST))),
            Model(b => b.At(default, default, 0.42f, () => Fir(b, FIR, 2))), Model(b => b.Mound(SNOW, new(0, -0.1f, 0), 0.8f, 0.5f)),
        ],
        Landmarks: [Model(b => b.Cottage(Color.Hex(0xC0564A), SNOW, Palette.Leather)), Model(b => Igloo(b))],
        Foreground: [Model(b => Camp(b))],
        Afloat: [Model(b => Floe(b))],
        Litter: [Model(b => b.Prism(Color.Hex(0xB4C4DE), default, Outlines.Star(6, 0.4f, 0.14f), 0.012f).Turned(90, 0, 0)), Model(b => Dusting(b))]);

    /// <summary>
    /// The radius shrinks by 0.38 a tier, from 1.55 to 1.17 and 0.79, and would turn negative after
    /// the fifth. Three tiers reach a height of 0.7 + 2.1 + 1.8 = 4.6, two reach 3.55.
    /// </summary>
    private static MeshBuilder Fir(MeshBuilder builder, Color needles, int tiers)
    {
        builder.Trunk(Palette.Leather, default, 0.26f, 0.9f, 4);
        for (int tier = 0; tier < tiers; tier++)
        {
            (float radius, Vector3 foot) = (1.55f - tier * 0.38f, new Vector3(0, 0.7f + tier * 1.05f, 0));
            builder.Lathe(needles, foot, [(radius, 0), (radius * 0.5f, 0.95f)], 7).Faceted().Turned(0, tier * 25, 0);
            // Starts slightly wider than the needles are at that height, 0.64 against about 0.59
            // of the radius, so the snow lies outside them and closes their open top. Both need
            // the same turn for their facets to match.
            builder.Lathe(SNOW, foot, [(radius * 0.64f, 0.78f), (0, 1.8f)], 7).Faceted().Turned(0, tier * 25, 0);
        }

        return builder;
    }

    /// <summary>
    /// Boulder leans its stone by 5 and 6 degrees, which carries the top towards -x and +z. The
    /// snow's offsets of 0.08 and 0.07 of the height follow that lean; without them the cap would
    /// sit off the summit.
    /// </summary>
    private static MeshBuilder SnowyRock(MeshBuilder builder, float radius, float height) => builder
        .Boulder(CRAG, new(0, 0, radius * 0.1f), radius * 0.92f, height * 0.92f)
        .Boulder(CRAG.Shaded(1.14f), new(radius * 0.55f, 0, -radius * 0.45f), radius * 0.52f, height * 0.48f, 30)
        .Puff(SNOW, new(-0.08f * height, height * 0.82f, 0.07f * height + radius * 0.1f), radius * 0.66f).Scaled(1, 0.45f, 0.92f).Turned(5, 0, 6);

    /// <summary>
    /// The thin navy panel lies in the front face of the tent, at z = -0.8, and reads as its
    /// opening. The fire is sunk by 0.25, which leaves the rim of its bowl 0.17 above the ground.
    /// </summary>
    private static MeshBuilder Camp(MeshBuilder builder) => builder
        .Prism(Palette.Teal, new(-1.3f, 0, 0.3f), [(-1.5f, -0.5f), (1.5f, -0.5f), (0, 1.6f)], 2.2f, 0.06f)
        .Prism(Palette.Navy, new(-1.3f, 0, -0.8f), [(-0.65f, -0.4f), (0.65f, -0.4f), (0, 1)], 0.06f)
        .Capsule(SNOW, new(-1.3f, 1.5f, -0.6f), new(-1.3f, 1.5f, 1.2f), 0.2f, sides: 6)
        .Cylinder(Palette.Wood, new(1, 0.05f, 1.1f), new(2.5f, 0.05f, 0.6f), 0.26f, sides: 6)
        .At(new(1.4f, -0.25f, -0.5f), () => Brazier(builder, 0).Around(Vector3.UnitY, 6, () => builder.Boulder(CRAG, new(0, 0, 0.7f), 0.24f, 0.3f)));

    /// <summary>
    /// Three shards of fixed size, the tallest 2.7 high. Callers scale them with At: the 0.24 used
    /// for flowers makes them about 0.65 high.
    /// </summary>
    private static MeshBuilder Crystals(MeshBuilder builder, Color color)
    {
        // Measures the rod so that the profile ends exactly at the tip: the shard is widest at 72
        // per cent of its length and then narrows to a point.
        void Shard(Vector3 foot, Vector3 tip, float radius, float tone)
        {
            float length = Vector3.Distance(foot, tip);
            builder.Rod(color.Shaded(tone), foot, tip, [(radius * 0.7f, 0), (radius, length * 0.72f), (0, length)], 5).Faceted().Glowing(0.35f);
        }

        Shard(default, new(0.05f, 2.7f, 0.05f), 0.5f, 1);
        Shard(new(0.3f, 0, -0.15f), new(0.9f, 1.7f, -0.3f), 0.34f, 1.1f);
        Shard(new(-0.3f, 0, -0.1f), new(-0.85f, 1.4f, -0.4f), 0.3f, 0.92f);
        return builder;
    }

    /// <summary>
    /// The patches lie just above the ground so as not to flicker against it. They can share one
    /// height because their centres are 0.36 apart and their radii add up to 0.34.
    /// </summary>
    private static MeshBuilder Dusting(MeshBuilder builder) => builder
        .Disc(Color.Hex(0xC6CEE6), new(0, 0.006f, 0), 0.22f).Disc(Color.Hex(0xC6CEE6), new(0.34f, 0.006f, 0.12f), 0.12f, 6);

    /// <summary>
    /// The snow begins on the ring where the ice ends, radius 0.82 at height 0.28, and has the same
    /// sides and scale. Changing one without the other opens a gap.
    /// </summary>
    private static MeshBuilder Floe(MeshBuilder builder) => builder
        .Lathe(ICE.Shaded(0.85f), default, [(0.95f, 0), (0.82f, 0.28f)], 6).Faceted().Scaled(1, 1, 0.75f)
        .Lathe(SETTLED_SNOW, default, [(0.82f, 0.28f), (0, 0.44f)], 6).Faceted().Scaled(1, 1, 0.75f);

    /// <summary>
    /// The height is that of the surface the bowl stands on, such as 1.3 for the lantern's block or
    /// 1.8 for the wall post. The yellow flame starts inside the orange one and comes out where
    /// that closes, at 0.85.
    /// </summary>
    private static MeshBuilder Brazier(MeshBuilder builder, float height) => builder
        .Lathe(Palette.Charcoal, new(0, height, 0), [(0.25f, 0), (0.52f, 0.3f), (0.52f, 0.42f), (0.4f, 0.42f)], 6).Faceted()
        .Lathe(Palette.Orange, new(0, height, 0), [(0.42f, 0.36f), (0.34f, 0.62f), (0, 0.85f)], 6).Glowing()
        .Lathe(Palette.Yellow, new(0, height, -0.05f), [(0.26f, 0.6f), (0.2f, 0.85f), (0, 1.25f)], 5).Glowing();

    /// <summary>
    /// The scarf at 1.62 covers the seam where the body, up to 1.76, and the head, down from 1.52,
    /// run into each other. Eyes and arms are given for one side and mirrored.
    /// </summary>
    private static MeshBuilder Snowman(MeshBuilder builder) => builder
        .Mound(SNOW, default, 0.88f, 1, 9).Sphere(SNOW, new(0, 1.2f, 0), 0.56f, 8).Sphere(SNOW, new(0, 1.95f, 0), 0.43f, 8)
        .Torus(Palette.Teal, new(0, 1.62f, 0), 0.36f, 0.12f, 8, 4).Box(Palette.Teal, new(0.25f, 1.35f, -0.5f), new(0.2f, 0.5f, 0.1f))
        .Cone(Palette.Orange, new(0, 1.98f, -0.35f), new(0, 1.98f, -0.85f), 0.09f, 5)
        .Cylinder(Palette.Navy, new(0, 2.22f, 0.1f), new(0, 2.62f, 0.28f), 0.32f, 0.24f, 7)
        .Mirrored(() => builder.Sphere(Palette.Ink, new(0.16f, 2.12f, -0.34f), 0.06f, 4)
            .Cylinder(Palette.Leather, new(0.45f, 1.3f, 0), new(1, 1.7f, 0), 0.05f, sides: 4));

    /// <summary>
    /// The dome's edge is sunk by 0.3 because a mound has no underside. Countryside raises
    /// landmarks by 0.2, which still leaves the edge 0.1 below the ground at the site. The glowing
    /// door reaches 0.02 beyond the tunnel, or the tunnel's end would cover it.
    /// </summary>
    private static MeshBuilder Igloo(MeshBuilder builder) => builder
        .Mound(SNOW, new(0, -0.3f, 0), 2.3f, 2.7f, 10).Faceted()
        .Cylinder(SNOW.Shaded(0.95f), new(0, 0.3f, -1), new(0, 0.3f, -2.7f), 1, sides: 8, bevel: 0.12f).Faceted()
        .Cylinder(Palette.Gold, new(0, 0.25f, -2.6f), new(0, 0.25f, -2.72f), 0.62f, sides: 8).Glowing()
        .Trunk(Palette.Leather, new(0, 2.3f, 0), 0.06f, 1.5f, 4)
        .Prism(Palette.Magenta, new(0, 3.4f, 0), [(0, -0.35f), (1, 0), (0, 0.35f)], 0.06f);

    /// <summary>
    /// Each layer starts a little below the top of the one under it, such as the coping at 0.86 on
    /// masonry of 0.9, so no seam shows. The merlon takes 1.1 of the 2 units and leaves a gap at
    /// both ends.
    /// </summary>
    private MeshBuilder Battlement(MeshBuilder builder, float tone) => builder
        .Masonry(Colors.Stone.Shaded(tone), 1, 0.9f).Block(Colors.Stone.Shaded(tone * 1.15f), 0.86f, new(2, 0.12f, 1.04f))
        .Block(Colors.Stone.Shaded(tone), 0.95f, new(1.1f, 0.3f, 1)).Block(SNOW, 1.18f, new(1.22f, 0.28f, 1.12f), 0.13f);

    private MeshBuilder Rampart(MeshBuilder builder)
    {
        // Icicles, each with its tip first because the profile runs upwards. They hang between the
        // wall's face at -0.98 and the snow's edge at -1.13, with their open tops hidden inside
        // the snow.
        foreach ((float x, float length) in ((float, float)[])[(-0.65f, 0.6f), (-0.3f, 0.35f), (0.45f, 0.75f)])
            builder.Lathe(ICE, new(x, 1.25f, -1.04f), [(0, -length), (0.15f, 0)], 4).Glowing(0.5f);

        return builder.Masonry(Colors.Stone, 1.96f, 1.3f).Block(SETTLED_SNOW, 1.2f, new(2.26f, 0.38f, 2.26f), 0.16f)
            .Disc(SNOW, new(-0.3f, 1.59f, 0.35f), 0.42f).Scaled(1.4f, 1, 0.7f)
            .Disc(SNOW, new(0.45f, 1.59f, -0.35f), 0.26f).Scaled(1.4f, 1, 0.7f);
    }

    private MeshBuilder Palisade(MeshBuilder builder)
    {
        for (int i = 0; i < 3; i++)
        {
            (Vector3 foot, float height) = (new Vector3((i - 1) * 0.66f, 0, 0), i == 1 ? 1.35f : 1.2f);
            // The remainder singles out the middle stake, which is lighter by 0.12 as well as
            // taller. The snow is wider than the stake, 0.4 against 0.37, and closes its open top.
            builder.Lathe(Colors.Timber.Shaded(1 + i % 2 * 0.12f), foot, [(0.38f, 0), (0.37f, height)], 7).Mound(SNOW, foot with { Y = height }, 0.4f, 0.26f);
        }

        // The beam is deeper than the stakes are thick, 0.84 against 0.76, so it shows in front
        // and behind.
        return builder.Block(Palette.Leather, 0.55f, new(2, 0.2f, 0.84f));
    }

    private MeshBuilder LogPile(MeshBuilder builder)
    {
        foreach ((float x, float y) in ((float, float)[])[(-0.44f, 0.42f), (0.44f, 0.42f), (0, 1.1f)])
        {
            // The pale inner cylinder is longer by 0.03 at each end, so that it shows as the cut
            // face of the log.
            builder.Cylinder(Colors.Timber, new(x, y, -0.8f), new(x, y, 0.8f), 0.44f, sides: 7)
                .Cylinder(Palette.Sand, new(x, y, -0.83f), new(x, y, 0.83f), 0.32f, sides: 7);
        }

        return builder.Block(SNOW, 1.38f, new(0.62f, 0.24f, 1.4f), 0.12f);
    }

    /// <summary>
    /// The ice lies 0.02 above the stone top to stay visible, and the crystals start below it so
    /// that they seem to grow out of it. Around repeats one pillar with its snow at the four
    /// corners.
    /// </summary>
    private MeshBuilder Shrine(MeshBuilder builder) => builder
        .Lathe(Colors.Stone, default, [(1.95f, 0), (1.95f, 0.5f), (1.45f, 0.55f), (1.45f, 1), (0, 1)], 8).Faceted()
        .Disc(ICE, new(0, 1.02f, 0), 1.15f, 8).Glowing(0.6f)
        .At(new(0, 0.9f, 0), default, 0.85f, () => Crystals(builder, Palette.Cyan))
        .Around(Vector3.UnitY, 4, () => builder.Box(Colors.Stone.Shaded(1.15f), new(1.3f, 0.7f, 1.3f), new(0.55f, 1.4f, 0.55f), 0.08f)
            .Mound(SNOW, new(1.3f, 1.38f, 1.3f), 0.38f, 0.25f, 6));
}
