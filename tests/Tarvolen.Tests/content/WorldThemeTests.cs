/*
 * Builds arenas, props and pictures from the world themes and probes them with the navigation mesh
 * and physics rays instead of comparing stored shapes. The arena must be walkable through its
 * gateway yet closed to rays, a prop must block a shot exactly when its mesh is tall enough, and
 * painting must leave the scene empty.
 */
using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class WorldThemeTests : Harness
{
    private static readonly int OBSTACLES = Layers.Mask(GameLayers.OBSTACLE);

    [Theory]
    [InlineData(14, 22, -4)]
    [InlineData(24, 40, 0)]
    public void AnArenaIsClosedAllRoundAndItsGatewayCanBeReached(int width, int length, float gateX)
    {
        NavSurface surface = WorldTheme.Meadow.BuildArena(width, length, gateX).Add(new NavSurface { GroundMask = Layers.Mask(GameLayers.GROUND) });
        NavBuild build = surface.Rebuild();
        // The mesh is built over several steps, so Navigation.Mesh is not asked before the build
        // reports that it is done.
        StepUntil(() => build.IsDone);

        Assert.True(Navigation.Mesh!.AreConnected(new Vector3(0, 0, 1), new Vector3(gateX, 0, length + 1)));
        // One gate width to the side, at the same depth, there must be no ground to walk on.
        Assert.False(Navigation.Mesh.Contains(new Vector3(gateX + Arena.GATE_WIDTH, 0, length + 1)));
        // One ray per degree at height 1, from 3 before the far end; a single gap in the obstacles
        // lets a ray through and fails.
        Assert.All(Enumerable.Range(0, 360), angle =>
            Assert.True(Physics.Raycast(new Vector3(gateX, 1, length - 3), Rotations.Euler(0, angle, 0).Rotate(Vector3.UnitZ), 60, OBSTACLES, out _)));
    }

    [Fact]
    public void EveryPropOfBothWorldsStopsShotsExactlyWhenItLooksTallEnough()
    {
        foreach (WorldTheme theme in (WorldTheme[])[WorldTheme.Meadow, WorldTheme.Frost])
        {
            Assert.All(Enum.GetValues<PropKind>(), kind =>
            {
                Entity prop = theme.BuildProp(kind);
                bool stopsShots = Physics.Raycast(new Vector3(0, 1, -5), Vector3.UnitZ, 10, OBSTACLES, out _);
                // The next prop is built on the same spot, where this one would stop its ray.
                prop.SetActive(false);

                // The ray flies at height 1, so a mesh whose top is at 1.4 must stop it and one at
                // 0.8 must not.
                Assert.Equal(prop.GetInChildren<MeshRenderer>()!.Mesh!.Bounds.Max.Y > 1, stopsShots);
            });
        }
    }

    [Fact]
    public void PicturesOfStagesDifferAndPaintingLeavesNothingInTheScene()
    {
        byte[] first = Pictures.Hero(HeroKind.Cat, 0).Texture!.Pixels.ToArray(), last = Pictures.Hero(HeroKind.Cat, 2).Texture!.Pixels.ToArray();

        Assert.NotEqual(first, last);
        Assert.Empty(Scenes.Roots);
    }
}
