/*
 * Holds two colours and a speed and copies them into the material of the background image. The
 * material sees a changed field only after ApplyParams, which FadeIn calls before it starts its
 * fade.
 */
namespace Tarvolen.Varnholt;

/// <summary>The look of a result page's dotted background.</summary>
public sealed class DotsBackground
{
    private static readonly int baseColorId = ShaderProperty.Id("_BaseColor");
    private static readonly int dotsColorId = ShaderProperty.Id("_DotsColor");
    private static readonly int movingSpeedId = ShaderProperty.Id("_MovingSpeed");

    internal BackgroundUI backgroundImage = null!;
    internal Color baseColor = Color.White;
    internal Color dotsColor = Color.Black;

    /// <summary>In dot spacings a second.</summary>
    internal Vector2 movingSpeed;

    public BackgroundUI BackgroundImage => backgroundImage;

    public Color BaseColor => baseColor;

    public Color DotsColor => dotsColor;

    public void ApplyParams()
    {
        Material material = backgroundImage.Material!;
        material.SetColor(baseColorId, baseColor);
        material.SetColor(dotsColorId, dotsColor);
        material.SetVector(movingSpeedId, new Vector4(movingSpeed, 0, 0));
    }

    /// <summary>Applies the look and fades the background in from nothing.</summary>
    public TweenCase FadeIn(float time)
    {
        ApplyParams();
        // White leaves the material's colours as they are under the tint, so only the alpha
        // changes, from 0 to 1 over the given time.
        backgroundImage.Color = Color.White with { A = 0 };
        return backgroundImage.DOFade(1, time);
    }
}
