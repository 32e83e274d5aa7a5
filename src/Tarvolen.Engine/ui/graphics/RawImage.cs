namespace Tarvolen.Engine;

/// <summary>Shows a whole texture.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    public override UIPaint Paint => UIPaint.Of(Texture);
}
