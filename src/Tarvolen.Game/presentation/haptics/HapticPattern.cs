namespace Tarvolen;

/// <summary>A named series of vibrations, in time order.</summary>
public sealed record HapticPattern(string ID, HapticEvent[] Pattern);

/// <summary>One vibration of a pattern. Times are seconds, counted from the pattern's start.</summary>
public sealed record HapticEvent(float Intensity, float Sharpness, float StartTime, float Duration);
