using System.Diagnostics;

namespace Tarvolen.Desktop;

/// <summary>
/// Keeps the device's copies of meshes and textures up to date, and lets go of meshes that are no longer drawn. Textures stay:
/// the pages come back, and copying their pictures again would cost the frame that shows them.
/// </summary>
public sealed class GpuCache
{
    private const int FRAMES_KEPT = 300;
    private const double UPLOAD_MILLISECONDS_A_FRAME = 6;

    private readonly Dictionary<object, GpuCopy> copies = [];
    private long frame;

    /// <summary>Draws a mesh with the program in use.</summary>
    public void Draw(Mesh mesh)
    {
        if (!mesh.IsEmpty)
            CopyOf<GpuMesh>(mesh).Draw(mesh);
    }

    /// <summary>Binds a texture to the active slot, which between passes is the first.</summary>
    public void Bind(Texture texture) => CopyOf<GpuTexture>(texture).Bind(texture);

    /// <summary>Copies textures that were handed in ahead of their use, as many as fit in a few milliseconds, so that the loading screen stays smooth.</summary>
    public void UploadAhead()
    {
        long start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalMilliseconds < UPLOAD_MILLISECONDS_A_FRAME && DeviceUploads.TryTake(out Texture? texture))
            Bind(texture);
    }

    public void EndFrame()
    {
        frame++;
        foreach ((object original, GpuCopy copy) in copies)
        {
            if (copy is GpuMesh && frame - copy.LastUsedFrame > FRAMES_KEPT)
                Release(original);
        }
    }

    /// <summary>Lets go of the copy of a mesh or texture, if there is one.</summary>
    public void Release(object original)
    {
        if (copies.Remove(original, out GpuCopy? copy))
            copy.Release();
    }

    private T CopyOf<T>(object original) where T : GpuCopy, new()
    {
        if (!copies.TryGetValue(original, out GpuCopy? copy))
        {
            FirstUse.Note(original is Texture texture ? $"a texture of {texture.Width}x{texture.Height}" : $"the device's copy of a {original.GetType().Name}");
            copies[original] = copy = new T();
        }

        copy.LastUsedFrame = frame;
        return (T)copy;
    }
}
