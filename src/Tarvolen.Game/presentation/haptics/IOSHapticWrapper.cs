using System.Text.Json;

namespace Tarvolen;

/// <summary>The backend for iOS. It has no native side, so it only checks that a pattern can be handed over as JSON.</summary>
public sealed class IOSHapticWrapper : BaseHapticWrapper
{
    public override void Init() { }

    public override void Play(float duration, float intensity) { }

    public override void Play(string patternID) { }

    public override void RegisterPattern(HapticPattern pattern)
    {
        if (string.IsNullOrEmpty(JsonSerializer.Serialize(pattern)))
            Engine.Log.Warning($"[Haptic]: Failed to register pattern with ID: {pattern.ID}!");
    }
}
