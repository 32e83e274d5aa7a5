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
        foreach (Renderer renderer in Renderer.Active)
        {
            if (renderer.MeshFor(camera) is not { IsEmpty: false } mesh)
                continue;

            if (StaticBatch.Takes(renderer))
                Static.Add((MeshRenderer)renderer, mesh);
            else
                Add(renderer, mesh, camera, view);
        }

        Static.Finish();
        for (int i = 0; i < Static.Pieces.Count; i++)
        {
            (DrawItem item, bool castsShadow) = Static.Pieces[i];
            if (view.Touches(item.Mesh.Bounds))
                Opaque.Add(item with { SortOrder = castsShadow ? STANDING_ORDER : GROUND_ORDER, Rank = DepthOf(item.Mesh.Bounds, camera) });
        }

        Opaque.Finish();
        SeeThrough.Finish();
        ShadowCasters.Finish();
    }

    private static float DepthOf(in Bounds bounds, Camera camera) => Vector3.Dot(bounds.Center - camera.Transform.Position, camera.Transform.Forward);

    private void Add(Renderer renderer, Mesh mesh, Camera camera, in Frustum view)
    {
        Bounds bounds = renderer.BoundsOf(mesh);
        var item = DrawItem.Of(renderer, mesh);
        if (item.Material.Blend != BlendMode.Opaque)
        {
            if (item.Tint.W > 0 && view.Touches(bounds))
                SeeThrough.Add(item with { Rank = -DepthOf(bounds, camera) });
            return;
        }

        // Copies of one mesh go side by side, where they can be merged.
        item = item with { Rank = RuntimeHelpers.GetHashCode(mesh) };
        if (view.Touches(bounds))
            Opaque.Add(item);
        if (renderer.CastsShadow && ShadowArea.IsShadedBy(bounds))
            ShadowCasters.Add(item);
    }
}
