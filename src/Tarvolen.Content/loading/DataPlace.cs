/*
 * Indexing returns a copy with a longer path, while the copies share one list, so a report made at
 * any depth reaches DataReader.
 */
namespace Tarvolen.Content;

/// <summary>A place in a data file, against which mistakes are reported.</summary>
internal readonly record struct DataPlace(List<string> Mistakes, string File, string Path = "")
{
    public DataPlace this[int index] => this with { Path = $"{Path}[{index}]" };

    /// <summary>
    /// From the root, "levels", 2, "price" gives levels[2].price.
    /// </summary>
    public DataPlace this[string field] => this with { Path = Path == "" ? field : $"{Path}.{field}" };

    public void Report(string mistake) => Mistakes.Add(Path == "" ? $"{File}: {mistake}" : $"{File}: {Path}: {mistake}");

    public bool Require(bool condition, string mistake)
    {
        if (!condition)
            Report(mistake);
        return condition;
    }
}
