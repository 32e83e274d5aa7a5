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

    private static void BuildSquare()
    {
        UIRect root = UiRoot.ScreenCanvas("Square", sortOrder: 0);
        UIUtils.MatchSize(root.Entity.Require<CanvasScaler>());
        root.AddImage(null, Color.Black).Fill();
        Image square = root.AddImage(null, Color.White).Sized(SQUARE, SQUARE).At(Anchor.Center);
        square.Transform.LocalEulerAngles = new Vector3(0, 0, 30);
    }
}
