namespace Tarvolen;

/// <summary>A damage number in the colour that the caller asks for.</summary>
public sealed class FloatingTextHitBehavior : TiltedTextBehavior
{
    internal Label floatingText = null!;
    internal float startScale;

    public override void Activate(string text, float scaleMultiplier, Color color)
    {
        Write(floatingText, text, color);
        Pop(startScale * scaleMultiplier);
    }
}
