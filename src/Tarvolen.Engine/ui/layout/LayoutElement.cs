namespace Tarvolen.Engine;

/// <summary>Tells a <see cref="LayoutGroup"/> what size to give its entity, or to leave it alone. A negative length is no wish.</summary>
public sealed class LayoutElement : Component, ILayoutElement
{
    public float PreferredWidth { get; set; } = -1;

    public float PreferredHeight { get; set; } = -1;

    public bool IgnoresLayout { get; set; }

    public Vector2 PreferredSize => new(PreferredWidth, PreferredHeight);
}
