namespace Tarvolen.Engine;

/// <summary>
/// Something drawn in a <see cref="UIRect"/> on a canvas; an entity has one at most. By itself it is a plain quad.
/// Its triangles are kept until it is marked dirty or its rectangle changes.
/// </summary>
public abstract class Graphic : Component
{
    protected static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly VertexBuilder mesh = new();
    private Color color = Color.White;
    private Rect builtFor;
    private bool isDirty = true;

    public Color Color { get => color; set => Change(ref color, value); }

    public float Alpha { get => color.A; set => Color = color with { A = value }; }

    /// <summary>Whether the pointer hits it rather than passing through.</summary>
    public bool CatchesPointer { get; set; }

    public Material? Material { get; set; }

    public UIRect Rect => Entity.Rect();

    public virtual UIPaint Paint => UIPaint.Of(null);

    /// <summary>Its triangles as they stand.</summary>
    public VertexBuilder Mesh
    {
        get
        {
            Rect area = Rect.Rect;
            if (isDirty || area != builtFor)
            {
                (isDirty, builtFor) = (false, area);
                mesh.Clear();
                Populate(mesh, area);
            }

            return mesh;
        }
    }

    public virtual void MarkDirty() => isDirty = true;

    /// <summary>Whether a pointer at a pixel inside its rectangle counts as being on it.</summary>
    public virtual bool AcceptsPoint(Vector2 screenPoint) => true;

    internal virtual void Draw(UIDrawList list, in Look look) => list.Add(Mesh, Paint, Transform.LocalToWorld, look);

    /// <summary>Fills an empty builder with the triangles for a rectangle.</summary>
    protected virtual void Populate(VertexBuilder builder, Rect area) => builder.AddQuad(area, WholeTexture, Color);

    /// <summary>Stores a value that the triangles depend on.</summary>
    protected void Change<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;

        member = value;
        MarkDirty();
    }
}
