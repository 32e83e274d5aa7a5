/*
 * Plays on a headless host and fills in figures for heap growth, combat and navigation builds. The
 * three measurements run in that order on one game and one arena, so each starts from the state
 * that the last one left. Measure gives false if the bot gets stuck, which skips the remaining
 * measurements, or if the game has logged an error by then.
 */
using System.Diagnostics;
using Tarvolen.LevelSystem;
using Tarvolen.Varnholt;

namespace Tarvolen.Playtest;

/// <summary>Measures what needs no window: the cost of simulating combat, navigation builds, and what scene changes leave on the heap.</summary>
internal sealed class HeadlessBench(GameRun game, Dictionary<string, double> figures)
{
    private const int FRAMES = 1500;
    private const int CROWD = 10;
    private const int BUILDS_PER_ROOM = 3;
    /// <summary>
    /// Must leave the same remainder by 3 as the last change, or the heap readings would compare
    /// different scenes. Here 5 % 3 and 50 % 3 are both 2, so both follow a skirmish.
    /// </summary>
    private const int EARLY_SCENE_CHANGE = 5;
    private const int LAST_SCENE_CHANGE = 50;

    private readonly Arena arena = new(game);

    public static bool Measure(Dictionary<string, double> figures)
    {
        using var folder = new DataFolder();
        using var game = new GameRun(new HeadlessHost(folder.Path), seed: 1);
        return game.Attempt(() =>
        {
            var bench = new HeadlessBench(game, figures);
            bench.MeasureHeapGrowth();
            bench.MeasureCombat();
            bench.MeasureNavigation();
        }) && game.Errors == 0;
    }

    private void MeasureHeapGrowth()
    {
        long earlyHeap = 0;
        for (int change = 1; change <= LAST_SCENE_CHANGE; change++)
        {
            // The menu, a fight and a replay in turn, so that both readings are taken in the same scene.
            if (change % 3 == 1)
                arena.ChangeScene(PlayScenes.MENU);
            else
                arena.Skirmish(CampaignRoom.Heaviest());

            // The first few changes are left out of the growth, so what they load once and keep
            // does not count.
            if (change == EARLY_SCENE_CHANGE)
                earlyHeap = GC.GetTotalMemory(forceFullCollection: true);
        }

        figures["heapGrowthMb"] = (GC.GetTotalMemory(forceFullCollection: true) - earlyHeap) / Statistics.MEGABYTE;
    }

    private void MeasureCombat()
    {
        CampaignRoom room = CampaignRoom.Heaviest();
        Console.WriteLine($"heaviest room: {room}");
        List<FrameCost> frames = arena.Fight(room, FRAMES);
        double mean = frames.Average(frame => frame.Milliseconds);
        figures["simMs"] = mean;
        figures["simP99Ms"] = frames.Select(frame => frame.Milliseconds).Percentile(99);
        figures["allocBytes"] = frames.Average(frame => frame.Bytes);
        // Mean frame time in the crowded room over that in the plain one. With ten times the
        // enemies, a ratio of 10 would mean that the cost grew in proportion to them.
        figures["crowdRatio"] = arena.Fight(room.Crowded(CROWD), FRAMES).Average(frame => frame.Milliseconds) / mean;
    }

    /// <summary>Builds every room and takes the slowest, whatever makes it the largest.</summary>
    private void MeasureNavigation() => figures["navBuildMs"] = CampaignRoom.All().Max(room =>
    {
        arena.Enter(room);
        // The middle of three builds, so one slow build does not decide the room's figure.
        // Entering the room is not timed.
        return Enumerable.Range(0, BUILDS_PER_ROOM).Select(_ => TimeNavigationBuild()).Percentile(50);
    });

    private static double TimeNavigationBuild()
    {
        long start = Stopwatch.GetTimestamp();
        NavBuild build = NavMeshController.NavMeshSurface.Rebuild();
        // The build is polled, so the time includes any delay before this thread notices that it
        // is done.
        while (!build.IsDone)
            Thread.Yield();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
