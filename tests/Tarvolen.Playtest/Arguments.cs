using Tarvolen.Desktop;

namespace Tarvolen.Playtest;

/// <summary>A command's arguments. Each is taken once, so that <see cref="Finish"/> can refuse whatever is left.</summary>
internal sealed class Arguments(IEnumerable<string> arguments)
{
    private readonly List<string> rest = [.. arguments];

    public bool Flag(string name) => rest.Remove(name);

    public string? Text(string name)
    {
        int index = rest.IndexOf(name);
        if (index < 0)
            return null;

        rest.RemoveAt(index);
        return TakeValue(index, $"{name} needs a value");
    }

    public int Number(string name, int fallback) => Text(name) switch
    {
        null => fallback,
        string text when int.TryParse(text, out int number) && number >= 0 => number,
        string text => throw new LaunchException($"{name} takes a whole number, not \"{text}\""),
    };

    /// <summary>The argument that has no name. Take it after the named ones.</summary>
    public string Operand(string what) => TakeValue(0, $"{what} is missing");

    public void Finish()
    {
        if (rest.Count > 0)
            throw new LaunchException($"unknown option \"{rest[0]}\"");
    }

    private string TakeValue(int index, string complaint)
    {
        if (index >= rest.Count || rest[index].StartsWith("--", StringComparison.Ordinal))
            throw new LaunchException(complaint);

        string value = rest[index];
        rest.RemoveAt(index);
        return value;
    }
}
