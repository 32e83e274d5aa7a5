namespace Tarvolen.Engine;

/// <summary>A component that shows a mesh with a material for as long as it is enabled.</summary>
public abstract class Renderer : Component
{
    private PropertyBlock? overrides;
    private Material? ownMaterial;

    /// <summary>The material as authored, which other renderers may use too.</summary>
    public Material SharedMaterial { get; set; } = Material.Lit;

    /// <summary>This renderer's own copy of its material, made on first use, so that changing it changes no other.</summary>
    public Material Material
    {
        get
        {
            if (ownMaterial != SharedMaterial)
                SharedMaterial = ownMaterial = SharedMaterial.Clone();
            return SharedMaterial;
        }
    }

    /// <summary>Only opaque surfaces ever do.</summary>
    public bool CastsShadow { get; set; } = true;

    /// <summary>Among see-through things a higher order is drawn later; equal ones go from far to near.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether it is enabled and inside the main camera's view.</summary>
    public bool IsVisible => IsActiveAndEnabled && Camera.Main is { } camera && MeshFor(camera) is { } mesh && camera.Frustum.Touches(BoundsOf(mesh));

    internal static ActiveList<Renderer> Active { get; } = new();

    /// <summary>From the mesh's space to the world; the identity for a mesh that is built in world space.</summary>
    protected internal virtual Matrix4x4 Placement => Transform.LocalToWorld;

    /// <summary>Copies this renderer's overrides of its material's properties into a block.</summary>
    public void GetPropertyBlock(PropertyBlock block) => block.CopyFrom(overrides ??= new PropertyBlock());

    /// <summary>Replaces the overrides with a copy of the block.</summary>
    public void SetPropertyBlock(PropertyBlock block) => (overrides ??= new PropertyBlock()).CopyFrom(block);

    /// <summary>The value that drawing uses: the override, else the material's, else null.</summary>
    public Vector4? FindProperty(int id) => overrides?.Find(id) ?? SharedMaterial.Find(id);

    /// <summary>What to draw now, or null. It is asked only for frames that are drawn, so a changing mesh is best built here.</summary>
    protected internal abstract Mesh? MeshFor(Camera camera);

    /// <summary>The mesh that it draws, as far as it is known before it is drawn, for a host to copy ahead.</summary>
    protected internal virtual Mesh? MeshAhead => null;

    internal virtual Bounds BoundsOf(Mesh mesh) => mesh.Bounds.Transformed(Placement);

    /// <summary>A box as close as can be told round what is drawn, which takes longer to find than <see cref="BoundsOf"/>.</summary>
    internal virtual Bounds CloseBoundsOf(Mesh mesh) => BoundsOf(mesh);

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
