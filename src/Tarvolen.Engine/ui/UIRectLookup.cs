namespace Tarvolen.Engine;

/// <summary>Short ways to the <see cref="UIRect"/> of something that is known to be UI.</summary>
public static class UIRectLookup
{
    public static UIRect Rect(this Entity entity) =>
        entity.Transform as UIRect ?? throw new InvalidOperationException($"Entity \"{entity.Name}\" has no UI rectangle.");

    public static UIRect Rect(this IEntityPart part) => part.Entity.Rect();
}
