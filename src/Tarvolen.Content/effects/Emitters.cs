/*
 * Builds the looks of particle effects as plain style values, and then turns a list of such values
 * into entities that play. Each style method copies one shared base with a single painted particle
 * and overrides what differs, so a caller can adjust the result further without touching the base.
 * Stack is the last step: it makes the first style the root system and hangs the rest under it.
 * The pictures and materials come from ParticleArt, whose sheet is painted when it is first used.
 */
namespace Tarvolen.Content;

/// <summary>The layers that effects are stacked from. Adjust one with <c>with</c>.</summary>
public static class Emitters
{
    /// <summary>
    /// Starts at just over half size, peaks at 0.3 of the life and is still a quarter of its size
    /// at the end, so a flash cuts out rather than dwindling to nothing.
    /// </summary>
    private static readonly Curve pop = Curve.Linear((0, 0.55f), (0.3f, 1), (1, 0.25f));
    /// <summary>
    /// Unlike pop, this ends at zero, so puffs and stars have no size left when their life runs
    /// out.
    /// </summary>
    private static readonly Curve swell = Curve.Smooth((0, 0.45f), (0.25f, 1), (0.6f, 0.85f), (1, 0));
    private static readonly Curve shrink = Curve.Linear((0, 1), (0.5f, 0.85f), (1, 0));
    private static readonly Curve widen = Curve.Smooth((0, 0.2f), (0.3f, 0.8f), (1, 1));
    private static readonly Gradient fade = new((0.4f, Color.White), (1, Color.White with { A = 0 }));
    private static readonly Gradient cooling = new((0, Palette.Cream), (0.2f, Palette.Yellow), (0.45f, Palette.Orange), (0.7f, Palette.Red), (1, Palette.Maroon));

    /// <summary>
    /// The burst of 1 stays in force wherever a style sets no count, as in Flash, Glow, Shockwave
    /// and Area. A change here reaches all the styles below.
    /// </summary>
    private static readonly ParticleStyle single = new() { Material = ParticleArt.Painted, Burst = 1 };

    /// <summary>Builds one entity whose particle system, the first layer, plays the others with it.</summary>
    public static ParticleSystem Stack(string name, Transform? parent, ReadOnlySpan<ParticleStyle> layers, bool playsOnEnable = false)
    {
        // There must be at least one layer, because indexing an empty span throws.
        ParticleSystem root = new Entity(name, parent).Add(new ParticleSystem(layers[0]) { PlaysOnEnable = playsOnEnable });
        // The rest become children of the root, so they move with it. With a single layer this
        // slice is empty and no child is made.
        foreach (ParticleStyle layer in layers[1..])
            new Entity(name, root.Transform).Add(new ParticleSystem(layer) { PlaysOnEnable = playsOnEnable });
        return root;
    }

    /// <summary>Turns a burst into a stream that runs until it is stopped.</summary>
    public static ParticleStyle Endless(this ParticleStyle style, float rate) => style with { Burst = 0, Rate = rate, Duration = float.PositiveInfinity };

    public static ParticleStyle Flash(Color color, float size, float life = 0.12f) =>
        single with { Picture = ParticleArt.Burst, Color = color, Size = size, Life = life, SizeOverLife = pop, Nearer = 1 };

    public static ParticleStyle Glow(Color color, float size, float life = 0.18f) =>
        single with { Material = ParticleArt.Glowing, Picture = ParticleArt.Glow, Color = color, Size = size, Life = life, ColorOverLife = fade, Nearer = 0.6f };

    /// <summary>
    /// The given speed is the upper end of a range: 8 gives sparks between 4 and 8.
    /// </summary>
    public static ParticleStyle Sparks(Color color, int count, float speed, float size = 0.17f) => single with
    {
        Picture = ParticleArt.Streak,
        Facing = ParticleFacing.Streak,
        Color = color,
        Burst = count,
        Speed = (speed / 2, speed),
        Drag = 5,
        Life = (0.16f, 0.32f),
        Size = size,
        SizeOverLife = shrink,
        Nearer = 0.5f,
    };

    /// <summary>
    /// Size is the largest puff, and both the range and Nearer follow from it: 2 gives puffs of 1.3
    /// to 2 with Nearer at 1.
    /// </summary>
    public static ParticleStyle Puffs(Color color, int count, float size, float speed) => single with
    {
        Picture = ParticleArt.Puff,
        Shape = EmitterShape.Dome,
        Color = color,
        Burst = count,
        Speed = (speed / 2, speed),
        Drag = 6,
        Lift = 4,
        Life = (0.35f, 0.6f),
        Size = (size * 0.65f, size),
        Angle = (-30, 30),
        Spin = (-50, 50),
        SizeOverLife = swell,
        Nearer = size / 2,
    };

    /// <summary>
    /// The shape is replaced after Puffs has set its dome, so later changes to the other values of
    /// Puffs carry over to dust.
    /// </summary>
    public static ParticleStyle Dust(int count, float size, float speed) => Puffs(Palette.Cream with { A = 0.85f }, count, size, speed) with { Shape = EmitterShape.Circle };

    /// <summary>
    /// White is passed as the base colour because the cooling gradient brings the colours. The
    /// shorter life replaces that of Puffs.
    /// </summary>
    public static ParticleStyle Fire(int count, float size, float speed) => Puffs(Color.White, count, size, speed) with { ColorOverLife = cooling, Life = (0.28f, 0.5f) };

    /// <summary>
    /// Lift is negative here, against the positive values of Puffs and Stars, and no drag is set.
    /// </summary>
    public static ParticleStyle Chips(Color color, int count, float speed, float size = 0.3f) => single with
    {
        Picture = ParticleArt.Chip,
        Shape = EmitterShape.Dome,
        Color = color,
        Burst = count,
        Speed = (speed / 2, speed),
        Lift = -26,
        Life = (0.35f, 0.6f),
        Size = (size / 2, size),
        Spin = (-600, 600),
        SizeOverLife = shrink,
    };

    public static ParticleStyle Stars(Color color, int count, float size, float speed) => single with
    {
        Picture = ParticleArt.Star,
        Color = color,
        Burst = count,
        Speed = (speed / 2, speed),
        Drag = 4,
        Lift = 3,
        Life = (0.45f, 0.85f),
        Size = (size / 2, size),
        Angle = 0,
        SizeOverLife = swell,
    };

    /// <summary>
    /// Radius grows with the size: 2 scatters bolts within a radius of 0.5, at sizes from 1.4 to 2.
    /// </summary>
    public static ParticleStyle Bolts(Color color, int count, float size) =>
        single with { Picture = ParticleArt.Bolt, Color = color, Burst = count, Radius = size / 4, Size = (size * 0.7f, size), Life = (0.06f, 0.16f), Nearer = 0.8f };

    /// <summary>A ring that races out along the floor to a radius.</summary>
    public static ParticleStyle Shockwave(Color color, float radius, float life = 0.35f) =>
        single with { Picture = ParticleArt.Ring, Facing = ParticleFacing.Floor, Color = color, Size = radius * 2, Life = life, SizeOverLife = widen, ColorOverLife = fade };

    /// <summary>Marks the floor out to a radius.</summary>
    public static ParticleStyle Area(Color color, float radius, float life) =>
        single with { Picture = ParticleArt.Area, Facing = ParticleFacing.Floor, Color = color, Size = radius * 2, Life = life, ColorOverLife = fade };

    /// <summary>
    /// Area doubles the radius it is given, so halving first keeps the size: 3 becomes a radius of
    /// 1.5 and then a size of 3 again. The fade of Area is kept, and only the picture changes.
    /// </summary>
    public static ParticleStyle Scorch(float size, float life) => Area(Palette.Ink with { A = 0.5f }, size / 2, life) with { Picture = ParticleArt.Scorch };
}
