namespace Tarvolen.Playtest;

/// <summary>Where a run keeps its save: the folder that was asked for, or a fresh one that goes with the run.</summary>
internal sealed class DataFolder(string? chosen = null) : IDisposable
{
    public string Path { get; } = (chosen is null ? Directory.CreateTempSubdirectory("varnholt-playtest-") : Directory.CreateDirectory(chosen)).FullName;

    public void Dispose()
    {
        if (chosen is null)
            Directory.Delete(Path, recursive: true);
    }
}
