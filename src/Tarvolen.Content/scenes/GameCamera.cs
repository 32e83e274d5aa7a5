namespace Tarvolen.Content;

/// <summary>The camera of the "Game" scene: it looks down on the room from the south and follows the hero.</summary>
internal static class GameCamera
{
    public const float PITCH = 55;
    private const float DISTANCE = 46;

    /// <summary>The in-game page's top row (pause, area and coins) covers at most this share of the screen's height.</summary>
    private const float TOP_BAR_SHARE = 0.09f;

    public static CameraController Build()
    {
        var follower = new Entity("Game Camera");
        follower.Add<CameraNoise>();

        // The longest gun reaches 12, and the lean towards the aimed enemy carries the view up to 2 farther along z; across, the
        // view takes in the room's whole width anyway.
        VirtualCamera view = follower.Add(new VirtualCamera
        {
            Offset = Rotations.Euler(PITCH, 0, 0).Rotate(-Vector3.UnitZ) * DISTANCE,
            KeptRadius = 14,
            KeptHeight = 2,
            TopInset = TOP_BAR_SHARE,
            Damping = 0.14f,
        });

        var eye = new Entity("Main Camera");
        eye.Add(new Camera { NearClip = 10, FarClip = 110 });
        return eye.Add(new CameraController
        {
            cameraBrain = eye.Add(new CameraBrain { Enabled = false }),
            firstCamera = CameraType.Game,
            virtualCameras = [new VirtualCameraCase { cameraType = CameraType.Game, virtualCamera = view }],
            forwardX = 1.5f,
            forwardZ = 1,
            forwardLerpMultiplier = 2.5f,
            enemyShiftX = 3,
            enemyShiftZ = 1,
            enemyShiftLerpMultiplier = 2.5f,
        });
    }
}
