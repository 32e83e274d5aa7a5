namespace Tarvolen.Varnholt;

/// <summary>A damage number in its authored colour.</summary>
public sealed class FloatingTextHitBehaviour : TiltedTextBehavior
{
    /// <summary>The text starts at the square of this.</summary>
    internal float scale;

    public override void Activate(string text, float scaleMultiplier, Color color)
    {
        textRef.Text = text;
        Pop(scale * scale * scaleMultiplier);
    }
}
