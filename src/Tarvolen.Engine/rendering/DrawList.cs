using System.Runtime.CompilerServices;

namespace Tarvolen.Engine;

/// <summary>What a camera sees of the scene, culled, sorted and batched, for a host to draw pass by pass.</summary>
public sealed class DrawList
{
    /// <summary>The side of the map that holds the shadows of moving things, in texels.</summary>
    public const int SHADOW_MAP_SIZE = 1024;

    // What stands on the ground hides some of it, so the ground is drawn last and those pixels are not shaded twice.
    private const int STANDING_ORDER = int.MaxValue - 1;
    private const int GROUND_ORDER = int.MaxValue;

    private const float LOOKUP_REACH = 0.5f;
    private const int LOOKUP_TEXELS = 2;

    // Kept from frame to frame, so that building the list does not allocate.
    private readonly List<Rect> movingShadows = [];
    private readonly List<(DrawItem Item, Bounds Bounds)> inView = [];

    public DrawQueue Opaque { get; } = new();

    /// <summary>Alpha-blended and additive things, from far to near.</summary>
    public DrawQueue SeeThrough { get; } = new();

    /// <summary>The things, other than static ones, whose shadows fall in <see cref="ShadowArea"/>.</summary>
    public DrawQueue ShadowCasters { get; } = new();

    public ShadowArea ShadowArea { get; private set; }

    /// <summary>All static geometry; what is in view of it is in <see cref="Opaque"/> too.</summary>
    public StaticBatch Static => StaticBatch.Scene;

    public void Build(Camera camera)
    {
        Frustum view = camera.Frustum;
        ShadowArea = ShadowArea.InViewOf(camera, ShadowArea.SlantOf(SceneLight.Current), SHADOW_MAP_SIZE);
        movingShadows.Clear();
        foreach (Renderer renderer in Renderer.Active)
        {
            if (renderer.MeshFor(camera) is not { IsEmpty: false } mesh)
                continue;

            if (StaticBatch.Takes(renderer))
                Static.Add((MeshRenderer)renderer, mesh);
            else
                Add(renderer, mesh, camera, view);
        }

        // Only now are all of the moving shadows known.
        foreach ((DrawItem item, Bounds bounds) in inView)
            (item.Material.Blend == BlendMode.Opaque ? Opaque : SeeThrough).Add(item with { CatchesMovingShadows = Catches(item, bounds) });
        inView.Clear();

        Static.Finish();
        for (int i = 0; i < Static.Pieces.Count; i++)
        {
            (DrawItem item, bool castsShadow) = Static.Pieces[i];
            if (view.Touches(item.Mesh.Bounds))
            {
                Opaque.Add(item with
                {
                    SortOrder = castsShadow ? STANDING_ORDER : GROUND_ORDER,
                    Rank = DepthOf(item.Mesh.Bounds, camera),
                    CatchesMovingShadows = Catches(item, item.Mesh.Bounds),
                });
            }
        }

        Opaque.Finish();
        SeeThrough.Finish();
        ShadowCasters.Finish();
    }

    /// <summary>Whether a shadow of a moving thing may fall on a lit thing in a box.</summary>
    private bool Catches(in DrawItem item, in Bounds bounds)
    {
        if (!item.Material.IsLit || movingShadows.Count == 0)
            return false;

        // A surface looks its shadow up a little way off itself, and a pixel on its outline may look it up a little way beyond.
        // Filtering reads the texels round a place too.
        Rect looked = ShadowArea.Footprint(Bounds.Around(bounds.Center, bounds.Size / 2 + new Vector3(LOOKUP_REACH)), ShadowArea.Ground.Size / SHADOW_MAP_SIZE * LOOKUP_TEXELS);
        foreach (Rect shadow in movingShadows)
        {
            if (looked.Meets(shadow))
                return true;
        }

        return false;
    }

    private static float DepthOf(in Bounds bounds, Camera camera) => Vector3.Dot(bounds.Center - camera.Transform.Position, camera.Transform.Forward);

    private void Add(Renderer renderer, Mesh mesh, Camera camera, in Frustum view)
    {
        Bounds bounds = renderer.BoundsOf(mesh);
        var item = DrawItem.Of(renderer, mesh);
        bool isOpaque = item.Material.Blend == BlendMode.Opaque;
        bool isSeen = view.Touches(bounds) && (isOpaque || item.Tint.W > 0), castsShadow = isOpaque && renderer.CastsShadow && ShadowArea.IsShadedBy(bounds);
        if (!isSeen && !castsShadow)
            return;

        // Copies of one opaque mesh go side by side, where they can be merged.
        item = item with { Rank = isOpaque ? RuntimeHelpers.GetHashCode(mesh) : -DepthOf(bounds, camera) };
        Bounds shape = renderer.CloseBoundsOf(mesh);
        if (isSeen)
            inView.Add((item, shape));
        if (castsShadow)
        {
            ShadowCasters.Add(item);
            movingShadows.Add(ShadowArea.Footprint(shape, Vector2.Zero));
        }
    }
}
