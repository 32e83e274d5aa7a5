/*
 * Pairs a value with a switch, and Handle picks between that value and the caller's own. The
 * sealed types below only fix the type argument.
 */
namespace Tarvolen;

/// <summary>An override that can be switched off.</summary>
public abstract class ToggleType<T>(bool isEnabled, T storedValue)
{
    internal bool enabled = isEnabled;
    internal T value = storedValue;

    public bool Enabled => enabled;

    /// <summary>
    /// Gives the stored value even when the switch is off; Handle is the one that respects it.
    /// </summary>
    public T Value => value;

    /// <summary>The stored value when the override is on, and otherwise the given one.</summary>
    public T Handle(T fallback) => enabled ? value : fallback;
}

public sealed class BoolToggle(bool enabled, bool value) : ToggleType<bool>(enabled, value);

public sealed class IntToggle(bool enabled, int value) : ToggleType<int>(enabled, value);

public sealed class LongToggle(bool enabled, long value) : ToggleType<long>(enabled, value);

public sealed class FloatToggle(bool enabled, float value) : ToggleType<float>(enabled, value);

public sealed class DoubleToggle(bool enabled, double value) : ToggleType<double>(enabled, value);

public sealed class StringToggle(bool enabled, string value) : ToggleType<string>(enabled, value);

/// <summary>
/// Null is a legal stored value here, so an enabled toggle can make Handle return null in place of
/// a usable fallback.
/// </summary>
public sealed class ObjectToggle(bool enabled, Template? value) : ToggleType<Template?>(enabled, value);

public sealed class AudioClipToggle(bool enabled, AudioClip? value) : ToggleType<AudioClip?>(enabled, value);
