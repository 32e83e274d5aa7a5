using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;

namespace Tarvolen.Engine;

/// <summary>
/// Textures and meshes to be copied to the graphics device before they are first drawn. Whatever prepares them behind a
/// cover hands them in here, and the host takes them in the frames that the cover still hides.
/// </summary>
public static class DeviceUploads
{
    private static readonly ConcurrentQueue<object> waiting = [];

    // Each kind of component's fields that hold a template; only the main thread reads and fills it.
    private static readonly Dictionary<Type, FieldInfo[]> templateFields = [];

    /// <summary>May be called from any thread.</summary>
    public static void Add(Texture texture) => waiting.Enqueue(texture);

    /// <summary>May be called from any thread. A coarse copy goes with it.</summary>
    public static void Add(Mesh mesh)
    {
        waiting.Enqueue(mesh);
        if (mesh.Coarse is { } coarse)
            waiting.Enqueue(coarse);
    }

    /// <summary>
    /// Hands in what copies of a template will draw: the meshes of its prototype, which the copies share, and what the
    /// templates held by its parts draw. Only the main thread may call it.
    /// </summary>
    public static void Add(Template template) => AddPrototype(template, []);

    /// <summary>
    /// Hands in what every renderer of the scene draws, enabled or not, pooled instances included, so that the first time
    /// any of it shows it is already on the device. The static meshes are merged here, and only the merge is handed in.
    /// Only the main thread may call it.
    /// </summary>
    public static void AddScene()
    {
        AnimatedRenderer.AddSpares();
        StaticBatch.Scene.Gather();
        foreach (StaticBatch.Piece piece in StaticBatch.Scene.Pieces)
            Add(piece.Item.Mesh);

        foreach (Renderer renderer in Scenes.FindAll<Renderer>())
            AddDrawn(renderer);

        HashSet<Template> held = [];
        foreach (Component component in Scenes.FindAll<Component>())
            AddTemplatesHeld(component, held);
    }

    private static void AddDrawn(Renderer renderer)
    {
        if (renderer.MeshAhead is { } mesh && !StaticBatch.Takes(renderer))
            Add(mesh);
        if (renderer.SharedMaterial.Texture is { } texture)
            Add(texture);
    }

    /// <summary>
    /// What a component may build from the templates it holds, such as an enemy's shots: the meshes of each template's
    /// prototype, which the copies built from it share, and in turn what the prototype's own parts hold.
    /// </summary>
    private static void AddTemplatesHeld(Component component, HashSet<Template> held)
    {
        foreach (FieldInfo field in TemplateFields(component.GetType()))
        {
            if (field.GetValue(component) is Template template)
                AddPrototype(template, held);
        }
    }

    private static void AddPrototype(Template template, HashSet<Template> held)
    {
        if (!held.Add(template))
            return;

        foreach (Component part in template.Prototype.GetAllInChildren<Component>())
        {
            if (part is Renderer renderer)
                AddDrawn(renderer);
            AddTemplatesHeld(part, held);
        }
    }

    private static FieldInfo[] TemplateFields(Type type)
    {
        if (templateFields.TryGetValue(type, out FieldInfo[]? fields))
            return fields;

        const BindingFlags DECLARED = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        List<FieldInfo> found = [];
        for (Type? level = type; level is not null && level != typeof(Component); level = level.BaseType)
            found.AddRange(level.GetFields(DECLARED).Where(static field => field.FieldType == typeof(Template)));
        return templateFields[type] = [.. found];
    }

    /// <summary>Whether something still waits to be copied; a cover stays up until nothing does.</summary>
    public static bool IsPending => !waiting.IsEmpty;

    /// <summary>A <see cref="Texture"/> or a <see cref="Mesh"/>.</summary>
    public static bool TryTake([NotNullWhen(true)] out object? original) => waiting.TryDequeue(out original);
}
