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

    // The saved world's tune, chosen on the main thread once the save has been read.
    private static AudioClip? savedWorldTune;

    /// <summary>
    /// Starts making every clip on workers, so that the longest tunes are under way before the loading screen waits for them.
    /// The tunes are made one after another, and the menu's is asked for last: a level waits for its world's tune, and the
    /// menu plays its own once it is made.
    /// </summary>
    public static void StartMaking()
    {
        foreach (AudioClip clip in ForPlay)
            clip.Load();
        Tunes.Menu.Load();
        savedWorldTune = null;
        GameLoading.OnLoading += ChooseSavedWorldTune;
    }

    /// <summary>
    /// Makes what the level about to be played can play, if it is not yet made, and returns when it is ready: the effects and
    /// its world's tune. The other world's is made on after it, long before its first level: waiting for both, the level's
    /// objects were made only once the second tune was done, and on a slow start that ran past the loading screen's two
    /// seconds. It touches no entity.
    /// </summary>
    public static void MakeForPlay() =>
        Task.WaitAll([.. (savedWorldTune is { } tune ? ForPlay.Where(clip => !Tunes.All.Contains(clip)).Append(tune) : ForPlay).Select(clip => clip.Load())]);

    private static void ChooseSavedWorldTune(float progress, string message)
    {
        GameLoading.OnLoading -= ChooseSavedWorldTune;
        savedWorldTune = Tunes.OfSavedWorld();
    }
}
