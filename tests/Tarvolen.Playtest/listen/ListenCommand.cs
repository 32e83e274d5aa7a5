using System.Text.Json;
using Tarvolen.Content;

namespace Tarvolen.Playtest;

/// <summary>
/// Has the bot play levels on the headless host while everything the game plays goes through the real mixer, then has
/// each gun fight the same room, and ends with a line of JSON about the mix: its peaks, its limiting, and how loud the
/// sounds heard most often are against the music and against each other.
/// </summary>
internal static class ListenCommand
{
    public const string CAMPAIGN = "campaign";
    public const string ARENA = "arena";

    private const int FIGHT_FRAMES_PER_GUN = 1800;
    private const int DECIMALS = 2;

    public static Command Command { get; } = new("listen", "--levels N --seed S [--data-dir DIR] [--wav FILE]", Run);

    private static bool Run(Arguments arguments)
    {
        int levels = arguments.Number("--levels", 1), seed = arguments.Number("--seed", 1);
        string? chosenFolder = arguments.Text("--data-dir");
        string? wavePath = arguments.Text("--wav");
        arguments.Finish();

        using var folder = new DataFolder(chosenFolder);
        using var listener = new Listener(wavePath);
        var host = new HeadlessHost(folder.Path);
        host.Sound.Played += listener.Hear;
        var game = new GameRun(host, seed);
        game.Stepped += listener.CatchUp;
        var bot = new Bot(game, new BotStyle(), seed);
        bool isThrough;
        using (game)
        {
            isThrough = game.Attempt(() =>
            {
                while (bot.LevelsCompleted < levels)
                    Console.WriteLine(bot.PlayLevel());

                listener.Stretch = ARENA;
                new Arena(game).Fight(CampaignRoom.Heaviest(), FIGHT_FRAMES_PER_GUN);
            });
        }

        Console.WriteLine(JsonSerializer.Serialize(Figures(listener)));
        return isThrough && game.Errors == 0;
    }

    private static Dictionary<string, object?> Figures(Listener listener)
    {
        List<string> tags = listener.QuarterTags;
        bool InCampaign(int quarter) => tags[quarter] == CAMPAIGN;
        Mixer mix = listener.Mix.Mixer;
        double? musicInCampaign = listener.Music.Loudness.Integrated(InCampaign);
        Dictionary<string, double?> gunRise = [];
        foreach ((string gun, Stem withGun) in listener.MusicWithGun)
        {
            bool InFight(int quarter) => tags[quarter] == gun;
            gunRise[gun] = withGun.Loudness.Integrated(InFight) - listener.Music.Loudness.Integrated(InFight) is { } rise ? Math.Round(rise, DECIMALS) : null;
        }

        return new()
        {
            ["peakBeforeLimiterDbfs"] = Round(20 * Math.Log10(mix.PeakBeforeLimiter)),
            ["limitedSeconds"] = Round(mix.LimitedFrames / (double)AudioClip.SAMPLE_RATE),
            ["musicLufs"] = Round(musicInCampaign),
            ["gunRiseLu"] = gunRise,
            ["coinBurstLufs"] = Round(listener.Coins.Loudness.LoudestMoment()),
            ["heroHitLufs"] = Round(HeroHit()),
            ["lateStarts"] = mix.LateStarts,
        };
    }

    /// <summary>The quietest of the hero's hits, each heard alone, as the game plays it.</summary>
    private static double? HeroHit() => Sounds.Table.characterHit.Min(clip =>
    {
        var stem = new Stem();
        stem.Play(new Voice(clip));
        var frames = new Vector2[(int)MathF.Ceiling((clip.Length + 1) * AudioClip.SAMPLE_RATE)];
        stem.Render(frames);
        return stem.Loudness.LoudestMoment();
    });

    private static double? Round(double? value) => value is { } number ? Math.Round(number, DECIMALS) : null;
}
