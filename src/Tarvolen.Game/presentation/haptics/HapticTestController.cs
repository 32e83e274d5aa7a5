namespace Tarvolen;

/// <summary>Handlers for buttons that try out each kind of vibration on a device.</summary>
public sealed class HapticTestController : Component
{
    private const float TEST_DURATION = 0.3f;

    internal HapticHandler longHapticHandler = new();

    public void Play() => Haptic.Play(TEST_DURATION, 1);

    public void PlayLong() => longHapticHandler.Play();

    public void PlayLight() => Haptic.Play(Haptic.HAPTIC_LIGHT);

    public void PlayMedium() => Haptic.Play(Haptic.HAPTIC_MEDIUM);

    public void PlayHard() => Haptic.Play(Haptic.HAPTIC_HARD);

    public void PlayPattern() => Haptic.Play(Haptic.PATTERN_LIGHT);
}
