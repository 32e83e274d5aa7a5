using System.Text.Json;

namespace Tarvolen;

/// <summary>One entry of the save: a key's hash, its record as JSON, and the live record once someone has asked for it.</summary>
public sealed class SavedDataContainer
{
    public SavedDataContainer(int hash, ISaveObject saveObject)
    {
        Hash = hash;
        SaveObject = saveObject;
        Restored = true;
    }

    internal SavedDataContainer(int hash, string? json, bool restored = false) => (Hash, Json, Restored) = (hash, json, restored);

    public int Hash { get; }

    public string? Json { get; private set; }

    /// <summary>True once the record exists in memory in this run.</summary>
    public bool Restored { get; internal set; }

    public ISaveObject? SaveObject { get; private set; }

    /// <summary>Rebuilds the JSON from the live record. An entry that nobody asked for keeps its text.</summary>
    public void Flush()
    {
        if (SaveObject is null)
            return;

        SaveObject.Flush();
        Json = SaveJson.Write(SaveObject);
    }

    public void Restore<T>() where T : ISaveObject, new()
    {
        try
        {
            SaveObject = string.IsNullOrEmpty(Json) ? new T() : SaveJson.Read<T>(Json);
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            Log.Error($"[Save Controller]: The stored {typeof(T).Name} cannot be read and starts from its defaults. {exception.Message}");
            SaveObject = new T();
        }

        Restored = true;
    }
}
