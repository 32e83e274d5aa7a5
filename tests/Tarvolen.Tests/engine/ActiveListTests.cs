namespace Tarvolen.Tests;

public sealed class ActiveListTests
{
    [Fact]
    public void ThoseLeavingMidWalkAreSkippedThoseJoiningWaitAndTheRestKeepTheirOrder()
    {
        var list = new ActiveList<string>();
        string[] items = [.. Enumerable.Range(0, 10).Select(static i => $"item {i}")];
        foreach (string item in items)
            list.Add(item);
        list.Add(items[0]);

        List<string> walked = [];
        foreach (string item in list)
        {
            walked.Add(item);
            if (item != items[2])
                continue;

            // A room's worth leaves at once, one of them comes straight back, and one joins.
            foreach (string leaving in items[3..9])
                list.Remove(leaving);
            list.Add(items[5]);
            list.Add("newcomer");
        }

        Assert.Equal([items[0], items[1], items[2], items[9]], walked);
        Assert.Equal([items[0], items[1], items[2], items[9], items[5], "newcomer"], Walk(list));

        // Most of the rest leave between walks, and those left are still found by their places.
        foreach (string leaving in new[] { items[0], items[1], items[2], items[9] })
            list.Remove(leaving);
        list.Remove(items[5]);
        Assert.Equal(["newcomer"], Walk(list));
    }

    private static List<string> Walk(ActiveList<string> list)
    {
        List<string> walked = [];
        foreach (string item in list)
            walked.Add(item);
        return walked;
    }
}
