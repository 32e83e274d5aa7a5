using Tarvolen.LevelSystem;

namespace Tarvolen.Content;

/// <summary>The looping music.</summary>
public static class Tunes
{
    /// <summary>Low enough for every effect to be heard over it.</summary>
    private const float MUSIC_VOLUME = 0.36f;

    public static AudioClip Menu { get; } = MenuTune.Record();

    public static AudioClip FirstWorld { get; } = FirstWorldTune.Record();

    public static AudioClip SecondWorld { get; } = SecondWorldTune.Record();

    public static IReadOnlyList<AudioClip> All { get; } = [Menu, FirstWorld, SecondWorld];

    /// <summary>The music of the world whose level is about to be played, so that the scene does not start another first.</summary>
    public static AudioClip OfSavedWorld()
    {
        int world = SaveController.GetSaveObject<LevelSave>(LevelSave.KEY).WorldIndex;
        return GameContent.Data.Settings.LevelsDatabase.GetWorld(world).UniqueWorldMusicClip ?? FirstWorld;
    }

    /// <summary>Gives the scene that is being built its music.</summary>
    public static MusicSource AddPlayer(AudioClip tune)
    {
        var entity = new Entity("Music");
        entity.Add(new AudioSource { Clip = tune, Volume = MUSIC_VOLUME });
        return entity.Add(new MusicSource { activateAutomatically = true });
    }
}
