namespace Tarvolen.Engine;

/// <summary>While enabled, lets the pointer reach the graphics of the screen canvas on its entity. The nearest one above a graphic decides.</summary>
public sealed class UIRaycaster : Component
{
    private static readonly List<Canvas> layers = [];

    /// <summary>The frontmost graphic that catches the pointer at a pixel.</summary>
    public static Graphic? Pick(Vector2 point)
    {
        Canvas.ListLayers(layers, inWorld: false);
        Graphic? hit = null;
        for (int i = layers.Count - 1; hit is null && i >= 0; i--)
            hit = Pick(layers[i], layers[i].Transform, point);
        layers.Clear();
        return hit;
    }

    private static Graphic? Pick(Canvas layer, Transform transform, Vector2 point)
    {
        Entity entity = transform.Entity;
        if (!Canvas.IsPartOf(layer, entity) || (entity.Get<RectMask>() is { Enabled: true } && !entity.Rect().ContainsScreenPoint(point)))
            return null;

        for (int i = transform.ChildCount - 1; i >= 0; i--)
        {
            if (Pick(layer, transform.GetChild(i), point) is { } hit)
                return hit;
        }

        Graphic? graphic = entity.Get<Graphic>();
        bool isHit = graphic is { Enabled: true, CatchesPointer: true } && graphic.Rect.ContainsScreenPoint(point) && graphic.AcceptsPoint(point);
        return isHit && entity.GetInParents<UIRaycaster>() is { Enabled: true } ? graphic : null;
    }
}
