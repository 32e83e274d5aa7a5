namespace Tarvolen.Engine;

/// <summary>A component with a wish for its size in a <see cref="LayoutGroup"/>. A negative length is no wish.</summary>
public interface ILayoutElement
{
    Vector2 PreferredSize { get; }
}
