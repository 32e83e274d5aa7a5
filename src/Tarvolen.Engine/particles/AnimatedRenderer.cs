namespace Tarvolen.Engine;

/// <summary>A renderer that is stepped once a frame, and builds its mesh in world space only for frames that are drawn.</summary>
public abstract class AnimatedRenderer : Renderer
{
    private static readonly ActiveList<AnimatedRenderer> stepped = new();

    // Made with the renderer, so that its device copy can be made ahead too.
    private readonly Mesh mesh = new();

    protected internal override Matrix4x4 Placement => Matrix4x4.Identity;

    private protected abstract bool HasAnythingToShow { get; }

    protected internal override Mesh? MeshAhead => mesh;

    internal static void StepAll()
    {
        foreach (AnimatedRenderer renderer in stepped)
            renderer.Step(Clock.DeltaTime);
    }

    protected internal override Mesh? MeshFor(Camera camera)
    {
        if (!HasAnythingToShow)
            return null;

        mesh.Clear();
        Build(mesh, camera.Transform);
        return mesh;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        stepped.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        stepped.Remove(this);
    }

    private protected virtual void Step(float deltaTime) { }

    private protected abstract void Build(Mesh mesh, Transform eye);

    /// <summary>Adds the two vertices across a ribbon at one of its points, joined to the two before them.</summary>
    private protected static void ExtendRibbon(Mesh mesh, Vector3 point, Vector3 halfWidth, Color color, float along)
    {
        int left = mesh.AddVertex(point - halfWidth, color, new Vector2(along, 0));
        int right = mesh.AddVertex(point + halfWidth, color, new Vector2(along, 1));
        if (left > 0)
            mesh.AddQuad(left - 2, left, right, right - 2);
    }
}
