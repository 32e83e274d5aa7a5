using System.Reflection;

namespace Tarvolen.Content;

/// <summary>Every clip of the game, made while the loading screen is up, so that no sound waits to be made the first time it plays.</summary>
public static class SoundBank
{
    /// <summary>The effects and all the tunes: the menu's and the later worlds' are wanted after scene changes that have no loading screen.</summary>
    public static IReadOnlyList<AudioClip> All { get; } =
    [
        .. typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(AudioClip))
            .Select(property => (AudioClip)property.GetValue(null)!),
        .. Tunes.All,
    ];

    /// <summary>Starts making every clip, each on a worker of its own, so that the longest tunes are under way before the loading screen waits for them.</summary>
    public static void StartMaking()
    {
        foreach (AudioClip clip in All)
            clip.Load();
    }

    /// <summary>Makes every clip that is not yet made, and returns when all are ready. It touches no entity.</summary>
    public static void MakeAll() => Task.WaitAll([.. All.Select(clip => clip.Load())]);
}
