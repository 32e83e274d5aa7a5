using Tarvolen.Content;
using Tarvolen.Varnholt;

namespace Tarvolen.Playtest;

/// <summary>
/// Hears everything the game plays, in step with its frames: the whole mix on the real mixer, as the player would hear it,
/// and beside it the stems that the figures compare. Each gun fights its own round of the arena, so everything but the
/// music heard in that round counts as that gun's fight: who asked for a sound can't be read off the call stack, which
/// compiled code may have shortened.
/// </summary>
internal sealed class Listener : IDisposable
{
    private static readonly Type[] gunKinds = [typeof(MiniGunBehavior), typeof(ShotgunBehavior), typeof(LavaGunBehavior), typeof(TeslaGunBehavior)];

    private readonly WaveFile? wave;
    private Vector2[] buffer = new Vector2[AudioClip.SAMPLE_RATE];
    private long framesRendered;

    public Listener(string? wavePath)
    {
        wave = wavePath is null ? null : new WaveFile(wavePath);
        foreach (Type gun in gunKinds)
            MusicWithGun[NameOf(gun)] = new Stem();
    }

    public Stem Mix { get; } = new();

    public Stem Music { get; } = new();

    public Stem Coins { get; } = new();

    public Dictionary<string, Stem> MusicWithGun { get; } = [];

    /// <summary>What was going on in each quarter of the mix: a gun's name during its fight, else the name of the stretch.</summary>
    public List<string> QuarterTags { get; } = [];

    /// <summary>What the coming frames count as.</summary>
    public string Stretch { get; set; } = ListenCommand.CAMPAIGN;

    public static string NameOf(Type gun) => gun.Name.Replace("Behavior", "", StringComparison.Ordinal).ToLowerInvariant();

    public void Hear(Voice voice)
    {
        Mix.Play(voice);
        if (voice.Clip == Sounds.CoinPickUp)
            Coins.Play(voice);

        if (IsMusic(voice))
        {
            Music.Play(voice);
            foreach (Stem stem in MusicWithGun.Values)
                stem.Play(voice);
        }
        else if (GunInArena() is { } gun)
        {
            MusicWithGun[NameOf(gun)].Play(voice);
        }
    }

    /// <summary>Mixes the sound of the time that has passed since the last call.</summary>
    public void CatchUp()
    {
        int count = (int)((long)Math.Round(Clock.RealTime * (double)AudioClip.SAMPLE_RATE) - framesRendered);
        if (count <= 0)
            return;
        if (buffer.Length < count)
            buffer = new Vector2[count];

        Span<Vector2> frames = buffer.AsSpan(0, count);
        foreach (Stem stem in MusicWithGun.Values)
            stem.Render(frames);
        Music.Render(frames);
        Coins.Render(frames);
        Mix.Render(frames);
        wave?.Write(frames);
        framesRendered += count;

        string tag = Tag();
        while (QuarterTags.Count < Mix.Loudness.Quarters.Count)
            QuarterTags.Add(tag);
    }

    public void Dispose() => wave?.Dispose();

    private static bool IsMusic(Voice voice) => Tunes.All.Contains(voice.Clip);

    /// <summary>The hero's gun while it fights in the arena, else the stretch.</summary>
    private string Tag()
    {
        CharacterBehaviour hero = CharacterBehaviour.GetBehaviour();
        bool isFighting = Stretch == ListenCommand.ARENA && hero.Exists() && hero.IsCloseEnemyFound;
        return isFighting ? NameOf(hero.Weapon.GetType()) : Stretch;
    }

    /// <summary>The hero's gun while the arena's rounds are fought, else null.</summary>
    private Type? GunInArena()
    {
        CharacterBehaviour hero = CharacterBehaviour.GetBehaviour();
        return Stretch == ListenCommand.ARENA && hero.Exists() ? hero.Weapon.GetType() : null;
    }
}
