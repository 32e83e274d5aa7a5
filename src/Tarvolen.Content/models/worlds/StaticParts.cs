namespace Tarvolen.Content;

/// <summary>Adds the pieces that rooms are made of to an entity: still meshes and solid boxes.</summary>
internal static class StaticParts
{
    public static void AddStill(this Entity parent, Mesh mesh, Vector3 position = default, float yaw = 0, float scale = 1, bool castsShadow = true)
    {
        Entity piece = new("Piece", parent.Transform);
        piece.Transform.LocalPosition = position;
        piece.Transform.LocalEulerAngles = new Vector3(0, yaw, 0);
        piece.Transform.LocalScale = new Vector3(scale);
        piece.Add(new MeshRenderer { Mesh = mesh, IsStatic = true, CastsShadow = castsShadow });
    }

    /// <summary>A box that cannot be walked through.</summary>
    public static void AddObstacle(this Entity parent, Bounds box, int layer = GameLayers.OBSTACLE) =>
        parent.AddSolid("Obstacle", box, layer).Add<NavObstacle>();

    public static Entity AddSolid(this Entity parent, string name, Bounds box, int layer)
    {
        Entity solid = new(name, parent.Transform) { Layer = layer };
        solid.Add(new BoxCollider { Center = box.Center, Size = box.Size });
        return solid;
    }
}
