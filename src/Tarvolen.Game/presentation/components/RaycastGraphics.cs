namespace Tarvolen;

/// <summary>An area that draws nothing and only catches the pointer.</summary>
public sealed class RaycastGraphics : Graphic
{
    public RaycastGraphics() => CatchesPointer = true;

    public override void MarkDirty() { }

    protected override void Populate(VertexBuilder builder, Rect area) => builder.Clear();
}
