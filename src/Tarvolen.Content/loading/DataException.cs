namespace Tarvolen.Content;

/// <summary>The mistakes in the data files, one line each.</summary>
public sealed class DataException(IReadOnlyList<string> mistakes) : Exception(string.Join('\n', mistakes))
{
    public IReadOnlyList<string> Mistakes => mistakes;
}
