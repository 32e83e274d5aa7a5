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
    /// Starts making every clip on workers, so that the longest tunes are under way before the loading screen waits for them.
    /// The tunes are made one after another, and the menu's is asked for last: a level waits for the worlds' tunes, and the
    /// menu plays its own once it is made.
    /// </summary>
    public static void StartMaking()
    {
        foreach (AudioClip clip in ForPlay)
            clip.Load();
        Tunes.Menu.Load();
    }

    /// <summary>Makes what a level can play, if it is not yet made, and returns when all of it is ready. It touches no entity.</summary>
    public static void MakeForPlay() => Task.WaitAll([.. ForPlay.Select(clip => clip.Load())]);
}
