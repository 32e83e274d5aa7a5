namespace Tarvolen.Engine;

/// <summary>A way of following something. The <see cref="CameraBrain"/> gives the real camera the view of the one with the highest priority.</summary>
public sealed class VirtualCamera : Component
{
    // Where the followed point is taken to be: it trails the real one by the damping.
    private Vector3 anchor;

    public int Priority { get; set; }

    public Transform? Follow { get; set; }

    public Transform? LookAt { get; set; }

    /// <summary>From the followed point to the camera, in the world's axes.</summary>
    public Vector3 Offset { get; init; } = new(0, 10, -10);

    /// <summary>Seconds in which the camera makes up about two thirds of a lag.</summary>
    public float Damping { get; init; }

    /// <summary>The least width and height that the view takes in at the followed point, whatever the window's shape.</summary>
    public Vector2 Framing { get; init; } = new(10, 10);

    /// <summary>The view follows no farther back than this z.</summary>
    public float LeastZ { get; init; } = float.NegativeInfinity;

    /// <summary>How far the view moves for each unit of height that a tall window shows beyond <see cref="Framing"/>.</summary>
    public Vector3 SpareHeightShift { get; init; }

    /// <summary>The most that it takes in. In a window of an extreme shape, this wins over <see cref="Framing"/>.</summary>
    public Vector2 WidestFraming { get; init; } = Vector2.PositiveInfinity;

    internal static List<VirtualCamera> Active { get; } = [];

    /// <summary>Drops any lag: the camera is at once where it would be with the followed point at a position.</summary>
    public void SnapTo(Vector3 position, Quaternion rotation)
    {
        anchor = Confined(position);
        Transform.SetPositionAndRotation(anchor + Offset, rotation);
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    internal void Track()
    {
        if (!Follow.Exists())
            return;

        Vector3 followed = Confined(Follow.Position);

        // A jump across most of the view is a cut to somewhere else, and a glide would only smear it.
        bool isCut = Damping <= 0 || Vector3.Distance(anchor, followed) > Framing.X / 2;
        anchor = Vector3.Lerp(followed, anchor, isCut ? 0 : MathF.Exp(-Clock.DeltaTime / Damping));
        Transform.Position = anchor + Offset;
        if (LookAt.Exists())
            Transform.LookAt(LookAt.Position + anchor - Follow.Position);
    }

    internal void Drive(Camera camera)
    {
        Vector3 tremble = Transform.Rotation.Rotate(Entity.Get<CameraNoise>()?.Offset ?? Vector3.Zero);
        float height = MathF.Min(MathF.Max(Framing.Y, Framing.X / camera.Aspect), MathF.Min(WidestFraming.Y, WidestFraming.X / camera.Aspect));
        camera.Transform.SetPositionAndRotation(Transform.Position + tremble + SpareHeightShift * (height - Framing.Y), Transform.Rotation);
        camera.FieldOfView = 2 * MathF.Atan(height / 2 / Offset.Length()) * Maths.RAD_TO_DEG;
    }

    private Vector3 Confined(Vector3 point) => point with { Z = MathF.Max(point.Z, LeastZ) };
}
