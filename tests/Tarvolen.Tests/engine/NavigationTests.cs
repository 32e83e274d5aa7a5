/*
 * Builds a small level, bakes a navigation mesh from it and checks where agents and sampled points
 * end up. The constructor makes the floor and one wall as children of the surface and bakes once;
 * a test that adds or removes a wall has to call Rebuild before the mesh knows of it. Agents then
 * move only as the test steps the game. The expected places follow from the wall's faces at z =
 * -0.5 and 0.5 and an agent radius of 0.5, which keeps agents at least 1 from the wall's middle
 * line.
 */
using Tarvolen.Content;

namespace Tarvolen.Tests;

/// <summary>A floor of 20 by 20 round the origin, with a wall across z = 0 that leaves a gap at the right.</summary>
public sealed class NavigationTests : Harness
{
    private readonly NavSurface surface;
    private readonly Entity wall;

    public NavigationTests()
    {
        surface = new Entity("level").Add(new NavSurface { GroundMask = Layers.Mask(GameLayers.GROUND) });
        // The box is 1 high with its center at -0.5, so the walkable top lies at y = 0, the height
        // at which agents are placed.
        new Entity("floor", surface.Transform) { Layer = GameLayers.GROUND }.Add(new BoxCollider { Size = new Vector3(20, 1, 20), Center = new Vector3(0, -0.5f, 0) });
        // Covers x from -10 to 6 and leaves the gap between 6 and 10.
        wall = Wall(new Vector3(-2, 1, 0), new Vector3(16, 2, 1));
        Rebuild();
    }

    [Fact]
    public void AnAgentWalksRoundAWallToAGoalThatMovesEveryFrameWithoutLeavingTheMeshOrAllocating()
    {
        NavAgent agent = Agent(-6, -6);
        agent.SetDestination(new Vector3(-6, 0, 6));
        // The first path and the first steps may allocate, so they run before the count begins.
        Step(2);

        bool stayedOn = true;
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 330; frame++)
        {
            // The goal creeps from x = -6 to just short of -5, so every frame brings a new order
            // while the agent is under way.
            agent.SetDestination(new Vector3(-6 + frame / 330f, 0, 6));
            Step();
            stayedOn &= Navigation.Mesh!.Contains(agent.Transform.Position);
        }

        // Some 60 bytes a frame are let through, too little for a new path object with its arrays
        // in each of the 330 frames.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 20_000);
        Assert.True(stayedOn);
        AssertNear(new Vector3(-5, 0, 6), agent.Transform.Position, 0.1f);
    }

    [Fact]
    public void AMoveMadeByCodeSlidesAlongTheWallInsteadOfCrossingIt()
    {
        NavAgent agent = Agent(-5, -2);
        // The jump aims at (-2, 0, 4), beyond the wall. The sideways part is kept, while z stops
        // at -1: the wall's face at -0.5 less the radius.
        agent.Transform.Position += new Vector3(3, 0, 6);
        Step();

        AssertNear(new Vector3(-2, 0, -1), agent.Transform.Position, 0.05f);
    }

    [Fact]
    public void AnUnreachableGoalMeansTheNearestReachablePoint()
    {
        // Fills x from 6 to 10 and so closes the gap; the far half of the floor can't be reached
        // any more. The agent should stop at z = -1, straight across from the goal.
        Wall(new Vector3(8, 1, 0), new Vector3(4, 2, 1));
        Rebuild();
        NavAgent agent = Agent(0, -6);
        agent.SetDestination(new Vector3(3, 0, 8));
        StepSeconds(3);

        AssertNear(new Vector3(3, 0, -1), agent.Transform.Position, 0.25f);
    }

    [Fact]
    public void AgentsThatMeetHeadOnPassEachOtherAndADisabledOneIgnoresOrders()
    {
        NavAgent left = Agent(-4, 5), right = Agent(4, 5), disabled = Agent(0, -5);
        // The order is given while the agent is off and no step runs before it is on again. If the
        // order were kept, the agent would set off for the origin.
        disabled.Enabled = false;
        disabled.SetDestination(Vector3.Zero);
        disabled.Enabled = true;
        left.SetDestination(right.Transform.Position);
        // No step has run since the first order, so left still stands at its start and the two
        // swap places exactly.
        right.SetDestination(left.Transform.Position);
        StepSeconds(3);

        AssertNear(new Vector3(4, 0, 5), left.Transform.Position, 0.1f);
        AssertNear(new Vector3(-4, 0, 5), right.Transform.Position, 0.1f);
        AssertNear(new Vector3(0, 0, -5), disabled.Transform.Position);
    }

    [Fact]
    public void SamplesKeepTheAgentRadiusFromEdgesAndARebuildLeavesOutWhatAwaitsDestruction()
    {
        // The origin is inside the wall and the nearest mesh is 1 away, beyond the search distance
        // of 0.5. The next point is off the floor altogether.
        Assert.False(Navigation.SamplePosition(Vector3.Zero, 0.5f, out _));
        Assert.False(Navigation.SamplePosition(new Vector3(70, 0, 0), 0.5f, out _));
        // The floor ends at x = 10 and the mesh at about 9.5, so the nearest point is 0.3 from 9.8
        // and within reach.
        Assert.True(Navigation.SamplePosition(new Vector3(9.8f, 0, 5), 0.6f, out Vector3 nearest));
        Assert.InRange(nearest.X, 9.25f, 9.51f);

        // No step runs between the two calls, so the wall is only marked for destruction when the
        // rebuild gathers its obstacles.
        wall.Destroy();
        Rebuild();
        Assert.True(Navigation.SamplePosition(Vector3.Zero, 0.5f, out _));
    }

    private static NavAgent Agent(float x, float z)
    {
        var entity = new Entity("agent");
        entity.Transform.Position = new Vector3(x, 0, z);
        return entity.Add(new NavAgent { Speed = 6 });
    }

    private Entity Wall(Vector3 center, Vector3 size)
    {
        var entity = new Entity("wall", surface.Transform) { Layer = GameLayers.OBSTACLE };
        entity.Add(new BoxCollider { Center = center, Size = size });
        return entity.Add<NavObstacle>().Entity;
    }

    /// <summary>
    /// The rebuild has to be complete when the call returns, as the tests use the mesh at once.
    /// </summary>
    private void Rebuild() => Assert.True(surface.Rebuild().IsDone);
}
