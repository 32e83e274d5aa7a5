/*
 * Turns verbose logging on before Haptic.Init, so that a backend's own start-up messages are
 * logged too.
 */
namespace Tarvolen;

/// <summary>Starts the vibration service.</summary>
public sealed class HapticInitModule : InitModule
{
    internal bool verboseLogging;

    public override string ModuleName => "Haptic";

    public override void CreateComponent()
    {
        if (verboseLogging)
            Haptic.EnableVerboseLogging();
        Haptic.Init();
    }
}
