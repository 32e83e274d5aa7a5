/*
 * Ramps an audio source's volume to a given result by building a case that reads the starting
 * volume at the call, before any delay, and writes new values through Apply.
 */
namespace Tarvolen;

/// <summary>Tweens of an audio source's volume.</summary>
public static class AudioTweenCases
{
    public static TweenCase DOVolume(this AudioSource target, float result, float time,
        float delay = 0, bool unscaledTime = false, UpdateMethod updateMethod = UpdateMethod.Update) =>
        new Volume(target, result).Run(time, delay, unscaledTime, updateMethod);

    public sealed class Volume(AudioSource target, float result) : FloatTweenCase<AudioSource>(target, target.Volume, result)
    {
        protected override void Apply(float value) => tweenObject.Volume = value;
    }
}
