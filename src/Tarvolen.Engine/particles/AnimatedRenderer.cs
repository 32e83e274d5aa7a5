namespace Tarvolen.Engine;

/// <summary>A renderer that is stepped once a frame, and builds its mesh in world space only for frames that are drawn.</summary>
public abstract class AnimatedRenderer : Renderer
{
    // At least as many as a fight enables at once beyond those already enabled when its cover goes: a boss's blasts came
    // to more than thirty-two.
    private const int SPARES_AHEAD = 48;

    private static readonly ActiveList<AnimatedRenderer> stepped = new();

    // Meshes are lent to renderers while they are enabled, so that one that comes and goes, such as a bullet's trail,
    // draws into a mesh whose device copy was made behind a cover rather than into a new one.
    private static readonly Stack<Mesh> spares = [];

    private Mesh? mesh;

    protected internal override Matrix4x4 Placement => Matrix4x4.Identity;

    private protected abstract bool HasAnythingToShow { get; }

    protected internal override Mesh? MeshAhead => mesh;

    internal static void StepAll()
    {
        foreach (AnimatedRenderer renderer in stepped)
            renderer.Step(Clock.DeltaTime);
    }

    /// <summary>Makes sure that meshes wait to be lent, and hands them in to be copied. Only the main thread may call it.</summary>
    internal static void AddSpares()
    {
        lock (spares)
        {
            while (spares.Count < SPARES_AHEAD)
                spares.Push(new Mesh());
            foreach (Mesh spare in spares)
                DeviceUploads.Add(spare);
        }
    }

    protected internal override Mesh? MeshFor(Camera camera)
    {
        if (!HasAnythingToShow || mesh is null)
            return null;

        mesh.Clear();
        Build(mesh, camera.Transform);
        return mesh;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        stepped.Add(this);
        lock (spares)
            mesh = spares.TryPop(out Mesh? spare) ? spare : new Mesh();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        stepped.Remove(this);
        if (mesh is null)
            return;

        lock (spares)
            spares.Push(mesh);
        mesh = null;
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
