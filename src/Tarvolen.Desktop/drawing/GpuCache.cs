using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tarvolen.Desktop;

/// <summary>
/// Keeps the device's copies of meshes and textures up to date. A copy lasts as long as what it copies: an effect that
/// shows again after a long while, or a page that comes back, finds its copy still there, and only what is gone is let go.
/// </summary>
public sealed class GpuCache
{
    // Often enough that the copies of rooms already left do not pile up while the collector has yet to look at them.
    private const int FRAMES_BETWEEN_SWEEPS = 60;
    private const double UPLOAD_MILLISECONDS_A_FRAME = 6;

    private readonly ConditionalWeakTable<object, GpuCopy> copies = [];

    // Every live copy, for finding those whose original has been collected; the table forgets them silently.
    private readonly List<GpuCopy> live = [];
    private long frame;

    /// <summary>
    /// Whether a texture keeps its pixels, and a mesh that never changes its vertices, once the device has its copy.
    /// Otherwise they are let go, as nothing draws them again.
    /// </summary>
    public bool KeepsData { get; set; }

    /// <summary>Draws a mesh with the program in use.</summary>
    public void Draw(Mesh mesh)
    {
        if (mesh.IsEmpty)
            return;

        CopyOf<GpuMesh>(mesh).Draw(mesh);
        LetGoIfFinal(mesh);
    }

    /// <summary>Binds a texture to the active slot, which between passes is the first.</summary>
    public void Bind(Texture texture) => CopyOf<GpuTexture>(texture).Bind(texture, KeepsData);

    /// <summary>Copies what was handed in ahead of its use, as much as fits in a few milliseconds, so that the cover stays smooth.</summary>
    public void UploadAhead()
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < UPLOAD_MILLISECONDS_A_FRAME && DeviceUploads.TryTake(out object? original))
        {
            if (original is Texture texture)
                Bind(texture);
            else if (original is Mesh mesh && !copies.TryGetValue(mesh, out _))
            {
                CopyOf<GpuMesh>(mesh).Upload(mesh);
                LetGoIfFinal(mesh);
            }
        }
    }

    public void EndFrame()
    {
        if (++frame % FRAMES_BETWEEN_SWEEPS == 0)
            live.RemoveAll(static copy => copy.ReleaseIfOrphaned());
    }

    /// <summary>Lets go of the copy of a mesh or texture, if there is one.</summary>
    public void Release(object original)
    {
        if (copies.TryGetValue(original, out GpuCopy? copy))
        {
            copies.Remove(original);
            copy.Release();
        }
    }

    private void LetGoIfFinal(Mesh mesh)
    {
        if (mesh.IsFinal && mesh.IsReadable && !KeepsData && !DrawQueue.IsMerged(mesh))
            mesh.LetGoOfData();
    }

    private T CopyOf<T>(object original) where T : GpuCopy, new()
    {
        if (copies.TryGetValue(original, out GpuCopy? copy))
            return (T)copy;

        FirstUse.Note(original is Texture texture ? $"a texture of {texture.Width}x{texture.Height}" : $"the device's copy of a {original.GetType().Name}");
        var made = new T { Original = new WeakReference<object>(original) };
        copies.Add(original, made);
        live.Add(made);
        return made;
    }
}
