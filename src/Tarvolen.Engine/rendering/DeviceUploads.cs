using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Tarvolen.Engine;

/// <summary>
/// Textures to be copied to the graphics device before they are first drawn. Whatever prepares them behind the loading
/// screen hands them in here, and the host takes them in the frames that the loading screen still covers.
/// </summary>
public static class DeviceUploads
{
    private static readonly ConcurrentQueue<Texture> textures = [];

    /// <summary>May be called from any thread.</summary>
    public static void Add(Texture texture) => textures.Enqueue(texture);

    /// <summary>Whether something still waits to be copied; the loading screen stays up until nothing does.</summary>
    public static bool IsPending => !textures.IsEmpty;

    public static bool TryTake([NotNullWhen(true)] out Texture? texture) => textures.TryDequeue(out texture);
}
