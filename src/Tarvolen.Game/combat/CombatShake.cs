namespace Tarvolen.Varnholt;

/// <summary>The short camera shakes of the player's fights.</summary>
internal static class CombatShake
{
    private const float FADE = 0.04f;
    private const float DURATION = 0.3f;
    private const float SHOT_GAIN = 0.8f;
    private const float HURT_GAIN = 1.4f;

    public static void Shot() => Shake(SHOT_GAIN);

    public static void Hurt() => Shake(HURT_GAIN);

    private static void Shake(float gain) => CameraController.GetCamera(CameraType.Game).Shake(FADE, FADE, DURATION, gain);
}
