namespace Tarvolen;

/// <summary>Questions about the shape of the screen, and the scaling that follows from it.</summary>
public static class UIUtils
{
    private const float UPRIGHT_ASPECT = 9f / 16;

    private static float ScreenAspect => Platform.ScreenSize.X / Platform.ScreenSize.Y;

    /// <summary>Wider than 9:16. Without a camera, the window's own shape decides.</summary>
    public static bool IsWideScreen(Camera? camera) => (camera?.Aspect ?? ScreenAspect) > UPRIGHT_ASPECT;

    /// <summary>Makes a scaler match the height of a wide screen and the width of a narrow one, now and after every resize.</summary>
    public static void MatchSize(CanvasScaler canvasScaler)
    {
        canvasScaler.Match = ScreenAspect > UPRIGHT_ASPECT ? 1 : 0;
        if (canvasScaler.Entity.Get<ScalerMatcher>() is null)
            canvasScaler.Entity.Add<ScalerMatcher>();
    }

    public static float GetDeviceDiagonalSizeInInches() => (Platform.ScreenSize / Platform.Host.Display.Dpi).Length();

    private sealed class ScalerMatcher : Component
    {
        protected override void OnCreate() => Platform.Resized += Match;

        protected override void OnDestroy() => Platform.Resized -= Match;

        private void Match() => MatchSize(Entity.Require<CanvasScaler>());
    }
}
