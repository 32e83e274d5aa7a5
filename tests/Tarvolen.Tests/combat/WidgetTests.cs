/*
 * Checks three pieces of display: the dashed aim ring, the health bar and the marker for enemies
 * off screen. The ring is built on a bare entity and its mesh measured, while the other two need
 * the range with a live hero or enemy and time to fade.
 */
using Tarvolen.Content;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

public sealed class WidgetTests : RangeHarness
{
    /// <summary>
    /// The circle has 36 steps, and a dash or gap takes a whole number of them, at least one. At
    /// radius 1 a step is about 0.175 long, so 0.55 gives 3 and 0.2 gives 1: three of every four
    /// steps are drawn, 27 in all. A dash longer than the circle fills all 36.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 1, 18)]
    [InlineData(4, 1000, 1, 36)]
    [InlineData(4, 0.001f, 0.001f, 18)]
    [InlineData(1, 0.55f, 0.2f, 27)]
    public void TheAimRingAlternatesDashesAndGaps(float radius, float dash, float gap, int segments)
    {
        var entity = new Entity("Ring");
        MeshRenderer renderer = entity.Add<MeshRenderer>();
        AimRingBehavior ring = entity.Add(new AimRingBehavior { width = 0.5f, detalisation = 36, stripeLength = dash, gapLength = gap });
        ring.Init(entity.Transform);
        ring.SetRadius(radius);

        Assert.Equal(segments * 6, renderer.Mesh!.VertexCount);
        Assert.Equal(radius + 0.5f, renderer.Mesh.Bounds.Max.X, 0.001f);

        ring.SetRadius(0);
        ExpectError("Aiming radius can't be 0!");
        // A radius of 0 is reported and drawn as 1, so the outer edge lies at 1 + 0.5.
        Assert.Equal(1.5f, renderer.Mesh.Bounds.Max.X, 0.001f);
    }

    [Fact]
    public void ABarThatIsNotAlwaysShownAppearsOnlyWhileHurt()
    {
        EnterRange("minigun", (0, 19));
        HealthbarBehaviour bar = Hero.HealthbarBehaviour;
        bar.Init(Hero.Transform, Hero, showAlways: false, Vector3.UnitY, level: 7, isSpecial: true);
        Assert.Equal(0, bar.healthBarCanvasGroup.Alpha);

        Hero.TakeDamage(10);
        StepSeconds(0.6f);
        Assert.Equal((1, "7", bar.specialHealthbarColor), (bar.healthBarCanvasGroup.Alpha, bar.healthText.Text, bar.healthFillImage.Color));

        Hero.Heal(10);
        StepSeconds(0.6f);
        Assert.Equal(0, bar.healthBarCanvasGroup.Alpha);
    }

    [Fact]
    public void AMarkerPointsAtAnEnemyOnlyWhileItIsOffScreen()
    {
        EnterRange("minigun", (0, 19));
        Enemies[0].Entity.Require<NavAgent>().Enabled = false;
        Enemies[0].Position = new Vector3(-40, 0, 0);

        UIRect screen = UiRoot.ScreenCanvas("Markers", 0);
        Step();
        Image image = screen.AddImage(null).At(Anchor.BottomLeft);
        OffscreenEnemyIndicator marker = image.Entity.Add(new OffscreenEnemyIndicator { image = image });
        marker.Init(Enemies[0], screen.AddBox("Area").Fill(), screen);
        StepSeconds(0.5f);
        Assert.Equal((1, 0), (image.Alpha, image.Rect.AnchoredPosition.X));
        Assert.Equal(180, image.Rect.EulerAngles.Z, 0.01f);
        // The point slides along its line to the screen's centre (0.5, 0.5): x goes from 1.5 to 1,
        // half the way, so y goes from 1 to 0.75.
        Assert.Equal(new Vector2(1, 0.75f), marker.MoveXToN(new Vector2(1.5f, 1), 1), (a, b) => Vector2.Distance(a, b) < 0.001f);

        Enemies[0].Position = new Vector3(0, 0, 3);
        StepSeconds(0.5f);
        Assert.True(marker.IsTransparent);
    }
}
