namespace Tarvolen.Content;

/// <summary>What the player sees first: the logo in turning light, over the loading message.</summary>
public static class LoadingScreen
{
    private const int SORT_ORDER = 1500;

    /// <summary>Starts painting its pictures on other threads, so that they are ready when the window is. A failure shows on first use.</summary>
    public static void PrepareInBackground()
    {
        Task.Run(Typeface.Prepare);
        Task.Run(static () => Logo.Sprite);
        Task.Run(static () => UiSprites.Rays);
    }

    public static LoadingGraphics Build()
    {
        UIRect root = UiRoot.ScreenCanvas("Loading Screen", SORT_ORDER);
        Image background = root.AddImage(null, UiColors.Panel).Fill().Solid();
        UIRect artwork = root.AddBox("Artwork").Fill();
        artwork.AddRays(UiColors.Cyan with { A = 0.55f }, 1700).At(Anchor.Center, 0, 160);
        artwork.AddImage(Logo.Sprite).At(Anchor.Center, 0, 160).Pulsing(1.03f, 0.9f);
        return root.Entity.Add(new LoadingGraphics
        {
            canvasScaler = root.Entity.Require<CanvasScaler>(),
            backgroundImage = background,
            artwork = artwork.Entity.Add<AlphaGroup>(),
            loadingText = root.AddLabel("", 62).At(Anchor.Bottom, 0, 300),
        });
    }
}
