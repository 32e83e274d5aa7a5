namespace Tarvolen.Engine;

/// <summary>The eye that the world is drawn from. It looks along its +z. Screen points are pixels from the bottom left.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> enabledCameras = [];

    /// <summary>The camera that is drawn from: of the enabled ones, the one enabled last.</summary>
    public static Camera? Main => enabledCameras.Count > 0 ? enabledCameras[^1] : null;

    /// <summary>The angle from the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 40;

    public bool IsOrthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    public float NearClip { get; set; } = 1;

    public float FarClip { get; set; } = 150;

    /// <summary>Width over height.</summary>
    public float Aspect => Platform.ScreenSize.X / Platform.ScreenSize.Y;

    /// <summary>From the world to clip space, in which x, y and z all run from -w to w and z grows with distance.</summary>
    public Matrix4x4 WorldToClip
    {
        get
        {
            float height = 1 / HalfHeightAt(1), depth = FarClip - NearClip;
            var projection = Matrix4x4.CreateScale(height / Aspect, height, (IsOrthographic ? 2 : FarClip + NearClip) / depth);
            projection.M43 = -(IsOrthographic ? FarClip + NearClip : 2 * FarClip * NearClip) / depth;
            (projection.M34, projection.M44) = IsOrthographic ? (0, 1) : (1, 0);
            return Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation)) * projection;
        }
    }

    public Frustum Frustum => new(WorldToClip);

    /// <summary>x and y run from 0 to 1 across the view; z is the depth in front of the camera, negative behind it.</summary>
    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        Vector3 local = Quaternion.Conjugate(Transform.Rotation).Rotate(point - Transform.Position);
        float halfHeight = HalfHeightAt(local.Z == 0 ? float.Epsilon : local.Z);
        return new Vector3(0.5f + local.X / (2 * halfHeight * Aspect), 0.5f + local.Y / (2 * halfHeight), local.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        float height = 2 * HalfHeightAt(point.Z);
        return Transform.Position + Transform.Rotation.Rotate(new Vector3((point.X - 0.5f) * height * Aspect, (point.Y - 0.5f) * height, point.Z));
    }

    /// <summary>How many pixels of the screen a unit of length at a point spans; as many as the nearest plane's for a point behind that.</summary>
    public float PixelsPerUnitAt(Vector3 point)
    {
        float depth = Vector3.Dot(point - Transform.Position, Transform.Forward);
        return Platform.ScreenSize.Y / (2 * HalfHeightAt(Math.Max(depth, NearClip)));
    }

    /// <summary>x and y are pixels; z is the depth in front of the camera, negative behind it.</summary>
    public Vector3 WorldToScreenPoint(Vector3 point) => WorldToViewportPoint(point) * new Vector3(Platform.ScreenSize, 1);

    public Vector3 ScreenToWorldPoint(Vector3 point) => ViewportToWorldPoint(point / new Vector3(Platform.ScreenSize, 1));

    /// <summary>The ray through a pixel, from the near plane on.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        Vector3 origin = ScreenToWorldPoint(new Vector3(point, NearClip));
        return new Ray(origin, (ScreenToWorldPoint(new Vector3(point, FarClip)) - origin).Normalized());
    }

    protected override void OnEnable() => enabledCameras.Add(this);

    protected override void OnDisable() => enabledCameras.Remove(this);

    private float HalfHeightAt(float depth) => IsOrthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Maths.DEG_TO_RAD);
}
