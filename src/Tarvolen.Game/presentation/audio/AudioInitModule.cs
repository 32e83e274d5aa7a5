/*
 * Hands its configured clips, pool size and distance settings to AudioController when the
 * component is created.
 */
namespace Tarvolen;

/// <summary>Starts the sound service.</summary>
public sealed class AudioInitModule : InitModule
{
    internal AudioClips? audioSettings;
    internal int audioSourcesPoolSize = 4;
    internal float maxDistance = AudioController.DEFAULT_MAX_DISTANCE;
    internal float spread = AudioController.DEFAULT_SPREAD;
    internal Curve rolloffCurve = AudioController.DefaultRolloff;

    public override string ModuleName => "Audio Controller";

    public override void CreateComponent()
    {
        // Must come before Init, because the sources that Init creates copy these settings in
        // their constructor and would otherwise keep the earlier ones.
        AudioController.OverrideDefault3DAudioSettings(maxDistance, spread, rolloffCurve);
        AudioController.Init(audioSettings, audioSourcesPoolSize);
    }
}
