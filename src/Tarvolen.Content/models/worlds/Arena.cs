namespace Tarvolen.Content;

/// <summary>
/// Builds an empty room. Its floor runs from -width / 2 to width / 2 in x and from 0 to length in z, both even;
/// the walls stand just outside that, with a gateway in the far one.
/// </summary>
public sealed class Arena
{
    public const float GATE_WIDTH = 4;
    public const float GATEWAY_DEPTH = 2;

    internal const int TILE = 2;

    private const float WALL_THICKNESS = 1;
    private const float POST_SPACING = 7;

    /// <summary>How far beyond the floor the view takes in, so that what stands at the edge is seen whole.</summary>
    private const float EDGE = 0.5f;

    // The colliders are larger than the walls look, so that nothing fast or flying gets out.
    private const float BARRIER_THICKNESS = 2;
    private const float BARRIER_HEIGHT = 4;

    private readonly WorldTheme theme;
    private readonly Rect floor;
    private readonly float gateX;
    private readonly Random dice;
    private readonly Entity root = new("Arena");

    internal Arena(WorldTheme theme, int width, int length, float gateX)
    {
        if (width % TILE != 0 || length % TILE != 0 || width < GATE_WIDTH + 2 * MathF.Abs(gateX) || length <= 0)
            throw new ArgumentException($"A room cannot be {width} by {length}: its sides must be even, and its gate must fit.");

        this.theme = theme;
        this.gateX = gateX;
        floor = new Rect(-width / 2f, 0, width, length);
        dice = new Random(width * 100 + length + (int)gateX * 10000);
    }

    internal Entity Build()
    {
        root.Add(new SceneLight { Daylight = theme.Daylight });
        root.Add(new Flurry(floor, theme.Colors, dice));
        AddColliders();
        AddFloor();
        AddWalls();
        var countryside = new Countryside(theme, floor, gateX, dice);
        countryside.AddTo(root);

        // The gateway belongs to what must be seen: it is where the player goes.
        root.Add(new ViewArea { Interest = Rect.Between(floor.Min - new Vector2(EDGE, EDGE), floor.Max + new Vector2(EDGE, GATEWAY_DEPTH)), Scenery = countryside.Extent });
        return root;
    }

    private void AddColliders()
    {
        (float side, float far, float jamb) = (floor.Max.X, floor.Max.Y, GATE_WIDTH / 2);
        (float outerSide, float outerFar) = (side + BARRIER_THICKNESS, far + GATEWAY_DEPTH);

        void Block(float left, float near, float right, float back) => root.AddObstacle(new Bounds(new(left, 0, near), new(right, BARRIER_HEIGHT, back)));

        root.AddSolid("Ground", new Bounds(new(-side, -1, 0), new(side, 0, outerFar)), GameLayers.GROUND);
        Block(-outerSide, -BARRIER_THICKNESS, outerSide, 0);
        Block(-outerSide, 0, -side, far);
        Block(side, 0, outerSide, far);
        Block(-outerSide, far, gateX - jamb, outerFar);
        Block(gateX + jamb, far, outerSide, outerFar);
        Block(-outerSide, outerFar, outerSide, outerFar + BARRIER_THICKNESS);
    }

    private void AddFloor()
    {
        root.AddStill(TiledFloor.Shape(floor, theme.Colors, dice), castsShadow: false);

        for (int i = 0; i < floor.Width * floor.Height / 13; i++)
        {
            // Most of it gathers along the walls, which leaves the middle quiet.
            float across = (1 - MathF.Pow(dice.NextSingle(), 2.5f) * 0.75f) * (floor.Max.X - 0.55f) * (i % 2 * 2 - 1);
            Vector3 place = new(across, 0, dice.Between(0.6f, floor.Height - 0.6f));
            root.AddStill(dice.OneOf(theme.Scenery.Litter), place, dice.Between(0, 360), dice.Between(0.75f, 1.15f), castsShadow: false);
        }
    }

    private void AddWalls()
    {
        const float OUT = WALL_THICKNESS / 2;
        (float side, float far) = (floor.Max.X, floor.Max.Y);

        AddWall(new Vector3(-side, 0, -OUT), new Vector3(side, 0, -OUT));
        foreach (int sign in (int[])[-1, 1])
        {
            float x = sign * (side + OUT);
            AddWall(new Vector3(x, 0, 0), new Vector3(x, 0, far));
            AddWall(new Vector3(sign * side, 0, far + OUT), new Vector3(gateX + sign * GATE_WIDTH / 2, 0, far + OUT));

            int gaps = Maths.RoundToInt(far / POST_SPACING);
            for (int post = 0; post <= gaps; post++)
                root.AddStill(theme.Scenery.Post, new Vector3(x + sign * 0.2f, 0, float.Lerp(-OUT - 0.2f, far + OUT + 0.2f, (float)post / gaps)));
        }
    }

    /// <summary>Lays whole lengths only; what is left over at the gate is filled by its tower.</summary>
    private void AddWall(Vector3 from, Vector3 to)
    {
        int count = (int)(Vector3.Distance(from, to) / TILE);
        for (int i = 0; i < count; i++)
            root.AddStill(dice.OneOf(theme.Scenery.WallLengths), Maths.MoveTowards(from, to, (i + 0.5f) * TILE), from.X == to.X ? 90 : 0);
    }
}
