namespace Tarvolen;

/// <summary>The backend for development, which only logs what it would do.</summary>
public sealed class EditorHapticWrapper : BaseHapticWrapper
{
    public override void Init() => Log("Module is Initialized!");

    public override void Play(float duration, float intensity) => Log($"Play method invoked (Duration: {duration}; Intensity: {intensity})!");

    public override void Play(string patternID) => Log($"Play method invoked (PatternID: {patternID})!");

    public override void RegisterPattern(HapticPattern pattern) => Log($"Pattern with ID: {pattern.ID} is registered!");
}
