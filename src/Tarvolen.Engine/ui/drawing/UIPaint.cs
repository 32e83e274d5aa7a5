namespace Tarvolen.Engine;

/// <summary>The ways in which the host can fill UI triangles.</summary>
public enum UIShading
{
    /// <summary>The vertex colour alone.</summary>
    Flat,

    Textured,

    /// <summary>Colour from one texture and transparency from another.</summary>
    SplitAlpha,

    /// <summary>The texture is a distance field, cut at each vertex's edge value.</summary>
    Text,

    /// <summary>Drifting dots, as the material's "_BaseColor", "_DotsColor" and "_MovingSpeed" say.</summary>
    Dots,
}

/// <summary>Everything that decides how triangles are filled; neighbours with equal paint are drawn together.</summary>
public readonly record struct UIPaint(UIShading Shading, Texture? Texture = null, Texture? AlphaTexture = null, Material? Material = null)
{
    /// <summary>The paint that shows a texture, or plain white without one.</summary>
    public static UIPaint Of(Texture? texture, Texture? alphaTexture = null) =>
        new(texture is null ? UIShading.Flat : alphaTexture is null ? UIShading.Textured : UIShading.SplitAlpha, texture, alphaTexture);
}
