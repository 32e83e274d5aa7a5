namespace Tarvolen;

/// <summary>Follows how quickly a sound or a vibration repeats, to throttle it and to step it up during a streak.</summary>
internal sealed class RepeatTracker
{
    private float lastPlayedTime = float.MinValue;
    private int currentStep;
    private float streakEndTime;

    /// <summary>Counts a repeat, unless the last one was less than <paramref name="minDelay"/> ago.</summary>
    public bool TryPlay(float minDelay)
    {
        if (Clock.Time < lastPlayedTime + minDelay)
            return false;

        lastPlayedTime = Clock.Time;
        return true;
    }

    /// <summary>The next value up the range, or its lowest again after a pause longer than <paramref name="resetTime"/>.</summary>
    public float StepUp(DuoFloat range, int steps, float resetTime)
    {
        currentStep = Clock.Time > streakEndTime ? 0 : currentStep + 1;
        streakEndTime = Clock.Time + resetTime;
        return range.Lerp((float)currentStep / Math.Max(steps, 1));
    }

    public void LiftThrottle() => lastPlayedTime = float.MinValue;
}
