/// <summary>Lifts the frame-rate cap in whichever scene holds it.</summary>
public sealed class FrameRateManager : Component
{
    private const int FRAME_RATE = 125;

    protected override void OnStart() => Platform.TargetFrameRate = FRAME_RATE;
}
