namespace Tarvolen.Engine;

/// <summary>A device's vibration motor. Times are milliseconds, amplitudes run from 1 to 255, and a repeat index of -1 plays once.</summary>
public interface IVibrator
{
    /// <summary>The version of the device's system; old ones have no control over the amplitude.</summary>
    int ApiLevel { get; }

    void Vibrate(long duration);

    void Vibrate(long duration, int amplitude);

    void Vibrate(long[] timings, int repeatIndex);

    void Vibrate(long[] timings, int[] amplitudes, int repeatIndex);
}
