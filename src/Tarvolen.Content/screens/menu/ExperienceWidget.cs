/*
 * Builds the menu's experience display: a star with the level on it, a progress bar beside it, and
 * the set-up for stars that fly to it. Build makes the bar, then the icon, and AddStars puts the
 * flight manager under the same root; the returned controller holds references to them all. The
 * trail and the manager share one spark template, so a change to it shows in both. Nothing moves
 * here: the components get their parts, curves and ranges and do the rest.
 */
using Tarvolen.UI.Particle;

namespace Tarvolen.Content;

/// <summary>The experience level on its star, the bar beside it, and the stars that fly to it.</summary>
internal static class ExperienceWidget
{
    private const float BAR_WIDTH = 270;

    private static readonly Template star = new("Experience Star", () => Ui.Box("Star", 96, 96).Entity.Add(new Image { Sprite = Icons.Star }).Entity);

    private static readonly Template spark = new("Experience Spark", () =>
    {
        Image image = Ui.Box("Spark").Entity.Add<Image>();
        return image.Entity.Add(new UIParticle { image = image }).Entity;
    });

    private static readonly Template trail = new("Experience Trail", () =>
    {
        UIRect root = Ui.Box("Trail");
        return root.Entity.Add(new UIParticleTrail { targetRect = root, settings = Sparks() }).Entity;
    });

    /// <summary>The widget's own origin is the middle of its star.</summary>
    public static ExperienceUIController Build(UIRect parent)
    {
        UIRect root = parent.AddBox("Experience");
        // The bar's middle is at 270 / 2 + 16 = 151, so its left end is at x = 16, well inside the
        // 136-wide star, which reaches x = 68. That overlap keeps a gap from opening between them.
        Image bar = root.AddBar(Color.White, BAR_WIDTH, 66, out SlicedFilledImage preview).At(Anchor.Center, BAR_WIDTH / 2 + 16, -2);
        SlicedFilledImage fill = bar.AddBox("Fill").Fill(7).Entity
            .Add(new SlicedFilledImage { sprite = UiSprites.BarFill, Color = UiColors.Blue, preserveBorder = true });
        // The left margin starts the text box at x = 16 + 46 = 62, about where the star ends, so
        // the star doesn't cover the text.
        Label points = bar.AddLabel("", 38).Fill(46, 2, 14, 0);
        Image icon = root.AddIcon(Icons.Star, 136);

        return root.Entity.Add(new ExperienceUIController
        {
            expProgressFillImage = fill,
            expProgressBackFillImage = preview,
            expProgressText = points,
            expLevelText = icon.AddLabel("", 48).At(Anchor.Center, 0, -4),
            starsManager = AddStars(root, icon),
        });
    }

    private static ExperienceStarsManager AddStars(UIRect root, Image icon)
    {
        // The curve starts and ends at 1, so the icon is back at its own size after a bounce. X
        // and Y share it and keep their proportions.
        var squash = Curve.Smooth((0, 1), (0.3f, 1.25f), (0.7f, 0.95f), (1, 1));
        UIRect stars = root.AddBox("Stars");
        // The first scale curve ends at 1, where the second begins, so a star doesn't jump in size
        // between its stages. Keep the two equal when tuning.
        return stars.Entity.Add(new ExperienceStarsManager
        {
            particlesParent = stars.AddBox("Trails"),
            starsHolder = stars.AddBox("Holder"),
            starUIPrefab = star,
            trailPrefab = trail,
            particlePrefab = spark,
            starIconTransform = icon.Transform,
            starIconBounce = new JuicyBounce { bounceDuration = 0.25f, bounceScaleX = squash, bounceScaleY = squash, bounceScaleZ = Curve.Constant(1) },
            starsData = new ExperienceStarsFlightData
            {
                pathCurve1 = new Curve(new CurveKey(0, 0, OutTangent: 2.5f), new CurveKey(1, 1)),
                starsScale1 = Curve.Smooth((0, 0), (0.6f, 1.25f), (1, 1)),
                firstStageDistance = new DuoFloat(180, 330),
                firstStageDuration = new DuoFloat(0.4f, 0.6f),
                pathCurve2 = new Curve(new CurveKey(0, 0), new CurveKey(1, 1, InTangent: 2)),
                starsScale2 = Curve.Linear((0, 1), (1, 0.65f)),
                key1 = new DuoFloat(350, 480),
                key2 = new DuoVector3(new Vector3(-40, -420, 0), new Vector3(260, -220, 0)),
                secondStageDuration = new DuoFloat(0.5f, 1),
            },
        });
    }

    /// <summary>
    /// The scale falls to 0 over a spark's life, so it shrinks away instead of popping out.
    /// </summary>
    private static UIParticleSettings Sparks() => new()
    {
        uiParticlePrefab = spark,
        sprite = UiSprites.Spark,
        emissionPerSecond = 26,
        lifetime = new DuoFloat(0.25f, 0.45f),
        startSize = new DuoFloat(26, 52),
        startDuoColor = new DuoColor(Color.White, UiColors.Cyan),
        angle = new DuoFloat(140, 220),
        speed = new DuoFloat(40, 160),
        scaleCurve = Curve.Linear((0, 1), (1, 0)),
    };
}
