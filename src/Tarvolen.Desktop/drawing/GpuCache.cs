namespace Tarvolen.Desktop;

/// <summary>Keeps the device's copies of meshes and textures up to date, and lets go of those that are no longer drawn.</summary>
public sealed class GpuCache
{
    private const int FRAMES_KEPT = 300;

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

    public void EndFrame()
    {
        frame++;
        foreach ((object original, GpuCopy copy) in copies)
        {
            if (frame - copy.LastUsedFrame > FRAMES_KEPT)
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
            copies[original] = copy = new T();
        copy.LastUsedFrame = frame;
        return (T)copy;
    }
}
