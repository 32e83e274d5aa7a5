/*
 * Start-up module that writes its authored values to Platform when the list runs.
 */
namespace Tarvolen;

/// <summary>Sets the frame rate and the screen's sleep time-out.</summary>
public sealed class ScreenSettings : InitModule
{
    internal bool setFrameRateAutomatically;
    internal AllowedFrameRates defaultFrameRate = AllowedFrameRates.Rate60;
    internal AllowedFrameRates batterySaveFrameRate = AllowedFrameRates.Rate30;
    internal int sleepTimeout = Platform.NEVER_SLEEP;

    public enum AllowedFrameRates { Rate30 = 30, Rate60 = 60, Rate90 = 90, Rate120 = 120 }

    public override string ModuleName => "Screen Settings";

    public override void CreateComponent()
    {
        Platform.SleepTimeout = sleepTimeout;
        (int numerator, int denominator) = Platform.Host.Display.RefreshRate;
        // A zero in either part falls back to the default rate, as the quotient would be undefined
        // or 0. A display reporting 60000/1001 gives 59.94, which rounds to 60.
        bool followsDisplay = setFrameRateAutomatically && numerator != 0 && denominator != 0;
        Platform.TargetFrameRate = followsDisplay ? Maths.RoundToInt((float)numerator / denominator) : (int)defaultFrameRate;
    }
}
