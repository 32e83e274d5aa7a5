using Tarvolen.Varnholt;

namespace Tarvolen.Content;

/// <summary>What the pages that follow a level have in common.</summary>
internal static class ResultParts
{
    /// <summary>Drifting dots over the whole page.</summary>
    public static DotsBackground AddDots(this UIRect page, Color color) => new()
    {
        backgroundImage = page.AddBox("Dots").Fill().Entity.Add<BackgroundUI>().Solid(),
        baseColor = color,
        dotsColor = color.Lighter(0.07f),
        movingSpeed = new Vector2(0.25f, 0.25f),
    };

    /// <summary>A rectangle of a fixed width whose height its page animates. The page sets the width offset to 0, hence the column.</summary>
    public static UIRect AddGrowingBox(this UIRect page, float width, float y) => page.AddColumn(width).AddBox("Panel").Across(Anchor.Center, y, 0);
}
