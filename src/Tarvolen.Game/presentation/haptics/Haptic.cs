/*
 * Passes vibration requests to one platform backend, gated by a setting kept in the save. Init
 * must run first: it loads the setting, starts the backend and registers the built-in pattern.
 * Single vibrations are sent as a duration and an intensity, while patterns are sent by ID alone,
 * so the backend must already know them. The state is static, and UnloadStatic resets it but
 * leaves the backend in place.
 */
namespace Tarvolen;

/// <summary>The vibration service, which the player can switch off.</summary>
public static class Haptic
{
    /// <summary>
    /// Intensity 0 is still felt on the Android backend, which maps it to amplitude 1.
    /// </summary>
    public static readonly HapticData HAPTIC_LIGHT = new(0.05f, 0);
    public static readonly HapticData HAPTIC_MEDIUM = new(0.08f, 0.4f);
    public static readonly HapticData HAPTIC_HARD = new(0.12f, 0.6f);
    public static readonly HapticPattern PATTERN_LIGHT = new("light", [new HapticEvent(Intensity: 1, Sharpness: 0, StartTime: 0, Duration: 0.3f)]);

    public const string SAVE_KEY = "haptic";

    private static HapticSave? save;

    public static event SimpleBoolCallback? StateChanged;

    /// <summary>
    /// False until Init has loaded the save, so the Play methods do nothing before that.
    /// </summary>
    public static bool IsActive
    {
        get => save is { IsActive: true };
        set
        {
            save?.IsActive = value;
            SaveController.MarkAsSaveIsRequired();
            if (VerboseLogging)
                Log.Info($"[Haptic]: Haptic state changed: {(value ? "Active" : "Disabled")}");
            StateChanged?.Invoke(value);
        }
    }

    public static bool IsInitialized { get; private set; }

    public static bool VerboseLogging { get; private set; }

    /// <summary>The backend; null on a platform that has none.</summary>
    internal static BaseHapticWrapper? WRAPPER { get; set; } = GetPlatformWrapper();

    public static void Init()
    {
        // Loaded before the backend check, so that the setting can be read and changed even where
        // there is no backend.
        save = SaveController.GetSaveObject<HapticSave>(SAVE_KEY);
        if (WRAPPER is null)
        {
            Log.Warning("[Haptic]: Unsupported platform");
            return;
        }

        IsInitialized = true;
        WRAPPER.Init();
        // Must follow the backend's Init, because the Android one clears its patterns there.
        WRAPPER.RegisterPattern(PATTERN_LIGHT);
    }

    public static void Play(float duration, float intensity)
    {
        // A duration of zero or less is dropped here and never reaches the backend.
        if (IsActive && duration > 0)
            WRAPPER?.Play(duration, intensity);
    }

    public static void Play(HapticData hapticData) => Play(hapticData.Duration, hapticData.Intensity);

    public static void Play(HapticPattern pattern) => Play(pattern.ID);

    /// <summary>Plays a pattern that has been registered.</summary>
    public static void Play(string patternID)
    {
        if (IsActive)
            WRAPPER?.Play(patternID);
    }

    public static void RegisterPattern(HapticPattern hapticPattern) => WRAPPER?.RegisterPattern(hapticPattern);

    public static void EnableVerboseLogging() => VerboseLogging = true;

    [StaticUnload]
    public static void UnloadStatic()
    {
        IsInitialized = VerboseLogging = false;
        save = null;
        StateChanged = null;
    }

    // The Android backend speaks to the host's vibrator, so it serves every host and is idle on one that has none.
    private static BaseHapticWrapper GetPlatformWrapper() => new AndroidHapticWrapper();
}
