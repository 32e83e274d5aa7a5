using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Tarvolen.Engine;

/// <summary>
/// Textures and meshes to be copied to the graphics device before they are first drawn. Whatever prepares them behind a
/// cover hands them in here, and the host takes them in the frames that the cover still hides.
/// </summary>
public static class DeviceUploads
{
    private static readonly ConcurrentQueue<object> waiting = [];

    /// <summary>May be called from any thread.</summary>
    public static void Add(Texture texture) => waiting.Enqueue(texture);

    /// <summary>May be called from any thread.</summary>
    public static void Add(Mesh mesh) => waiting.Enqueue(mesh);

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
        {
            if (renderer.MeshAhead is { } mesh && !StaticBatch.Takes(renderer))
                Add(mesh);
            if (renderer.SharedMaterial.Texture is { } texture)
                Add(texture);
        }
    }

    /// <summary>Whether something still waits to be copied; a cover stays up until nothing does.</summary>
    public static bool IsPending => !waiting.IsEmpty;

    /// <summary>A <see cref="Texture"/> or a <see cref="Mesh"/>.</summary>
    public static bool TryTake([NotNullWhen(true)] out object? original) => waiting.TryDequeue(out original);
}
