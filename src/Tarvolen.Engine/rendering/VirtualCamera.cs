namespace Tarvolen.Engine;

/// <summary>
/// A way of following something. The <see cref="CameraBrain"/> gives the real camera the view of the one with the highest priority.
/// The view is as close as it can be while it keeps the ground within <see cref="KeptRadius"/> of the followed point on screen; in a
/// <see cref="ViewArea"/> it never looks past the area's scenery, and when the area becomes current it first stands back far enough
/// to keep the whole depth of the area's interest in view, until <see cref="CloseIn"/> eases it to the closer framing.
/// </summary>
public sealed class VirtualCamera : Component
{
    private const int CIRCLE_POINTS = 24;
    private const int SEARCH_STEPS = 32;
    private const float LEAST_HEIGHT = 1;
    private const float MOST_HEIGHT = 400;

    /// <summary>How long the view takes to come from the whole area's depth to the closer framing.</summary>
    private const float CLOSING_SECONDS = 0.8f;

    // Where the followed point is taken to be: it trails the real one by the damping.
    private Vector3 anchor;
    private Frame frame;
    private Frame overview;
    private Frame close;
    private (float Aspect, ViewArea? Area, int Opening) framedFor;

    // How far the view has come from the overview to the closer framing, from 0 to 1.
    private float closeness;
    private bool isClosing;

    public int Priority { get; set; }

    public Transform? Follow { get; set; }

    public Transform? LookAt { get; set; }

    /// <summary>From the followed point to the camera, in the world's axes.</summary>
    public Vector3 Offset { get; init; } = new(0, 10, -10);

    /// <summary>Seconds in which the camera makes up about two thirds of a lag.</summary>
    public float Damping { get; init; }

    /// <summary>How far round the followed point the ground stays on screen, whatever the window's shape.</summary>
    public float KeptRadius { get; init; } = 5;

    /// <summary>How tall the things kept on screen are: their tops stay on screen too.</summary>
    public float KeptHeight { get; init; }

    /// <summary>The share of the screen's height, at the top, that is covered by something in front of the view.</summary>
    public float TopInset { get; init; }

    internal static List<VirtualCamera> Active { get; } = [];

    /// <summary>The view still stands back to show the whole depth of the current area, and has not been told to come closer.</summary>
    public bool ShowsOverview => !isClosing || framedFor.Opening != ViewArea.Openings;

    /// <summary>Eases the view from the overview of the current area to the closest framing that still keeps the ground in range.</summary>
    public void CloseIn()
    {
        Reframe(Camera.Main?.Aspect ?? framedFor.Aspect);
        isClosing = true;
    }

    /// <summary>Drops any lag: the camera is at once where it would be with the followed point at a position.</summary>
    public void SnapTo(Vector3 position, Quaternion rotation)
    {
        Reframe(Camera.Main?.Aspect ?? 1);
        anchor = Confined(position);
        Transform.SetPositionAndRotation(anchor + Offset, rotation);
    }

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);

    internal void Track(Camera camera)
    {
        if (!Follow.Exists())
            return;

        Reframe(camera.Aspect);
        if (isClosing && closeness < 1)
        {
            closeness = MathF.Min(1, closeness + Clock.DeltaTime / CLOSING_SECONDS);
            frame = Frame.Between(overview, close, closeness);
        }

        Vector3 followed = Confined(Follow.Position);

        // A jump across most of the view is a cut to somewhere else, and a glide would only smear it.
        bool isCut = Damping <= 0 || Vector3.Distance(anchor, followed) > frame.HalfWidth;
        anchor = Vector3.Lerp(followed, anchor, isCut ? 0 : MathF.Exp(-Clock.DeltaTime / Damping));
        Transform.Position = anchor + Offset;
        if (LookAt.Exists())
            Transform.LookAt(LookAt.Position + anchor - Follow.Position);
    }

    internal void Drive(Camera camera)
    {
        Vector3 tremble = Transform.Rotation.Rotate(Entity.Get<CameraNoise>()?.Offset ?? Vector3.Zero);
        camera.Transform.SetPositionAndRotation(Transform.Position + tremble + new Vector3(0, 0, frame.Lift), Transform.Rotation);
        camera.FieldOfView = 2 * MathF.Atan(frame.Height / 2 / Offset.Length()) * Maths.RAD_TO_DEG;
    }

    /// <summary>
    /// Inside an area, the view goes no farther back than to show the near edge at the bottom, nor farther on than to show the far
    /// edge under the inset.
    /// </summary>
    private Vector3 Confined(Vector3 point)
    {
        if (framedFor.Area is not { } area || !area.Exists())
            return point;

        Rect interest = area.Interest;
        float nearest = interest.Min.Y + frame.Behind;
        float z = Math.Clamp(point.Z, nearest, MathF.Max(nearest, interest.Max.Y - frame.Ahead));
        return new Vector3(Across(point.X, interest.Center.X, interest.Width / 2, frame.HalfWidth), point.Y, z);
    }

    /// <summary>
    /// Where across the view stands for a point, in an area of a half-width, when the view's middle row has another: in the middle
    /// while it takes the area's width in, and otherwise no farther out than the area's side.
    /// </summary>
    private static float Across(float point, float middle, float areaHalfWidth, float viewHalfWidth) =>
        viewHalfWidth >= areaHalfWidth ? middle : Math.Clamp(point, middle - areaHalfWidth + viewHalfWidth, middle + areaHalfWidth - viewHalfWidth);

    /// <summary>Fits both framings anew when the window's shape or the area changes; an area that becomes current starts in overview.</summary>
    private void Reframe(float aspect)
    {
        ViewArea? area = ViewArea.Current;
        if (framedFor == (aspect, area, ViewArea.Openings))
            return;

        if (framedFor.Opening != ViewArea.Openings)
            (isClosing, closeness) = (false, 0);

        framedFor = (aspect, area, ViewArea.Openings);
        (overview, close) = new Lens(Offset, aspect, TopInset).Fit(KeptRadius, KeptHeight, area is null ? null : (area.Interest, area.Scenery));
        frame = Frame.Between(overview, close, closeness);
    }

    /// <summary>How a view is set for a window's shape. Distances are on the ground, from the followed point.</summary>
    /// <param name="Height">The height that the view takes in at the followed point.</param>
    /// <param name="Lift">How far along z the camera stands from where the offset puts it.</param>
    private readonly record struct Frame(float Height, float Lift, float HalfWidth, float Behind, float Ahead)
    {
        /// <summary>A framing part of the way from one to another, eased in and out so that the view starts and stops gently.</summary>
        public static Frame Between(Frame from, Frame to, float progress)
        {
            float t = progress * progress * (3 - 2 * progress);
            return new Frame(Maths.Lerp(from.Height, to.Height, t), Maths.Lerp(from.Lift, to.Lift, t), Maths.Lerp(from.HalfWidth, to.HalfWidth, t),
                Maths.Lerp(from.Behind, to.Behind, t), Maths.Lerp(from.Ahead, to.Ahead, t));
        }
    }

    /// <summary>The camera's sight of the ground round a followed point at the origin.</summary>
    private sealed class Lens(Vector3 offset, float aspect, float topInset)
    {
        private readonly Quaternion toCamera = Quaternion.Conjugate(Rotations.Look(-offset));
        private readonly float distance = offset.Length();

        /// <summary>
        /// The overview, which also takes in the area's whole depth, and the closest framing; neither is wider or deeper than the
        /// scenery allows.
        /// </summary>
        public (Frame Overview, Frame Close) Fit(float radius, float height, (Rect Interest, Rect Scenery)? area)
        {
            float halfWidth = area?.Interest.Width / 2 ?? float.PositiveInfinity;
            float closest = Search(LEAST_HEIGHT, MOST_HEIGHT, candidate => Keeps(radius, height, halfWidth, candidate, BestLift(radius, height, candidate)));
            float whole = closest;
            if (area is var (interest, scenery))
            {
                float deep = Search(LEAST_HEIGHT, MOST_HEIGHT, candidate =>
                {
                    float lift = BestLift(radius, height, candidate);
                    return Behind(halfWidth, candidate, lift) + Ahead(height, candidate, lift) >= interest.Height;
                });
                float widest = Search(LEAST_HEIGHT, MOST_HEIGHT, candidate => !FitsScenery(interest, scenery, height, candidate, BestLift(radius, height, candidate)));
                (closest, whole) = (MathF.Min(closest, widest), MathF.Min(MathF.Max(closest, deep), widest));
            }

            return (Framed(radius, height, halfWidth, whole), Framed(radius, height, halfWidth, closest));
        }

        private Frame Framed(float radius, float height, float halfWidth, float viewHeight)
        {
            float best = BestLift(radius, height, viewHeight);
            return new Frame(viewHeight, best, GroundX(1, viewHeight, best), Behind(halfWidth, viewHeight, best), Ahead(height, viewHeight, best));
        }

        /// <summary>
        /// How far back the view reaches at full width: to its bottom edge, or to where it is as wide as the area, if that is
        /// nearer. So at the area's near edge nothing across it is out of sight.
        /// </summary>
        private float Behind(float halfWidth, float viewHeight, float lift)
        {
            float bottom = GroundZ(0, 0, viewHeight, lift);
            if (!float.IsFinite(halfWidth) || GroundX(1, viewHeight, lift, bottom) >= halfWidth)
                return -bottom;

            return GroundX(1, viewHeight, lift) < halfWidth ? 0 : -Search(bottom, 0, z => GroundX(1, viewHeight, lift, z) >= halfWidth);
        }

        private float Ahead(float height, float viewHeight, float lift) => GroundZ(1 - topInset, height, viewHeight, lift);

        /// <summary>The least value for which a test that turns true once stays true, to within the search's precision.</summary>
        private static float Search(float least, float most, Func<float, bool> test)
        {
            for (int step = 0; step < SEARCH_STEPS; step++)
            {
                float middle = (least + most) / 2;
                (least, most) = test(middle) ? (least, middle) : (middle, most);
            }

            return most;
        }

        /// <summary>
        /// Every point of the circle, as far across as the area goes, is on screen from the ground to the height, wherever across the
        /// area its middle is.
        /// </summary>
        private bool Keeps(float radius, float height, float halfWidth, float viewHeight, float lift)
        {
            float viewHalfWidth = GroundX(1, viewHeight, lift);
            foreach (float middle in (ReadOnlySpan<float>)[0, -halfWidth, halfWidth])
            {
                float middleX = float.IsFinite(halfWidth) ? middle : 0;
                float view = float.IsFinite(halfWidth) ? Across(middleX, 0, halfWidth, viewHalfWidth) : 0;
                for (int i = 0; i < CIRCLE_POINTS; i++)
                {
                    float angle = i * MathF.Tau / CIRCLE_POINTS;
                    float x = Math.Clamp(middleX + radius * MathF.Sin(angle), -halfWidth, halfWidth) - view;
                    var ground = new Vector3(x, 0, radius * MathF.Cos(angle));
                    if (!IsShown(ground, viewHeight, lift) || !IsShown(ground with { Y = height }, viewHeight, lift))
                        return false;
                }
            }

            return true;
        }

        /// <summary>The lift at which the circle has as much room above it as below.</summary>
        private float BestLift(float radius, float height, float viewHeight) =>
            Search(-2 * radius, 2 * radius, lift =>
                1 - topInset - Viewport(new Vector3(0, height, radius), viewHeight, lift).Y >= Viewport(new Vector3(0, 0, -radius), viewHeight, lift).Y);

        /// <summary>
        /// From wherever the view may stand in the area, from where it first shows the near edge to where it shows the far one and
        /// from side to side, it reaches no land that is not there.
        /// </summary>
        private bool FitsScenery(Rect interest, Rect scenery, float height, float viewHeight, float lift)
        {
            float halfWidth = interest.Width / 2, top = GroundZ(1, 0, viewHeight, lift);
            float nearest = interest.Min.Y + Behind(halfWidth, viewHeight, lift);
            float farthest = MathF.Max(nearest, interest.Max.Y - Ahead(height, viewHeight, lift));
            float side = MathF.Max(0, halfWidth - GroundX(1, viewHeight, lift)) + GroundX(1, viewHeight, lift, top);
            return interest.Center.X - side >= scenery.Min.X && interest.Center.X + side <= scenery.Max.X &&
                farthest + top <= scenery.Max.Y && nearest + GroundZ(0, 0, viewHeight, lift) >= scenery.Min.Y;
        }

        private bool IsShown(Vector3 point, float viewHeight, float lift)
        {
            Vector2 seen = Viewport(point, viewHeight, lift);
            return seen.X is >= 0 and <= 1 && seen.Y >= 0 && seen.Y <= 1 - topInset;
        }

        /// <summary>Where on the ground, ahead of the followed point, a thing of a height shows at a height on screen.</summary>
        private float GroundZ(float screenY, float height, float viewHeight, float lift)
        {
            float camera = offset.Z + lift;
            return Search(camera + 0.01f, MOST_HEIGHT, z => Viewport(new Vector3(0, height, z), viewHeight, lift).Y >= screenY);
        }

        /// <summary>How far across the ground the view reaches at a depth, at a share of the screen's width.</summary>
        private float GroundX(float screenX, float viewHeight, float lift, float z = 0) =>
            Search(0, MOST_HEIGHT, x => Viewport(new Vector3(x, 0, z), viewHeight, lift).X >= screenX);

        private Vector2 Viewport(Vector3 point, float viewHeight, float lift)
        {
            Vector3 local = toCamera.Rotate(point - offset - new Vector3(0, 0, lift));
            float halfHeight = local.Z * viewHeight / 2 / distance;
            return new Vector2(0.5f + local.X / (2 * halfHeight * aspect), 0.5f + local.Y / (2 * halfHeight));
        }
    }
}
