/*
 * Builds small interface trees in code and checks the numbers that layout, text, images and draw
 * lists make of them. Screen canvases are measured in canvas units and scaled to the window's
 * pixels, so many expected values are a size times that scale. Layout results are read after a
 * Step, while a UIDrawList is filled by calling CollectScreen or CollectWorld, each of which
 * replaces what the list held before.
 */
using Tarvolen.Content;

namespace Tarvolen.Tests;

public sealed class UILayoutTests : Harness
{
    [Fact]
    public void RectanglesFollowTheirAnchorsWhenTheWindowChanges()
    {
        UIRect root = UiRoot.ScreenCanvas("UI", 0);
        UIUtils.MatchSize(root.Entity.Require<CanvasScaler>());
        UIRect corner = root.AddBox("Inset").Fill(100).AddBox("Corner", 200, 100).At(Anchor.TopRight, -100, -50);
        // The window is 540 by 960 and the scale 0.5. The inset's right edge lies at 540 - 50 =
        // 490, the box's centre 50 further left at 440, and half its width of 100 brings its left
        // edge to 390.
        Assert.Equal(new Rect(390, 860, 100, 50), corner.WorldRect);

        Host.Size = new Vector2(1280, 480);
        Step();
        // The canvas keeps its height of 1920, so the scale falls to 480 / 1920 = 0.25 and the
        // width becomes 1280 / 0.25 = 5120.
        Assert.Equal(new Vector2(5120, 1920), root.Size);
        Assert.Equal(new Rect(1205, 430, 50, 25), corner.WorldRect);

        // Position is in window pixels, here the centre. Seen from the inset's top right corner,
        // that is 5120 / 2 - 100 = 2460 units to the left and 1920 / 2 - 100 = 860 down.
        corner.Position = new Vector3(640, 240, 0);
        Assert.Equal(new Vector2(-2460, -860), corner.AnchoredPosition);
    }

    [Fact]
    public void AGroupLinesUpActiveChildrenAtTheSizesTheyAskFor()
    {
        LayoutGroup stack = UiRoot.ScreenCanvas("UI", 0).AddStack(10).Sized(300, 0);
        (stack.FitsContent, stack.Padding) = (true, new Insets(20));
        UIRect first = stack.AddBox("First", 100, 50);
        stack.AddBox("Hidden", 100, 500).Hidden();
        UIRect last = stack.AddBox("Last").Across(Anchor.Top, 0, 1, margin: 5);
        last.Entity.Add(new LayoutElement { PreferredHeight = 80 });

        Step();
        // Padding 20, box 50, spacing 10, box 80 and padding 20 make 180. The hidden box adds
        // neither its height nor a gap.
        Assert.Equal(180, stack.Rect().Size.Y);
        Assert.Equal(new Vector2(150, -45), first.AnchoredPosition);
        // The centre lies 20 + 50 + 10 + 40 = 120 below the top. The margin of 5 on both sides
        // leaves 290 of the width, and the height comes from the LayoutElement.
        Assert.Equal((new Vector2(0, -120), new Vector2(290, 80)), (last.AnchoredPosition, last.Size));
    }

    [Fact]
    public void TextWrapsAtSpacesAndShrinksRatherThanStickOut()
    {
        UIRect root = UiRoot.ScreenCanvas("UI", 0);
        float oneWord = root.AddLabel("wide", 50).PreferredWidth;
        // Two words and a space fit into 2.5 words' width but three do not, so the first line
        // breaks once. With the written line break that makes three lines.
        Label wrapped = root.AddLabel("wide wide wide\nwide", 50).Sized(oneWord * 2.5f, 100).Wrapped();
        Assert.Equal(3 * 50 * Typeface.LINE_HEIGHT, wrapped.PreferredHeight);

        Label squeezed = root.AddLabel("A very long caption indeed", 50).Sized(200, 100);
        // The preferred width still tells what the text would need unshrunk; only the mesh is
        // squeezed into the box, 100 to either side of the centre.
        Assert.True(squeezed.PreferredWidth > 600);
        Assert.All(squeezed.Mesh.Vertices.ToArray(), vertex => Assert.InRange(vertex.Position.X, -105, 105));
    }

    [Fact]
    public void OnlyAKnownSpriteTagBecomesAPicture()
    {
        Label label = UiRoot.ScreenCanvas("UI", 0).AddLabel("<sprite name=Coins>5", 50);
        var list = new UIDrawList();
        list.CollectScreen();
        Assert.Equal([UIShading.Text, UIShading.Textured], list.Batches.ToArray().Select(batch => batch.Paint.Shading));
        Assert.Same(Icons.Coin.Texture, list.Batches[1].Paint.Texture);

        // An unknown name and a tag that never closes must both leave the label with its one text
        // batch.
        label.Text = "<sprite name=Gems>5 \u4e16<sprite name=";
        list.CollectScreen();
        Assert.Equal(1, list.Batches.Length);
    }

    /// <summary>
    /// Three eighths of a turn must cover 0.375 * 20000 = 7500 square units. A fill of 0 must leave
    /// no area at all, even on a sliced sprite with borders.
    /// </summary>
    [Theory]
    [InlineData(ImageMode.FillRight, 0.3f, false)]
    [InlineData(ImageMode.FillDown, 0.9f, true)]
    [InlineData(ImageMode.FillUp, 0, true)]
    [InlineData(ImageMode.FillClockwise, 0.375f, false)]
    [InlineData(ImageMode.FillClockwise, 1, false)]
    public void AFilledImageCoversItsShareOfTheRectangle(ImageMode mode, float fill, bool isSliced)
    {
        Image image = Ui.Box("Root").AddImage(isSliced ? UiSprites.Rounded : UiSprites.Disc).Sized(200, 100);
        (image.Mode, image.FillAmount) = (mode, fill);

        UIVertex[] corners = image.Mesh.Vertices.ToArray();
        // Half the length of the cross product of two sides is a triangle's area. Overlapping
        // triangles would be counted twice and fail the test.
        float area = image.Mesh.Indices.ToArray().Select(index => corners[index].Position).Chunk(3)
            .Sum(triangle => Vector3.Cross(triangle[1] - triangle[0], triangle[2] - triangle[0]).Length() / 2);
        Assert.Equal(200 * 100 * fill, area, 0.5f);
    }

    [Fact]
    public void CanvasesAreCollectedInOrderWithTheirAlphaAndMasksAndWithoutAllocating()
    {
        UIRect root = UiRoot.ScreenCanvas("UI", 0);
        root.AddImage(null, new Color(1, 0, 0)).Fill().Entity.Add(new Canvas { SortOrder = 5 });
        UIRect hiddenPage = root.AddBox("Page");
        hiddenPage.Entity.Add(new Canvas { Enabled = false });
        // The canvas above it is switched off, so this image must stay out although its own canvas
        // is enabled and has the highest order.
        hiddenPage.AddImage(null).Fill().Entity.Add(new Canvas { SortOrder = 9 });
        UIRect masked = root.AddBox("Masked", 200, 200);
        masked.Entity.Add<RectMask>();
        masked.Entity.Add(new AlphaGroup { Alpha = 0.5f });
        Label label = masked.AddLabel("Hi <sprite name=Coins>", 50, Color.White with { A = 0.5f });
        Ui.WorldCanvas("Bar", null, 100, 100).AddImage(null).Fill();

        var list = new UIDrawList();
        list.CollectScreen();
        // The masked label gives two batches, text and picture, clipped to 200 * 0.5 = 100 pixels
        // around the window's centre. The red image comes last for its order of 5 and has no mask.
        // The world canvas is not collected here.
        Assert.Equal([new Rect(220, 430, 100, 100), new Rect(220, 430, 100, 100), null], list.Batches.ToArray().Select(batch => batch.Clip));
        // The label's own alpha of 0.5 times the group's 0.5.
        Assert.Equal(0.25f, list.Vertices[0].Color.A);
        Assert.Equal(new Color(1, 0, 0), list.Vertices[^1].Color);

        long DrawFrame()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Changing the alpha makes the label differ in every frame, so the measurement covers
            // updating it and not just reusing it.
            label.Alpha -= 0.1f;
            list.CollectScreen();
            list.CollectWorld(Vector3.Zero);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first call may still grow buffers; only the second has to get by without allocating.
        DrawFrame();
        Assert.Equal(0, DrawFrame());
        // The list now holds the world canvas, whose 100 units measure one world unit, so its
        // corner lies half a unit from the centre.
        AssertNear(new Vector3(-0.5f, -0.5f, 0), list.Vertices[0].Position);
    }

    /// <summary>
    /// Whole is the one case that hides the world; the others each spoil it in a single respect,
    /// often by the least amount, such as an alpha of 0.99 or a margin of 1.
    /// </summary>
    public enum Cover { Whole, SeeThrough, InAFadingGroup, Inset, Textured, Turned, Masked, InTheWorld }

    [Theory]
    [InlineData(Cover.Whole, true)]
    [InlineData(Cover.SeeThrough, false)]
    [InlineData(Cover.InAFadingGroup, false)]
    [InlineData(Cover.Inset, false)]
    [InlineData(Cover.Textured, false)]
    [InlineData(Cover.Turned, false)]
    [InlineData(Cover.Masked, false)]
    [InlineData(Cover.InTheWorld, false)]
    public void OnlyAPlainOpaqueRectangleOverTheWholeScreenHidesTheWorld(Cover cover, bool hides)
    {
        UIRect root = cover == Cover.InTheWorld ? Ui.WorldCanvas("Cover", null, Platform.ScreenSize.X, Platform.ScreenSize.Y) : UiRoot.ScreenCanvas("UI", 0);
        if (cover != Cover.InTheWorld)
            UIUtils.MatchSize(root.Entity.Require<CanvasScaler>());
        root.AddLabel("Loading..", 50);
        UIRect parent = root.AddBox("Group").Fill();
        if (cover == Cover.InAFadingGroup)
            parent.Entity.Add(new AlphaGroup { Alpha = 0.99f });
        if (cover == Cover.Masked)
            parent.Entity.Add<RectMask>();
        Image image = parent.AddImage(cover == Cover.Textured ? UiSprites.Rounded : null, Color.Black with { A = cover == Cover.SeeThrough ? 0.99f : 1 });
        image.Fill(cover == Cover.Inset ? 1 : 0);
        if (cover == Cover.Turned)
            image.Transform.LocalEulerAngles = new Vector3(0, 0, 1);

        var list = new UIDrawList();
        list.CollectScreen();
        Assert.Equal(hides, list.HidesWorld);
        // Collecting the world canvases must clear the answer left by the screen pass.
        list.CollectWorld(Vector3.Zero);
        Assert.False(list.HidesWorld);
    }
}
