/*
 * Shakes the game camera at two strengths through one shared helper; the light shake has a fixed
 * duration, while a heavy one can be given its own.
 */
namespace Tarvolen.Varnholt;

/// <summary>The short camera shakes of a fight.</summary>
internal static class CombatShake
{
    private const float FADE = 0.04f;
    private const float DURATION = 0.3f;
    private const float LIGHT_GAIN = 0.8f;
    private const float HEAVY_GAIN = 1.4f;

    public static void Light() => Shake(DURATION, LIGHT_GAIN);

    public static void Heavy(float duration = DURATION) => Shake(duration, HEAVY_GAIN);

    private static void Shake(float duration, float gain) => CameraController.GetCamera(CameraType.Game).Shake(FADE, FADE, duration, gain);
}
