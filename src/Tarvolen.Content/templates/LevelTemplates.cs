using Tarvolen.LevelSystem;

namespace Tarvolen.Content;

/// <summary>The parts of a room that belong to the flow of a level rather than to a world's look.</summary>
public static class LevelTemplates
{
    private const float WALL_HEIGHT = 4;
    private const float BACK_WALL_WIDTH = 60;

    // How far the player may back away from the spawn point.
    private const float BACK_WALL_GAP = RoomMap.CELL_SIZE / 2f;
    private const float GATE_REACH = 0.9f;

    public static Template BackWall { get; } = new("Back Wall", () =>
    {
        var wall = new Entity("Back Wall");
        wall.AddObstacle(new Bounds(new(-BACK_WALL_WIDTH / 2, 0, -BACK_WALL_GAP - 1), new(BACK_WALL_WIDTH / 2, WALL_HEIGHT, -BACK_WALL_GAP)));
        return wall;
    });

    /// <summary>The doors stay solid when they are open: touching the threshold starts the walk that carries the player through.</summary>
    internal static Entity BuildGate(WorldTheme theme)
    {
        const float JAMB = Arena.GATE_WIDTH / 2;

        Entity gate = theme.BuildGate();
        gate.Layer = GameLayers.INTERACTABLE;
        gate.AddObstacle(new Bounds(new(-JAMB, 0, 0), new(JAMB, WALL_HEIGHT, Arena.GATEWAY_DEPTH)));
        gate.Add(new BoxCollider { Center = new(0, 1, 0), Size = new(Arena.GATE_WIDTH - 1, 2, GATE_REACH * 2), IsTrigger = true });
        gate.Add(new GateExitPointBehaviour { gatesAnimator = gate.Require<Animator>() });
        return gate;
    }
}
