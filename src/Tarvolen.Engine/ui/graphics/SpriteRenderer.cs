namespace Tarvolen.Engine;

/// <summary>A sprite that stands in the world by itself, on a canvas of its own.</summary>
public sealed class SpriteRenderer : Image
{
    protected override void OnCreate() => Entity.Add(new Canvas { InWorld = true, HidesBehindGeometry = true });
}
