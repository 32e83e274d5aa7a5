namespace Tarvolen;

/// <summary>The root of the save: one entry for each key, and the play time.</summary>
public sealed class GlobalSave : IStoredGraph<GlobalSave>
{
    internal SavedDataContainer[] saveObjects = [];
    internal float gameTime;
    internal DateTime lastExitTime;
    internal float lastFlushTime;

    private List<SavedDataContainer> saveObjectsList = [];

    /// <summary>The current value of the clock that play time is measured by.</summary>
    public float Time { get; set; }

    public float GameTime => gameTime + (Time - lastFlushTime);

    public DateTime LastExitTime => lastExitTime;

    /// <summary>Every entry of this run, with its live record once someone has asked for it.</summary>
    internal IReadOnlyList<SavedDataContainer> Entries => saveObjectsList;

    public static GlobalSave Decode(Stream stream) => SaveFileReader.Read(stream);

    public void Encode(Stream stream) => SaveFileWriter.Write(this, stream);

    public void Init(float time)
    {
        saveObjectsList = [.. saveObjects];
        saveObjectsList.ForEach(entry => entry.Restored = false);
        lastFlushTime = Time = time;
    }

    public T GetSaveObject<T>(string uniqueName) where T : class, ISaveObject, new() => GetSaveObject<T>(StringHash.Of(uniqueName));

    public T GetSaveObject<T>(int hash) where T : class, ISaveObject, new()
    {
        SavedDataContainer? entry = saveObjectsList.Find(entry => entry.Hash == hash);
        if (entry is null)
            saveObjectsList.Add(entry = new SavedDataContainer(hash, new T()));
        else if (!entry.Restored)
            entry.Restore<T>();
        return (T)entry.SaveObject!;
    }

    public void Flush(bool updateLastExitTime)
    {
        saveObjects = [.. saveObjectsList];
        foreach (SavedDataContainer entry in saveObjects)
            entry.Flush();

        gameTime = GameTime;
        lastFlushTime = Time;
        if (updateLastExitTime)
            lastExitTime = Platform.Host.Now;
    }

    public void Info()
    {
        foreach (SavedDataContainer entry in saveObjectsList)
        {
            Log.Info($"Hash: {entry.Hash}");
            Log.Info($"Save Object: {entry.SaveObject}");
        }
    }

    /// <summary>A copy of the last flush that shares nothing changeable, for another thread to write.</summary>
    internal GlobalSave Snapshot() => new()
    {
        saveObjects = Array.ConvertAll(saveObjects, entry => new SavedDataContainer(entry.Hash, entry.Json, entry.Restored)),
        gameTime = gameTime,
        lastExitTime = lastExitTime,
        lastFlushTime = lastFlushTime,
        Time = Time,
    };
}
