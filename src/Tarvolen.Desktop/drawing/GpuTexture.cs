using Silk.NET.OpenGL;
using static Tarvolen.Desktop.Gpu;
using Texture = Tarvolen.Engine.Texture;

namespace Tarvolen.Desktop;

/// <summary>The device's copy of a texture.</summary>
internal sealed unsafe class GpuTexture : GpuCopy
{
    private uint id;

    /// <summary>Makes a texture of four bytes a texel, which is left bound to the active slot.</summary>
    /// <param name="pixels">Rows from the bottom up; null to leave it blank.</param>
    public static uint Create(int width, int height, byte* pixels)
    {
        uint texture = Gl.GenTexture();
        Gl.BindTexture(TextureTarget.Texture2D, texture);
        Gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        Gl.TexImage2D(TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        return texture;
    }

    /// <summary>Sets how the bound texture is sampled.</summary>
    public static void SetSampling(TextureMinFilter minifying, bool repeats)
    {
        int wrap = (int)(repeats ? TextureWrapMode.Repeat : TextureWrapMode.ClampToEdge);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMinFilter, (int)minifying);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)TextureMagFilter.Linear);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, wrap);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, wrap);
    }

    public void Bind(Texture texture)
    {
        if (id == 0)
            Upload(texture);
        else
            Gl.BindTexture(TextureTarget.Texture2D, id);
    }

    protected override void Free() => Gl.DeleteTexture(id);

    private void Upload(Texture texture)
    {
        fixed (byte* pixels = texture.Pixels)
            id = Create(texture.Width, texture.Height, pixels);

        if (texture.HasSmallerLevels)
            Gl.GenerateMipmap(TextureTarget.Texture2D);
        SetSampling(texture.HasSmallerLevels ? TextureMinFilter.LinearMipmapNearest : TextureMinFilter.Linear, texture.Repeats);
    }
}
