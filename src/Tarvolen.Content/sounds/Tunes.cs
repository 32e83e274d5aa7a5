namespace Tarvolen.Content;

/// <summary>The looping music.</summary>
public static class Tunes
{
    /// <summary>Low enough for every effect to be heard over it.</summary>
    private const float MUSIC_VOLUME = 0.36f;

    public static AudioClip Menu => field ??= MenuTune.Record();

    public static AudioClip FirstWorld => field ??= FirstWorldTune.Record();

    public static AudioClip SecondWorld => field ??= SecondWorldTune.Record();

    /// <summary>Gives the scene that is being built its music.</summary>
    public static MusicSource AddPlayer(AudioClip tune)
    {
        var entity = new Entity("Music");
        entity.Add(new AudioSource { Clip = tune, Volume = MUSIC_VOLUME });
        return entity.Add(new MusicSource { activateAutomatically = true });
    }
}
