/*
 * Drives the static Haptic player against this class, which stands in as the host's IVibrator and
 * writes each motor call into a list as text. A test picks an API level through Start, plays
 * presets, patterns or a handler, then compares the list. A call with amplitude is written as
 * duration@amplitude, and a pattern ends with its repeat index.
 */
namespace Tarvolen.Tests;

public sealed class HapticTests : ServiceHarness, IVibrator
{
    private readonly List<string> calls = [];
    private bool isBroken;

    public int ApiLevel { get; private set; }

    [Theory]
    [InlineData(26, "50@1 120@153 10@255 10@1 [300]@[255]/-1 [200,250,500]@[0,128,255]/-1")]
    [InlineData(25, "50 120 10 10 [300]/-1 [200,250,500]/-1")]
    public void TimingsAndAmplitudesSuitTheDevice(int apiLevel, string expected)
    {
        Start(apiLevel);
        // The 0.2 lead becomes 200 ms at amplitude 0. Then 0.25 and 0.5 become 250 ms at 128, half
        // of 255 rounded, and 500 ms at 255.
        Haptic.RegisterPattern(new HapticPattern("late", [new(0.5f, 0, 0.2f, 0.25f), new(1, 0, 0.3f, 0.5f)]));
        // PATTERN_LIGHT is still expected to play its 300 ms after this empty registration.
        Haptic.RegisterPattern(new HapticPattern("light", []));

        Haptic.Play(Haptic.HAPTIC_LIGHT);
        Haptic.Play(Haptic.HAPTIC_HARD);
        // Amplitudes are clamped to 1 through 255, so 7 gives 255 and -1 gives 1. The zero
        // duration below reaches no motor.
        Haptic.Play(0.01f, 7);
        Haptic.Play(0.01f, -1);
        Haptic.Play(0, 1);
        Haptic.Play(Haptic.PATTERN_LIGHT);
        Haptic.Play("late");
        Haptic.Play("unknown");
        Assert.Equal(expected, string.Join(' ', calls));
    }

    [Fact]
    public void SwitchedOffItStaysStillEvenAfterARestart()
    {
        Start(30);
        Haptic.IsActive = false;
        Start(30);
        Haptic.Play(Haptic.HAPTIC_HARD);
        Haptic.Play(Haptic.PATTERN_LIGHT);
        Assert.Empty(calls);

        Haptic.IsActive = true;
        Haptic.Play(Haptic.HAPTIC_MEDIUM);
        Assert.Equal(["80@102"], calls);
    }

    [Fact]
    public void AFailingMotorIsLoggedAndTheCallerGoesOn()
    {
        Start(30);
        isBroken = true;
        Haptic.Play(Haptic.HAPTIC_LIGHT);
        ExpectError("[Haptic]: Failed to play haptic!");
        ExpectError("The motor is stuck.");
    }

    [Fact]
    public void RapidRepeatsOfAHandlerGrowStronger()
    {
        Start(30);
        var handler = new HapticHandler { advancedSettings = true, dynamicIntensity = true, intensityRange = new(0, 1), intensitySteps = 2 };
        Step();
        for (int i = 0; i < 3; i++)
            handler.Play();
        // Two steps split the range 0 to 1 into 0, 0.5 and 1, and intensity 0 still gives
        // amplitude 1.
        Assert.Equal(["100@1", "100@128", "100@255"], calls);
    }

    void IVibrator.Vibrate(long duration) => calls.Add($"{duration}");

    /// <summary>
    /// The throw happens before Add runs, so a failed call leaves no entry.
    /// </summary>
    void IVibrator.Vibrate(long duration, int amplitude) => calls.Add(isBroken ? throw new IOException("The motor is stuck.") : $"{duration}@{amplitude}");

    void IVibrator.Vibrate(long[] timings, int repeatIndex) => calls.Add($"[{string.Join(',', timings)}]/{repeatIndex}");

    void IVibrator.Vibrate(long[] timings, int[] amplitudes, int repeatIndex) =>
        calls.Add($"[{string.Join(',', timings)}]@[{string.Join(',', amplitudes)}]/{repeatIndex}");

    private void Start(int apiLevel)
    {
        ApiLevel = apiLevel;
        RestartServices();
        Host.Vibrator = this;
        new HapticInitModule().CreateComponent();
    }
}
