using SkiaSharp;
using Tarvolen.Content;
using Tarvolen.Desktop;

namespace Tarvolen.Tests;

/// <summary>Draws in a real window, whose frames are drawn with several samples a pixel and shown with each pixel their average.</summary>
public sealed class WindowPictureTests : Harness, IDisposable
{
    private const int SQUARE = 400;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("varnholt-picture-");
    private readonly DesktopHost desktop;

    public WindowPictureTests() => desktop = new DesktopHost(folder.FullName, new Vector2(270, 480), isScripted: true);

    protected override IHost? OwnHost => desktop;

    /// <summary>
    /// A plain white square turned on black has no colour of its own between the two: every grey in the picture is a pixel
    /// on its edge, which only some of the samples of that pixel found inside the square.
    /// </summary>
    [Fact]
    public void ATurnedSquareReachesTheWindowWithItsEdgesAveraged()
    {
        Restart([new Scene("Square", BuildSquare)]);
        Step(2);
        string path = Path.Combine(folder.FullName, "square.png");
        desktop.Window.SavePicture(path);

        using SKBitmap picture = SKBitmap.Decode(path);
        Assert.Equal((270, 480), (picture.Width, picture.Height));
        int white = 0, black = 0, grey = 0;
        for (int y = 0; y < picture.Height; y++)
        {
            for (int x = 0; x < picture.Width; x++)
            {
                SKColor pixel = picture.GetPixel(x, y);
                Assert.True(pixel.Red == pixel.Green && pixel.Green == pixel.Blue, $"({x}, {y}) is {pixel}.");
                if (pixel.Red == byte.MaxValue)
                    white++;
                else if (pixel.Red == 0)
                    black++;
                else
                    grey++;
            }
        }

        // The square is 400 of the canvas's 1080 units wide, in a window 270 pixels wide: 100 pixels, 400 round its edge.
        float side = SQUARE * picture.Width / 1080f;
        Assert.InRange(white, side * side * 0.9f, side * side);
        Assert.InRange(grey, side * 2, side * 8);
        Assert.Equal(picture.Width * picture.Height, white + black + grey);
    }

    /// <summary>
    /// A white shape, whose four channels are equal in every pixel, is kept in one, which the device hands to all four: drawn
    /// tinted and shrunk, so that its smaller levels are read, it must look as the same shape kept in four channels does.
    /// The second copy is kept whole by a pixel in its corner with a little alpha and no colour, which no level shows.
    /// </summary>
    [Fact]
    public void AShapeKeptInOneChannelIsDrawnAsItWouldBeInFour()
    {
        Sprite single = Shape(), whole = Shape();
        whole.Texture!.Pixels[3] = 1;
        Color orange = new(1, 0.55f, 0.1f);

        byte[] Draw(Sprite shape, string name)
        {
            Restart([new Scene(name, () =>
            {
                UIRect root = UiRoot.ScreenCanvas(name, sortOrder: 0);
                UIUtils.MatchSize(root.Entity.Require<CanvasScaler>());
                root.AddImage(null, Color.Black).Fill();
                root.AddImage(shape, orange).Sized(300, 300).At(Anchor.Center);
                root.AddImage(shape, orange).Sized(90, 90).At(Anchor.Top, 0, -200);
            })]);
            Step(2);
            string path = Path.Combine(folder.FullName, name + ".png");
            desktop.Window.SavePicture(path);
            return File.ReadAllBytes(path);
        }

        using SKBitmap fromOne = SKBitmap.Decode(Draw(single, "One"));
        using SKBitmap fromFour = SKBitmap.Decode(Draw(whole, "Four"));
        int orangeSeen = 0;
        for (int y = 0; y < fromOne.Height; y++)
        {
            for (int x = 0; x < fromOne.Width; x++)
            {
                Assert.Equal(fromFour.GetPixel(x, y), fromOne.GetPixel(x, y));
                orangeSeen += fromOne.GetPixel(x, y).Red > 2 * fromOne.GetPixel(x, y).Blue + 20 ? 1 : 0;
            }
        }

        // Both sizes are drawn, in the tint and not in the red of the one channel alone.
        Assert.InRange(orangeSeen, 60 * 60, 120 * 120);
    }

    public new void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            desktop.Dispose();
            folder.Delete(recursive: true);
        }
    }

    /// <summary>A disc fading from white to faint, on clear, at a size whose halvings are uneven.</summary>
    private static Sprite Shape() => Sketch.Paint(150, 150, sketch => sketch.Fill(Paths.Circle(75, 75, 70), Color.White, Color.White with { A = 0.4f }));

    private static void BuildSquare()
    {
        UIRect root = UiRoot.ScreenCanvas("Square", sortOrder: 0);
        UIUtils.MatchSize(root.Entity.Require<CanvasScaler>());
        root.AddImage(null, Color.Black).Fill();
        Image square = root.AddImage(null, Color.White).Sized(SQUARE, SQUARE).At(Anchor.Center);
        square.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
    }
}
