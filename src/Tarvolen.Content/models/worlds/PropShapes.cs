namespace Tarvolen.Content;

/// <summary>The room that each kind of prop takes up, which is the same in every world.</summary>
public static class PropShapes
{
    /// <summary>The size of the collider, which stands on the floor; zero for a prop that can be walked over.</summary>
    public static Vector3 SizeOf(PropKind kind) => kind switch
    {
        PropKind.Wall => new(2, 2, 2),
        PropKind.Barrier => new(2, 2, 0.9f),
        PropKind.Crate => new(1.6f, 2, 1.6f),
        PropKind.Barrels or PropKind.Rock => new(1.7f, 2, 1.7f),
        PropKind.Pillar or PropKind.Statue => new(1.5f, 2.6f, 1.5f),
        PropKind.Tree => new(1.4f, 2.6f, 1.4f),
        PropKind.Lantern => new(0.9f, 2.6f, 0.9f),
        PropKind.Fountain => new(3.5f, 2, 3.5f),
        PropKind.Pond => new(3.5f, 0.4f, 3.5f),
        PropKind.Water => new(2, 0.4f, 2),
        _ => Vector3.Zero,
    };

    /// <summary>False for what is too low to stop a shot or to hide behind.</summary>
    public static bool IsCover(PropKind kind) => SizeOf(kind).Y > 1;
}
