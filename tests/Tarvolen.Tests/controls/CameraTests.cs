using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class CameraTests : RoomHarness
{
    private const float LONGEST_RANGE = 12;

    private static readonly string[] room = [". . ^ . .", ". . p . .", ". . . . .", ". . . . .", ". . . . .", ". . . . .", ". . . . .", ". . . . .", ". . . . .", ". . @ . ."];

    // The widest and longest of rooms, with its gate off to one side.
    private static readonly string[] hall =
    [
        ". . . . . . . . ^ . .",
        ". . . . . . . . . . p",
        .. Enumerable.Repeat(". . . . . . . . . . .", 15),
        ". . . . . @ . . . . .",
    ];

    // The narrowest and longest.
    private static readonly string[] lane = [". . . ^ . . .", ". . . . . . p", .. Enumerable.Repeat(". . . . . . .", 15), ". . . @ . . ."];

    private static readonly (int Width, int Height)[] shapes = [(480, 1080), (540, 960), (800, 800), (900, 600), (1280, 720), (1440, 600)];

    public static TheoryData<int, int> Shapes
    {
        get
        {
            TheoryData<int, int> data = [];
            foreach ((int width, int height) in shapes)
                data.Add(width, height);
            return data;
        }
    }

    public static TheoryData<int, int, bool> ShapesAndRooms
    {
        get
        {
            TheoryData<int, int, bool> data = [];
            foreach ((int width, int height) in shapes)
            {
                data.Add(width, height, false);
                data.Add(width, height, true);
            }

            return data;
        }
    }

    [Theory, MemberData(nameof(ShapesAndRooms))]
    public void TheGateIsInSightWhenARoomStarts(int width, int height, bool isLane)
    {
        Play(isLane ? lane : hall);
        Host.Size = new Vector2(width, height);
        StepSeconds(1);

        Vector3 gate = ActiveRoom.ExitPoints[0].Transform.Position;
        AssertInSight([gate.SetY(0), gate.SetY(2), Hero.Transform.Position, Hero.Transform.Position + Vector3.UnitY * 2], "at the start");
    }

    [Theory, MemberData(nameof(Shapes))]
    public void WhatIsInRangeIsInSightWhereverTheHeroStandsAndAims(int width, int height)
    {
        Play(hall);
        Host.Size = new Vector2(width, height);
        BaseEnemyBehavior enemy = Find<BaseEnemyBehavior>();
        enemy.Entity.SetActive(false);
        Hero.Disable();
        CameraController.SetEnemyTarget(enemy);
        const float SIDE = 10, FAR = 34;

        foreach (Vector3 stand in (Vector3[])[new(0, 0, 14), new(-SIDE, 0, 20), new(SIDE, 0, 8), new(0, 0, FAR), new(SIDE, 0, 2)])
        {
            for (int heading = 0; heading < 360; heading += 45)
            {
                Hero.SetPosition(stand);
                Hero.Transform.Rotation = Rotations.Euler(0, heading, 0);
                enemy.Transform.Position = Hero.Transform.Position + Hero.Transform.Forward * LONGEST_RANGE;
                StepSeconds(2);

                // Only the floor can hold anything to see.
                List<Vector3> range = [Hero.Transform.Position];
                for (int angle = 0; angle < 360; angle += 15)
                {
                    Vector3 point = stand + Rotations.Euler(0, angle, 0).Rotate(Vector3.UnitZ) * LONGEST_RANGE;
                    range.Add(new Vector3(Math.Clamp(point.X, -SIDE, SIDE), 0, Math.Clamp(point.Z, 0, FAR)));
                }

                AssertInSight([.. range, .. range.Select(point => point + Vector3.UnitY * 2)], $"from {stand} facing {heading}");
            }
        }
    }

    /// <summary>On screen, and below the in-game page's top row.</summary>
    private static void AssertInSight(Vector3[] points, string when)
    {
        UIGame page = Find<UIGame>();
        float top = new[] { page.PauseButton.Rect(), page.areaText.Rect().Parent!.Entity.Rect(), page.coinsText.Rect() }
            .Min(part => part.WorldRect.Min.Y) / Platform.ScreenSize.Y;
        foreach (Vector3 point in points)
        {
            Vector3 seen = CameraController.MainCamera.WorldToViewportPoint(point);
            Assert.True(seen.X is >= 0 and <= 1 && seen.Y >= 0 && seen.Y <= top, $"{point} is at {seen} {when}, with the top row from {top}.");
        }
    }

    [Fact]
    public void TheFollowPointLooksAheadLeansToTheEnemyAndLetsGoOfADestroyedOne()
    {
        Play(room);
        CameraController camera = Find<CameraController>();
        (camera.forwardX, camera.forwardZ, camera.enemyShiftX, camera.enemyShiftZ) = (4, 1, 2, 3);
        Transform followed = CameraController.GetCamera(CameraType.Game).VirtualCamera.Follow!;
        BaseEnemyBehavior enemy = Find<BaseEnemyBehavior>();
        enemy.Entity.SetActive(false);
        Hero.Disable();
        Hero.Transform.Forward = Vector3.UnitX;
        enemy.Transform.Position = Hero.Transform.Position + new Vector3(-3, 0, 4);
        CameraController.SetEnemyTarget(enemy);
        StepSeconds(3);
        AssertNear(new Vector3(4 - 0.6f * 2, 0, 0.8f * 3), followed.Position - Hero.Transform.Position, 0.01f);

        enemy.Entity.Destroy();
        StepSeconds(3);
        AssertNear(new Vector3(4, 0, 0), followed.Position - Hero.Transform.Position, 0.01f);
    }

    [Fact]
    public void AShakeRisesHoldsAndFallsAndANewOneStartsOver()
    {
        Play(room);
        VirtualCameraCase view = CameraController.GetCamera(CameraType.Game);
        view.Shake(0.04f, 0.3f, 5, 3);
        StepSeconds(0.2f);
        view.Shake(0.04f, 0.3f, 0.8f, 1);
        StepSeconds(0.7f);
        Assert.Equal(2, view.Noise.AmplitudeGain);
        Assert.NotEqual(view.VirtualCamera.Transform.Position.X, CameraController.MainCamera.Transform.Position.X);

        StepSeconds(0.3f);
        Assert.InRange(view.Noise.AmplitudeGain, 0.5f, 1.5f);
        StepSeconds(0.3f);
        Assert.Equal(0, view.Noise.AmplitudeGain);
    }
}
