/*
 * Keeps the settings object in static state and copies its three switches into properties of their
 * own. Init must run first: until then the switches are false and both settings properties are
 * null.
 */
namespace Tarvolen;

/// <summary>The switches that all monetization code reads. They are off until <see cref="Init"/>.</summary>
public static class Monetization
{
    public static bool IsActive { get; private set; }

    public static bool DebugMode { get; private set; }

    public static bool VerboseLogging { get; private set; }

    public static MonetizationSettings? Settings { get; private set; }

    public static AdsSettings? AdsSettings => Settings?.AdsSettings;

    public static void Init(MonetizationSettings settings)
    {
        Settings = settings;
        UpdateData(settings);
    }

    /// <summary>
    /// Copies the switches again but leaves Settings pointing at the object given to Init.
    /// </summary>
    public static void UpdateData(MonetizationSettings settings)
    {
        IsActive = settings.IsModuleActive;
        DebugMode = settings.DebugMode;
        VerboseLogging = settings.VerboseLogging;
    }
}
