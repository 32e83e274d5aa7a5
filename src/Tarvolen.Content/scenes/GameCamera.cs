namespace Tarvolen.Content;

/// <summary>The camera of the "Game" scene: it looks down on the room from the south and follows the hero.</summary>
internal static class GameCamera
{
    public const float PITCH = 55;
    private const float DISTANCE = 46;

    public static CameraController Build()
    {
        var follower = new Entity("Game Camera");
        follower.Add<CameraNoise>();

        // With the lean towards the aimed enemy, this keeps the longest gun's range in view in any window.
        VirtualCamera view = follower.Add(new VirtualCamera
        {
            Offset = Rotations.Euler(PITCH, 0, 0).Rotate(-Vector3.UnitZ) * DISTANCE,
            Framing = new Vector2(16, 19),
            SpareHeightShift = new Vector3(0, 0, 0.2f),
            WidestFraming = new Vector2(64, 36), // Any more would show where the scenery ends.
            Damping = 0.14f,

            // Rooms begin at z = 0, so at the entrance the view shows what lies ahead instead of the country behind.
            LeastZ = 8,
        });

        var eye = new Entity("Main Camera");
        eye.Add(new Camera { NearClip = 10, FarClip = 110 });
        return eye.Add(new CameraController
        {
            cameraBrain = eye.Add(new CameraBrain { Enabled = false }),
            firstCamera = CameraType.Game,
            virtualCameras = [new VirtualCameraCase { cameraType = CameraType.Game, virtualCamera = view }],
            forwardX = 1.5f,
            forwardZ = 1.5f,
            forwardLerpMultiplier = 2.5f,
            enemyShiftX = 3,
            enemyShiftZ = 2,
            enemyShiftLerpMultiplier = 2.5f,
        });
    }
}
