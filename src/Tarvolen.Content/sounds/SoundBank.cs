using System.Reflection;

namespace Tarvolen.Content;

/// <summary>Every clip of the game, made while the loading screen is up, so that no sound waits to be made the first time it plays.</summary>
public static class SoundBank
{
    /// <summary>What a level can play: the effects and the worlds' tunes.</summary>
    public static IReadOnlyList<AudioClip> ForPlay { get; } =
    [
        .. typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(AudioClip))
            .Select(property => (AudioClip)property.GetValue(null)!),
        .. Tunes.All.Where(tune => tune != Tunes.Menu),
    ];

    /// <summary>
    /// Every clip, in the order in which they are made. The menu's tune comes last: it is first wanted after a level, and a
    /// scene change with only a fade, so play need not wait for it.
    /// </summary>
    public static IReadOnlyList<AudioClip> All { get; } = [.. ForPlay, Tunes.Menu];

    /// <summary>Starts making every clip, each on a worker of its own, so that the longest tunes are under way before the loading screen waits for them.</summary>
    public static void StartMaking()
    {
        foreach (AudioClip clip in All)
            clip.Load();
    }

    /// <summary>Makes what a level can play, if it is not yet made, and returns when all of it is ready. It touches no entity.</summary>
    public static void MakeForPlay() => Task.WaitAll([.. ForPlay.Select(clip => clip.Load())]);
}
