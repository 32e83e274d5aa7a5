using Raylib_cs;

namespace Tarvolen.Desktop;

/// <summary>The device's copy of a texture.</summary>
internal sealed unsafe class GpuTexture : GpuCopy
{
    private const PixelFormat FORMAT = PixelFormat.UncompressedR8G8B8A8;

    private uint id;

    public static void SetSampling(uint texture, int minifying, bool repeats)
    {
        int wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MIN_FILTER, minifying);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(texture, Rlgl.TEXTURE_WRAP_T, wrap);
    }

    public void Bind(Texture texture)
    {
        if (id == 0)
            Upload(texture);
        Rlgl.EnableTexture(id);
    }

    public override void Release() => Rlgl.UnloadTexture(id);

    private void Upload(Texture texture)
    {
        fixed (byte* pixels = texture.Pixels)
            id = Rlgl.LoadTexture(pixels, texture.Width, texture.Height, FORMAT, 1);

        int levels;
        if (texture.HasSmallerLevels)
            Rlgl.GenTextureMipmaps(id, texture.Width, texture.Height, FORMAT, &levels);
        SetSampling(id, texture.HasSmallerLevels ? Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST : Rlgl.TEXTURE_FILTER_LINEAR, texture.Repeats);
    }
}
