/*
 * Draws the guns into a mesh builder, one method for each kind, with the tier choosing colours,
 * counts and extra parts. Each starts with Receiver, which lays down the body, grip and stock, and
 * then adds its own barrel; Muzzle and Fins are shared finishing parts. The minigun is split in
 * two, so that its barrels can be a mesh of their own and spin. Shapes are drawn at one size here,
 * and GunModels scales them by tier. Tiers run from 0 to 3, and one outside that range fails on
 * the colour arrays.
 */
using static Tarvolen.Content.Palette;

namespace Tarvolen.Content;

/// <summary>The shapes of the heroes' guns at each tier, with the bore along +z through the origin.</summary>
internal static class GunLooks
{
    /// <summary>
    /// Where the bore ends before scaling. GunModels sets its muzzle point from this, so barrels
    /// must end here for shots to leave from the tip.
    /// </summary>
    public const float LENGTH = 0.95f;

    private static readonly Color[] TRIMS = [Steel, Silver, Cyan, Gold];
    /// <summary>
    /// Its x becomes the gun's z when Tesla turns it, so the tip at 1.08 reaches past the bore's
    /// end at 0.95.
    /// </summary>
    private static readonly (float X, float Y)[] PRONG = [(0.25f, 0.12f), (0.5f, 0.31f), (0.82f, 0.3f), (1.08f, 0.14f), (0.8f, 0.21f), (0.52f, 0.22f)];

    public static void Shotgun(MeshBuilder mesh, int tier)
    {
        Color body = ((Color[])[Blue, Teal, Violet, White])[tier];
        Color stock = tier == 0 ? Wood : Charcoal;
        Receiver(mesh, body, stock, new(0.28f, 0.27f, 0.46f));
        mesh.Box(tier == 0 ? Wood : body, new(0, -0.1f, 0.52f), new(0.3f, 0.15f, 0.36f), 0.05f);

        // Tiers 0 and 1 have two barrels, tier 2 has three and tier 3 has four.
        int barrels = Math.Max(2, tier + 1);
        // A half step round the ring sets the pattern: two barrels lie side by side (90), three
        // have one on top (60), and four form a square (45). The ring widens with the count, from
        // 0.09 to 0.13, to make room.
        Vector3 bore = Rotations.Euler(0, 0, 180f / barrels).Rotate(new(0, -0.05f - 0.02f * barrels, 0));
        // The barrel ends at 0.25 + 0.6 = 0.85 and its muzzle starts at 0.95 - 0.16 = 0.79, so the
        // two overlap.
        mesh.Around(Vector3.UnitZ, barrels, () =>
            Muzzle(mesh.Tube(tier == 0 ? Steel : Slate, bore with { Z = 0.25f }, 0.6f, 0.085f), bore with { Z = LENGTH }, 0.105f, TRIMS[tier], Ink));

        if (tier >= 1)
        {
            foreach (float z in (float[])[0.02f, 0.12f, 0.22f])
                mesh.Mirrored(() => mesh.Cylinder(Cyan, new(0.16f, -0.07f, z), new(0.16f, 0.1f, z), 0.04f, sides: 5));
            mesh.Box(TRIMS[tier], new(0, 0.15f, 0.1f), new(0.1f, 0.07f, 0.34f));
        }

        if (tier >= 2)
            mesh.Cylinder(TRIMS[tier], new(-0.14f, -0.2f, 0.27f), new(0.14f, -0.2f, 0.27f), 0.15f, bevel: 0.03f);
        if (tier == 3)
            Fins(mesh, new(0.17f, 0.04f, 0.72f), Gold);
    }

    public static void Minigun(MeshBuilder mesh, int tier)
    {
        Color body = ((Color[])[Blue, Teal, Violet, White])[tier];
        Receiver(mesh, body, Charcoal, new(0.34f, 0.33f, 0.48f));
        // The round housing on the side grows by 0.15 a tier, up to 1.45 times its size, besides
        // the growth of the whole gun.
        mesh.Tube(TRIMS[tier], new(0, 0, 0.3f), 0.12f, 0.2f, sides: 10, bevel: 0.03f)
            .Box(Charcoal, new(0, 0.2f, 0.1f), new(0.08f, 0.09f, 0.32f), 0.03f)
            .At(new(0.15f, -0.03f, 0.17f), new(0, 90, 0), 1 + 0.15f * tier, () => mesh
                .Tube(TRIMS[tier], default, 0.14f, 0.13f, sides: 10, bevel: 0.025f)
                .Spot(Charcoal, new(0, 0, 0.14f), new(0.06f, 0.06f, 0.03f), sides: 8));
        if (tier >= 2)
        {
            mesh.Mirrored(() => mesh
                .Box(body, new(0.21f, 0, 0.48f), new(0.07f, 0.2f, 0.4f), 0.03f)
                .Box(Cyan, new(0.11f, 0.165f, 0.1f), new(0.04f, 0.02f, 0.3f)).Glowing());
        }

        if (tier == 3)
            Fins(mesh, new(0.22f, 0, 0.66f), Gold);
    }

    /// <summary>
    /// All of it is laid out around the z axis, so that it can spin in place within the body that
    /// Minigun draws.
    /// </summary>
    public static void MinigunBarrels(MeshBuilder mesh, int tier)
    {
        // More barrels need a wider ring: three at 0.085 for tier 0, six at 0.121 for tier 3. The
        // bands are sized from the same value, so they keep enclosing the barrels, whose radius is
        // 0.055.
        float spread = 0.085f + 0.012f * tier;
        mesh.Around(Vector3.UnitZ, 3 + tier, () => mesh.Tube(tier == 0 ? Steel : Silver, new(0, spread, 0.4f), LENGTH - 0.4f, 0.055f, sides: 6)
                .Spot(Ink, new(0, spread, LENGTH), new(0.035f, 0.035f, 0.005f), sides: 6))
            .Tube(tier == 3 ? Gold : Charcoal, new(0, 0, 0.78f), 0.08f, spread + 0.075f, sides: 10);
        if (tier >= 1)
            mesh.Tube(Cyan, new(0, 0, 0.58f), 0.06f, spread + 0.068f, sides: 10).Glowing(0.6f);
    }

    public static void Lava(MeshBuilder mesh, int tier)
    {
        Color body = ((Color[])[Slate, Navy, Charcoal, White])[tier];
        Color trim = tier == 2 ? Red : TRIMS[tier];
        Receiver(mesh, body, Charcoal, new(0.26f, 0.26f, 0.3f));
        // The profile pairs are radius, then distance along z. The glowing band has radius 0.24
        // against the body's widest 0.23, so it shows just outside it.
        mesh.Rod(body, default, Vector3.UnitZ, [(0, 0.02f), (0.17f, 0.08f), (0.23f, 0.28f), (0.18f, 0.55f), (0.17f, 0.8f)])
            .Tube(Orange, new(0, 0, 0.24f), 0.1f, 0.24f, sides: 10).Glowing(0.8f);
        Muzzle(mesh, new(0, 0, LENGTH), 0.24f, trim, Orange);

        // Tier 0 has no tank, tier 1 has one on the centre line, and higher tiers have a mirrored
        // pair.
        void Tank(float x) => mesh.Capsule(Orange, new(x, 0.2f, 0.38f), new(x, 0.17f, 0.58f), 0.09f, sides: 6).Glowing(0.8f)
            .Tube(trim, new(x, 0.185f, 0.45f), 0.06f, 0.105f, sides: 6);

        if (tier == 1)
            Tank(0);
        if (tier >= 2)
            mesh.Mirrored(() => Tank(0.15f));
        if (tier == 3)
            mesh.Around(Vector3.UnitZ, 6, () => mesh.Cone(Gold, new(0, 0.2f, 0.84f), new(0, 0.36f, 1.06f), 0.07f, 4));
    }

    public static void Tesla(MeshBuilder mesh, int tier)
    {
        Color body = ((Color[])[Violet, Blue, Navy, White])[tier];
        // Tiers 0 and 2 have trims of their own; tiers 1 and 3 take silver and gold from the
        // shared list.
        Color trim = tier == 0 ? Wood : tier == 2 ? Lilac : TRIMS[tier];
        Receiver(mesh, body, Charcoal, new(0.28f, 0.28f, 0.44f));
        mesh.Tube(Cyan, new(0, 0, 0.3f), 0.55f, 0.06f, sides: 6).Glowing()
            .Sphere(Cyan, new(0, 0, LENGTH - 0.08f), 0.115f + 0.01f * tier, 8).Glowing()
            .Dome(Cyan, new(0, 0.13f, 0.12f), new(0.08f, 0.07f + 0.02f * tier, 0.13f), 8).Glowing(0.8f);

        int coils = tier < 2 ? 3 : 4;
        // Coils divide the same 0.42 of length whatever their count: three stand at 0.38, 0.52 and
        // 0.66. Each is 0.022 narrower than the last, and the turn stands the flat ring upright
        // around the bore.
        for (int coil = 0; coil < coils; coil++)
            mesh.Torus(trim, new(0, 0, 0.38f + 0.42f * coil / coils), 0.16f - 0.022f * coil, 0.04f, sides: 10, tubeSides: 4).Turned(90, 0, 0);

        if (tier >= 1)
        {
            // Gives two, three or four prongs. The turn of 90 puts a pair at the sides instead of
            // above and below; it makes no difference to four, and three go without it to keep one
            // on top.
            mesh.At(default, new(0, 0, tier == 2 ? 0 : 90), () => mesh.Around(Vector3.UnitZ, tier + 1, () => mesh
                .Prism(tier == 3 ? Gold : body, default, PRONG, 0.07f).Turned(0, -90, 0)));
        }
    }

    /// <summary>
    /// Size changes just the body; grip and stock stay put, so the same hand places suit all the
    /// guns.
    /// </summary>
    private static void Receiver(MeshBuilder mesh, Color body, Color stock, Vector3 size) => mesh
        .Box(body, new(0, 0, 0.1f), size, 0.06f)
        .Box(stock, new(0, -0.2f, -0.04f), new(0.12f, 0.3f, 0.14f), 0.04f).Turned(18, 0, 0)
        .Box(stock, new(0, -0.03f, -0.19f), new(0.16f, 0.22f, 0.22f), 0.05f);

    private static void Muzzle(MeshBuilder mesh, Vector3 tip, float radius, Color rim, Color bore) => mesh
        .Tube(rim, tip - Vector3.UnitZ * 0.16f, 0.16f, radius * 0.9f, radius, sides: 10, bevel: 0.02f)
        .Spot(bore, tip, new(radius * 0.66f, radius * 0.66f, 0.01f)).Glowing();

    /// <summary>
    /// The turn lays the outline flat, with its y along z, so the fins sweep back from the root by
    /// up to 0.36.
    /// </summary>
    private static void Fins(MeshBuilder mesh, Vector3 root, Color color) => mesh.Mirrored(() =>
        mesh.Prism(color, root, [(0, 0.08f), (0.2f, -0.12f), (0.24f, -0.36f), (0.1f, -0.22f), (0, -0.24f)], 0.05f).Turned(90, 0, 0));
}
