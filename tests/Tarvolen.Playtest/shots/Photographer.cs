using Tarvolen.Desktop;

namespace Tarvolen.Playtest;

/// <summary>Watches a run and saves a numbered picture of each moment, the first time it comes.</summary>
internal sealed class Photographer(GameWindow window, string folder, IEnumerable<Moment> moments)
{
    private readonly List<Moment> awaited = [.. moments];
    private readonly Dictionary<Moment, float> startTimes = [];
    private int taken;

    /// <summary>The moments that the run has yet to show.</summary>
    public IEnumerable<string> Missing => awaited.Where(moment => moment.IsRequired).Select(moment => moment.Name);

    public void Watch()
    {
        foreach (Moment moment in awaited.ToArray())
        {
            if (!moment.IsHappening())
            {
                startTimes.Remove(moment);
            }
            else if (!startTimes.TryAdd(moment, Clock.RealTime) && Clock.RealTime - startTimes[moment] >= moment.Delay)
            {
                awaited.Remove(moment);
                Take(moment.Name);
            }
        }
    }

    public void Take(string name)
    {
        string path = Path.Combine(folder, $"{++taken:00}-{name}.png");
        window.SavePicture(path);
        Console.WriteLine(path);
    }
}
