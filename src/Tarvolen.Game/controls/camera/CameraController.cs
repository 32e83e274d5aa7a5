using Tarvolen.Varnholt;

namespace Tarvolen;

/// <summary>Owns the virtual cameras, and moves the point that they follow: ahead of the player and towards the aimed enemy.</summary>
public sealed class CameraController : Component
{
    public const int ACTIVE_CAMERA_PRIORITY = 100;
    public const int UNACTIVE_CAMERA_PRIORITY = 0;

    /// <summary>How far the player goes from where a room started it before the view leaves the room's overview and comes closer.</summary>
    private const float FIRST_STEP = 0.5f;

    /// <summary>
    /// The least time that a room's overview stays, so that a player who runs on into the next room, while it is still being
    /// uncovered, sees its gate too.
    /// </summary>
    private const float LEAST_OVERVIEW_SECONDS = 1;

    private static CameraController cameraController = null!;
    private static Dictionary<CameraType, int> virtualCamerasLink = [];
    private static Vector3 enemyDirection;
    private static BaseEnemyBehavior? targetEnemy;

    internal CameraBrain cameraBrain = null!;
    internal CameraType firstCamera;
    internal VirtualCameraCase?[] virtualCameras = [];
    internal float forwardX = 4;
    internal float forwardZ = 1;
    internal float forwardLerpMultiplier = 4;
    internal float enemyShiftX = 4;
    internal float enemyShiftZ = 1;
    internal float enemyShiftLerpMultiplier = 4;

    private Transform? internalTarget;
    private Vector3 forward;

    // Where the player stood when the active view last showed a room's overview; none once it has come closer.
    private Vector3? overviewFrom;
    private float overviewSeconds;

    public static Camera MainCamera { get; private set; } = null!;

    public static Transform MainTarget { get; private set; } = null!;

    public static VirtualCameraCase? ActiveVirtualCamera { get; private set; }

    public void Init(Transform target)
    {
        cameraController = this;
        MainCamera = Entity.Require<Camera>();
        MainTarget = target;
        ActiveVirtualCamera = null;
        enemyDirection = Vector3.Zero;
        targetEnemy = null;
        internalTarget = new Entity("[Internal Camera Target]").Transform;
        internalTarget.Position = target.Position;

        virtualCamerasLink = [];
        for (int i = 0; i < virtualCameras.Length; i++)
        {
            if (virtualCameras[i] is not { } cameraCase)
                continue;

            cameraCase.Init();
            cameraCase.VirtualCamera.Follow = cameraCase.VirtualCamera.LookAt = internalTarget;
            cameraCase.VirtualCamera.SnapTo(target.Position, target.Rotation);
            virtualCamerasLink.Add(cameraCase.CameraType, i);
        }

        EnableCamera(firstCamera);
        cameraBrain.Enabled = true;
    }

    public static VirtualCameraCase GetCamera(CameraType cameraType) => cameraController.virtualCameras[virtualCamerasLink[cameraType]]!;

    public static void EnableCamera(CameraType cameraType)
    {
        if (ActiveVirtualCamera?.CameraType == cameraType)
            return;

        foreach (VirtualCameraCase? cameraCase in cameraController.virtualCameras)
            cameraCase?.VirtualCamera.Priority = UNACTIVE_CAMERA_PRIORITY;
        ActiveVirtualCamera = GetCamera(cameraType);
        ActiveVirtualCamera.VirtualCamera.Priority = ACTIVE_CAMERA_PRIORITY;
    }

    public static void SetEnemyTarget(BaseEnemyBehavior? enemy) => targetEnemy = enemy;

    protected override void OnAfterFrame()
    {
        if (internalTarget is null)
            return;

        Vector3 lookAhead = MainTarget.Forward * new Vector3(forwardX, 0, forwardZ);
        forward = Maths.Lerp(forward, lookAhead, Clock.DeltaTime * forwardLerpMultiplier);

        Vector3 toEnemy = targetEnemy.Exists() ? (targetEnemy.Transform.Position - MainTarget.Position).Normalized() : Vector3.Zero;
        enemyDirection = Maths.Lerp(enemyDirection, toEnemy * new Vector3(enemyShiftX, 1, enemyShiftZ), Clock.DeltaTime * enemyShiftLerpMultiplier);

        internalTarget.Position = MainTarget.Position + forward + enemyDirection;
        CloseInOnceMoved();
    }

    /// <summary>A room starts with its gate in view; once the player sets off, the gate has been seen and fights can fill the screen.</summary>
    private void CloseInOnceMoved()
    {
        if (ActiveVirtualCamera?.VirtualCamera is not { } view || !view.ShowsOverview)
        {
            overviewFrom = null;
        }
        else if (overviewFrom is not { } from)
        {
            (overviewFrom, overviewSeconds) = (MainTarget.Position, 0);
        }
        else
        {
            overviewSeconds += Clock.DeltaTime;
            if (overviewSeconds >= LEAST_OVERVIEW_SECONDS && Vector3.DistanceSquared(from, MainTarget.Position) > FIRST_STEP * FIRST_STEP)
                view.CloseIn();
        }
    }
}
