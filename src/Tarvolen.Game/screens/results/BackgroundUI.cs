namespace Tarvolen.Varnholt;

/// <summary>A rectangle of drifting dots. Its material holds their colours and speed, and its own colour tints it all.</summary>
public sealed class BackgroundUI : Graphic
{
    public BackgroundUI() => Material = new Material();

    public override UIPaint Paint => new(UIShading.Dots, Material: Material);
}
