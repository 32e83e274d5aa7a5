using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class CameraTests : RoomHarness
{
    private const float LONGEST_RANGE = 12;

    private static readonly string[] room = [". . ^ . .", ". . p . .", ". . . . .", ". . . . .", ". . . . .", ". . . . .", ". . . . .", ". . . . .", ". . . . .", ". . @ . ."];

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    [InlineData(800, 800)]
    public void AnAimedEnemyAtTheLongestRangeIsOnScreenInEveryDirectionAndSoIsTheHero(int width, int height)
    {
        Play(room);
        Host.Size = new Vector2(width, height);
        BaseEnemyBehavior enemy = Find<BaseEnemyBehavior>();
        enemy.Entity.SetActive(false);
        Hero.Disable();
        Hero.SetPosition(new Vector3(0, 0, 14));
        CameraController.SetEnemyTarget(enemy);

        for (int heading = 0; heading < 360; heading += 45)
        {
            Hero.Transform.Rotation = Rotations.Euler(0, heading, 0);
            enemy.Transform.Position = Hero.Transform.Position + Hero.Transform.Forward * LONGEST_RANGE;
            StepSeconds(2);

            foreach (Transform actor in new[] { enemy.Transform, Hero.Transform })
            {
                Vector3 seen = CameraController.MainCamera.WorldToViewportPoint(actor.Position + Vector3.UnitY);
                Assert.True(new Rect(0, 0, 1, 1).Contains(seen.AsVector2()), $"{actor.Entity} is at {seen} for heading {heading}.");
            }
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
