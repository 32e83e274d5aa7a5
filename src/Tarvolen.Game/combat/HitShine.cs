namespace Tarvolen.Varnholt;

/// <summary>The glow with which a body answers a hit, and which then fades.</summary>
internal sealed class HitShine(Color color)
{
    private const float DURATION = 0.32f;

    private static readonly int SHADER_HIT_SHINE_COLOR_HASH = ShaderProperty.Id("_EmissionColor");

    private TweenCase? hitShineTweenCase;

    /// <summary>The fade writes this whole block to the body, so the body's other overrides belong in it too.</summary>
    public PropertyBlock Properties { get; } = new();

    public void Play(Renderer body)
    {
        hitShineTweenCase.KillActive();
        body.GetPropertyBlock(Properties);
        Properties.SetColor(SHADER_HIT_SHINE_COLOR_HASH, color);
        body.SetPropertyBlock(Properties);
        hitShineTweenCase = body.DOPropertyBlockColor(SHADER_HIT_SHINE_COLOR_HASH, Properties, Color.Black, DURATION);
    }
}
