/*
 * Plays small rooms in windows of several shapes and checks what the game camera shows. The
 * framing tests set the window's size after Play, step until the view has settled, and then
 * project points of the floor onto the viewport through AssertInSight, directly or by way of
 * AssertRangeInSight. The other tests read the follow point and the shake's noise from the virtual
 * camera. The room maps and the floor constants belong together, so a change to one needs the
 * other.
 */
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class CameraTests : RoomHarness
{
    /// <summary>
    /// Serves both as the distance at which the enemy is put and as the radius of the floor that
    /// must be in sight.
    /// </summary>
    private const float LONGEST_RANGE = 12;

    // How far the hall's and the lane's floors go to either side, and to their far walls.
    private const float SIDE = 10, LANE_SIDE = 6, FAR = 34;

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

    /// <summary>
    /// Runs from upright through square to wide, since height limits the view in one and width in
    /// another.
    /// </summary>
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
        // Floor level and 2 above it, for both the gate and the hero, so that neither is cut off
        // at the top.
        AssertInSight([gate.SetY(0), gate.SetY(2), Hero.Transform.Position, Hero.Transform.Position + Vector3.UnitY * 2], "at the start");
    }

    [Theory, MemberData(nameof(Shapes))]
    public void WhatIsInRangeIsInSightWhereverTheHeroStandsAndAims(int width, int height)
    {
        Play(hall);
        Host.Size = new Vector2(width, height);
        BaseEnemyBehavior enemy = Find<BaseEnemyBehavior>();
        // With the enemy inactive and the hero disabled, both stay where the loop puts them while
        // the camera goes on following.
        enemy.Entity.SetActive(false);
        Hero.Disable();
        CameraController.SetEnemyTarget(enemy);
        // The middle, both sides, the far wall and a near corner, where the framing has the least
        // room to give.
        foreach (Vector3 stand in (Vector3[])[new(0, 0, 14), new(-SIDE, 0, 20), new(SIDE, 0, 8), new(0, 0, FAR), new(SIDE, 0, 2)])
        {
            for (int heading = 0; heading < 360; heading += 45)
            {
                Hero.SetPosition(stand);
                Hero.Transform.Rotation = Rotations.Euler(0, heading, 0);
                // At full range straight ahead, the look-ahead and the lean to the enemy pull the
                // view the same way.
                enemy.Transform.Position = Hero.Transform.Position + Hero.Transform.Forward * LONGEST_RANGE;
                StepSeconds(2);
                AssertRangeInSight(stand, SIDE, $"from {stand} facing {heading}");
            }
        }
    }

    /// <summary>The floor of the hall or the lane within the longest gun's reach of a point, and the hero, are in sight.</summary>
    private static void AssertRangeInSight(Vector3 stand, float side, string when)
    {
        // Only the floor can hold anything to see.
        List<Vector3> range = [Hero.Transform.Position];
        for (int angle = 0; angle < 360; angle += 15)
        {
            Vector3 point = stand + Rotations.Euler(0, angle, 0).Rotate(Vector3.UnitZ) * LONGEST_RANGE;
            // From a stand at (10, 0, 2), a point at x 22 is pulled back to 10 and one at z -10 to
            // 0, the edges of the floor.
            range.Add(new Vector3(Math.Clamp(point.X, -side, side), 0, Math.Clamp(point.Z, 0, FAR)));
        }

        // Each floor point is tested again 2 higher, so what stands there is in sight as well.
        AssertInSight([.. range, .. range.Select(point => point + Vector3.UnitY * 2)], when);
    }

    [Theory, MemberData(nameof(Shapes))]
    public void OnceTheHeroSetsOffTheViewEasesCloserAndTheNextRoomStartsInOverviewAgain(int width, int height)
    {
        // Two lanes in a row, because the last part of the test runs on into the second.
        Play(null, lane, lane);
        Host.Size = new Vector2(width, height);
        StepSeconds(3);
        float overview = CameraController.MainCamera.FieldOfView;

        Vector3 start = Hero.Transform.Position;
        Host.Input.Set(Key.W, true);
        List<float> eased = [];
        for (int frame = 0; frame < 90; frame++)
        {
            Step();
            eased.Add(CameraController.MainCamera.FieldOfView);
            // W is down for 13 steps and up for the rest, so the easing has to finish although the
            // hero has stopped being steered.
            if (frame == 12)
                Host.Input.Set(Key.W, false);
        }

        Assert.True(Hero.Transform.Position.Z > start.Z + 1, "The hero did not set off.");

        // In an upright window the lane's width, which the guns reach across, takes in most of its depth anyway.
        float close = eased[^1];
        // In a wide window an overview of 50 degrees must shrink below 40; in an upright one it
        // may stay as it was, within a hundredth.
        Assert.True(close < overview * (width > height ? 0.8f : 1.01f), $"The view took in {overview} degrees at the start and {close} once the hero set off.");

        // Eased in and out: it never turns back, and it starts and stops more gently than it goes in the middle.
        float fastest = 0;
        for (int i = 1; i < eased.Count; i++)
        {
            Assert.True(eased[i] <= eased[i - 1] + 1e-4f, $"The view widened again at frame {i}.");
            fastest = MathF.Max(fastest, eased[i - 1] - eased[i]);
        }

        // A last step of at most half the fastest also shows that the easing is nearly over within
        // the 90 frames.
        Assert.True(overview - eased[0] <= fastest / 2 && eased[^2] - eased[^1] <= fastest / 2, "The view started or stopped with a jolt.");
        AssertRangeInSight(Hero.Transform.Position, LANE_SIDE, "once closer");

        // A new shape of window is framed at once, and still close.
        Host.Size = width > height ? new Vector2(540, 960) : new Vector2(1280, 720);
        Step();
        float reshaped = CameraController.MainCamera.FieldOfView;
        StepSeconds(0.5f);
        // One step had to be enough: half a second later the field of view may not have moved on.
        Assert.Equal(reshaped, CameraController.MainCamera.FieldOfView, 0.01f);
        AssertRangeInSight(Hero.Transform.Position, LANE_SIDE, "once reshaped");
        // The field of view depends on the window's shape, so overview and close can be compared
        // again only in the shape they were measured in.
        Host.Size = new Vector2(width, height);
        Step();

        // Whoever runs on into the next room sees its gate for a while too.
        KillAll();
        LeaveRoom();
        Host.Input.Set(Key.W, true);
        StepSeconds(0.7f);
        // W is still down, yet after 0.7 seconds the overview holds; the view has come close by
        // 2.2 seconds.
        Assert.Equal(overview, CameraController.MainCamera.FieldOfView, 0.01f);
        StepSeconds(1.5f);
        Host.Input.Set(Key.W, false);
        Assert.Equal(close, CameraController.MainCamera.FieldOfView, 0.01f);
    }

    /// <summary>On screen, and below the in-game page's top row.</summary>
    private static void AssertInSight(Vector3[] points, string when)
    {
        UIGame page = Find<UIGame>();
        // The lowest bottom edge of the three parts, as a fraction of the screen's height. An edge
        // at 1000 in a window 1080 high gives about 0.93, and points must lie below that.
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
        // The enemy is 5 away in direction (-0.6, 0, 0.8). The lean is -0.6 * 2 = -1.2 and 0.8 * 3
        // = 2.4, and facing along x adds 4, which makes (2.8, 0, 2.4).
        AssertNear(new Vector3(4 - 0.6f * 2, 0, 0.8f * 3), followed.Position - Hero.Transform.Position, 0.01f);

        enemy.Entity.Destroy();
        StepSeconds(3);
        // With the enemy gone, the look-ahead of 4 is all that remains.
        AssertNear(new Vector3(4, 0, 0), followed.Position - Hero.Transform.Position, 0.01f);
    }

    [Fact]
    public void AShakeRisesHoldsAndFallsAndANewOneStartsOver()
    {
        Play(room);
        VirtualCameraCase view = CameraController.GetCamera(CameraType.Game);
        view.Shake(0.04f, 0.3f, 5, 3);
        StepSeconds(0.2f);
        // Comes while the first shake is running. Counted from here, the gain is 2 after 0.7
        // seconds, between 0.5 and 1.5 after 1 second and 0 after 1.3, so the first shake's
        // numbers no longer count.
        view.Shake(0.04f, 0.3f, 0.8f, 1);
        StepSeconds(0.7f);
        Assert.Equal(2, view.Noise.AmplitudeGain);
        // The noise moves the real camera and leaves the virtual one in place.
        Assert.NotEqual(view.VirtualCamera.Transform.Position.X, CameraController.MainCamera.Transform.Position.X);

        StepSeconds(0.3f);
        Assert.InRange(view.Noise.AmplitudeGain, 0.5f, 1.5f);
        StepSeconds(0.3f);
        Assert.Equal(0, view.Noise.AmplitudeGain);
    }
}
