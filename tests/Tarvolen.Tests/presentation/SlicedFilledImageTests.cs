/*
 * Tests the mesh and pointer hit test of a nine-sliced image that can be partly filled. One bar of
 * 200 by 100 units is shared by the tests, centred on its origin, with a 60 pixel sprite that has
 * 20 pixel borders. Tests change its fields and read Mesh again, which must reflect the new
 * values.
 */
using Tarvolen.Content;
using static Tarvolen.SlicedFilledImage;

namespace Tarvolen.Tests;

public sealed class SlicedFilledImageTests : ServiceHarness
{
    private readonly SlicedFilledImage bar;

    public SlicedFilledImageTests() => bar = UiRoot.ScreenCanvas("UI", 0).AddBox("Bar", 200, 100).Entity
        .Add(new SlicedFilledImage { sprite = new Sprite(new Texture(60, 60), new Insets(20)) });

    [Theory]
    [InlineData(FillDirection.Right, 0.5f, false, new float[] { -100, -80, 0 })]
    [InlineData(FillDirection.Right, 0.05f, false, new float[] { -100, -90 })]
    [InlineData(FillDirection.Right, 0.5f, true, new float[] { -100, -80, -20, 0 })]
    [InlineData(FillDirection.Right, 0.15f, true, new float[] { -100, -80, -70 })]
    [InlineData(FillDirection.Left, 0.5f, true, new float[] { 0, 20, 80, 100 })]
    [InlineData(FillDirection.Up, 1.5f, false, new float[] { -50, -30, 30, 50 })]
    [InlineData(FillDirection.Down, 0.25f, false, new float[] { 25, 30, 50 })]
    [InlineData(FillDirection.Down, 0.0009f, true, new float[0])]
    public void TheSlicesEndWhereTheFillSays(FillDirection direction, float fill, bool preserveBorder, float[] lines)
    {
        (bar.fillDirection, bar.fillAmount, bar.preserveBorder) = (direction, fill, preserveBorder);
        // A fill of 0.5 to the right ends at x = 0. Preserving the border puts the end cap from
        // -20 to 0. At 0.15 only 30 units are left for two 20 unit borders, so the cap is cut to
        // 10.
        int axis = direction is FillDirection.Up or FillDirection.Down ? 1 : 0;
        // Adding 0 turns a negative zero into plain zero, and Distinct merges vertices that lie on
        // the same slice line.
        Assert.Equal(lines, bar.Mesh.Vertices.ToArray().Select(vertex => MathF.Round(vertex.Position[axis], 2) + 0).Distinct().Order());
    }

    [Fact]
    public void TheCentreCanBeLeftOutAndASpriteWithoutBordersIsOnePaddedQuad()
    {
        bar.fillCenter = false;
        // Nine slices without the centre leave eight quads of four vertices each.
        Assert.Equal(8 * 4, bar.Mesh.Vertices.Length);

        (bar.overrideSprite, bar.fillAmount) = (new Sprite(new Texture(100, 100)) { Padding = new Insets(10, 0) }, 0.5f);
        // The bar is twice the sprite's width, so 10 pixels of padding become 20 units and the
        // quad starts at -80. Half a fill ends at 0, where U is 0.5. The quad is drawn although
        // fillCenter is off.
        Assert.Equal([(-80, 0.1f), (-80, 0.1f), (0, 0.5f), (0, 0.5f)], bar.Mesh.Vertices.ToArray().Select(vertex => (vertex.Position.X, vertex.UV.X)));
    }

    [Fact]
    public void TheAlphaTestLetsThePointerThroughClearAndUnfilledParts()
    {
        (bar.sprite, bar.fillAmount, bar.alphaHitTestMinimumThreshold) = (UiSprites.Rounded, 0.5f, 0.5f);
        bool Accepts(float x, float y) => bar.AcceptsPoint(bar.Transform.TransformPoint(new Vector3(x, y, 0)).AsVector2());

        // The points are inside the fill, in the clear rounded corner, and just past the fill's
        // end at 0.
        Assert.Equal((true, false, false), (Accepts(-50, 45), Accepts(-97, 47), Accepts(10, 0)));
    }

    [Fact]
    public void AnImageWaitsForItsAtlas()
    {
        (bar.sprite, bar.alphaHitTestMinimumThreshold) = (new Sprite(new Rect(0, 0, 32, 32)), 0.5f);
        Assert.Equal(Vector2.One, bar.Mesh.Vertices[2].UV);
        // With no texture to read, the hit test accepts the point and logs an error.
        Assert.True(bar.AcceptsPoint(bar.Rect.WorldRect.Center));
        ExpectError("sprite texture cannot be read");

        new SpriteAtlas(bar.sprite).Register(new Texture(64, 128));
        // Once the atlas is registered the UV is 32/64 and 32/128.
        Assert.Equal(new Vector2(0.5f, 0.25f), bar.Mesh.Vertices[2].UV);
    }

    [Fact]
    public void AnImageWhoseTexturesPixelsWereLetGoLetsThePointerIn()
    {
        var texture = new Texture(32, 32);
        texture.LetGoOfPixels();
        (bar.sprite, bar.alphaHitTestMinimumThreshold) = (new Sprite(texture), 0.5f);

        Assert.True(bar.AcceptsPoint(bar.Rect.WorldRect.Center));
        ExpectError("were let go");
    }
}
