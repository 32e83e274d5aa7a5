namespace Tarvolen.Content;

/// <summary>The look of a world: its light, its colours and the models that its rooms are built from.</summary>
public abstract class WorldTheme
{
    private readonly Lazy<Mesh>[] props;
    private readonly Lazy<SceneryKit> scenery;
    private readonly Lazy<Mesh> gate;

    private protected WorldTheme()
    {
        props = [.. Enum.GetValues<PropKind>().Select(kind => new Lazy<Mesh>(() => MakeProp(kind)))];
        scenery = new Lazy<SceneryKit>(MakeScenery);
        gate = new Lazy<Mesh>(() => GateModel.Shape(Colors));
    }

    public static WorldTheme Meadow { get; } = new MeadowTheme();

    public static WorldTheme Frost { get; } = new FrostTheme();

    public abstract Daylight Daylight { get; }

    internal abstract WorldColors Colors { get; }

    internal SceneryKit Scenery => scenery.Value;

    /// <summary>An empty room with its walls, its light and the country around it; see <see cref="Arena"/>.</summary>
    public Entity BuildArena(int width, int length, float gateX = 0) => new Arena(this, width, length, gateX).Build();

    /// <summary>The gate, for the gateway in a room's far edge. Its animator has the states "Idle" and "Open".</summary>
    public Entity BuildGate() => GateModel.Build(gate.Value);

    /// <summary>A prop with its collider.</summary>
    public Entity BuildProp(PropKind kind)
    {
        Entity prop = new(kind.ToString());
        prop.Add(new MeshRenderer
        {
            Mesh = MeshOf(kind),
            SharedMaterial = kind == PropKind.Water ? WaterSurface.Material : Material.Lit,
            IsStatic = true,
            CastsShadow = PropShapes.IsCover(kind),
        });

        Vector3 size = PropShapes.SizeOf(kind);
        if (size != Vector3.Zero)
            prop.AddObstacle(Bounds.Around(size * Vector3.UnitY / 2, size / 2), PropShapes.IsCover(kind) ? GameLayers.OBSTACLE : GameLayers.DEFAULT);
        if (PropShapes.IsCover(kind))
            ContactShade.AddUnder(prop, size);
        return prop;
    }

    internal Mesh MeshOf(PropKind kind) => props[(int)kind].Value;

    private protected static Mesh Model(Action<MeshBuilder> shape)
    {
        MeshBuilder builder = new() { Shading = 0.55f };
        shape(builder);
        return builder.Build();
    }

    private protected abstract void ShapeProp(MeshBuilder builder, PropKind kind);

    private protected abstract SceneryKit MakeScenery();

    private Mesh MakeProp(PropKind kind) => kind == PropKind.Water ? WaterSurface.Tile(Colors) : Model(builder => ShapeProp(builder, kind));
}
