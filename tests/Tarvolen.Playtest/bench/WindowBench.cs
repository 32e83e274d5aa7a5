/*
 * Opens one window and runs two games in it, one after the other: first the real one, for combat
 * frames, then a scene with only a floor and a camera, for the least that a frame costs. The first
 * game must be disposed before the second starts, because the game loop is static, while the host
 * outlives both. The peak memory is read last and covers the whole process.
 */
using System.Diagnostics;
using Tarvolen.Desktop;
using Tarvolen.Varnholt;

namespace Tarvolen.Playtest;

/// <summary>Times drawn frames of combat and of a bare floor in one uncapped window, and takes the peak memory of doing so.</summary>
internal static class WindowBench
{
    private const int FRAMES = 240;
    private const int FRAMES_PER_VISIT = 12;
    private const float FLOOR_REACH = 90;
    private const float CAMERA_PITCH = 55;
    private const float CAMERA_DISTANCE = 30;

    public static Vector2 Size { get; } = new(540, 960);

    public static bool Measure(Dictionary<string, double> figures)
    {
        using var folder = new DataFolder();
        using var host = new DesktopHost(folder.Path, Size, isScripted: true);
        using (var game = new GameRun(host, seed: 1))
        {
            bool isThrough = game.Attempt(() =>
            {
                var arena = new Arena(game);

                // For the peak's sake the run first shows the menu and every room.
                arena.ChangeScene(PlayScenes.MENU);
                foreach (CampaignRoom room in CampaignRoom.All())
                {
                    arena.Enter(room);
                    game.Step(FRAMES_PER_VISIT);
                }

                // The median of the fight's frames, so a few slow ones, such as those that compile
                // code, hardly move it.
                figures["frameMs"] = arena.Fight(CampaignRoom.Heaviest(), FRAMES).Select(frame => frame.Milliseconds).Percentile(50);
            });
            // Leaving here still disposes the game, then the host, then the folder.
            if (!isThrough || game.Errors > 0)
                return false;
        }

        GameLoop.Start(host, [new Scene("Floor", BuildFloor)], seed: 1);
        figures["emptyFrameMs"] = Enumerable.Range(0, FRAMES).Select(_ => FrameCost.OfNextFrame().Milliseconds).Percentile(50);
        GameLoop.Stop();
        figures["peakMb"] = Process.GetCurrentProcess().PeakWorkingSet64 / Statistics.MEGABYTE;
        return true;
    }

    private static void BuildFloor()
    {
        var floor = new Mesh();
        // The corners go round the edge in order, as the quad below lists them. Each lies 90 units
        // from the centre along both axes, so the floor is 180 units wide.
        foreach ((int x, int z) in new[] { (-1, -1), (-1, 1), (1, 1), (1, -1) })
            floor.AddVertex(new Vector3(x, 0, z) * FLOOR_REACH, Color.White);
        floor.AddQuad(0, 1, 2, 3);
        new Entity("Floor").Add(new MeshRenderer { Mesh = floor, CastsShadow = false, IsStatic = true });

        Transform camera = new Entity("Camera").Add<Camera>().Transform;
        camera.Rotation = Rotations.Euler(CAMERA_PITCH, 0, 0);
        // Backing away from the origin along its own view direction keeps the middle of the floor
        // in the centre of the picture. The rotation must therefore be set first.
        camera.Position = -camera.Forward * CAMERA_DISTANCE;
    }
}
