using System.Text.Json;

namespace Tarvolen.Engine;

/// <summary>
/// A few named integers, kept in the data folder apart from the save file. Each change is written at once, on a worker:
/// the write waits for the disk, which on the game's first start took 5 to 45 milliseconds of the main thread before the
/// loading screen's time began. A read waits for the writes before it, and so does the end of the game.
/// </summary>
public static class Preferences
{
    private static readonly Lock gate = new();
    private static Task writing = Task.CompletedTask;

    private static string FilePath => Path.Combine(Platform.Host.DataFolder, "preferences.json");

    public static bool HasKey(string key) => Read().ContainsKey(key);

    public static void SetInt(string key, int value)
    {
        Dictionary<string, int> values = Read();
        values[key] = value;
        (string path, byte[] content) = (FilePath, Write(values));
        lock (gate)
            writing = writing.ContinueWith(_ => WriteFile(path, content), TaskScheduler.Default);
    }

    /// <summary>Waits until every change so far is in the file.</summary>
    internal static void Flush()
    {
        Task pending;
        lock (gate)
            pending = writing;
        pending.Wait();
    }

    private static void WriteFile(string path, byte[] content)
    {
        try
        {
            AtomicFile.Write(path, content);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written: {exception.Message}");
        }
    }

    private static Dictionary<string, int> Read()
    {
        Flush();
        try
        {
            return File.Exists(FilePath) ? Parse(File.ReadAllBytes(FilePath)) : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The preferences could not be read and start afresh: {exception.Message}");
            return [];
        }
    }

    // A JSON object of names and integers, read and written by hand: a serializer takes longer to set itself up than the
    // loading screen can spare, and the preferences are read as the game starts.
    private static Dictionary<string, int> Parse(byte[] json)
    {
        var reader = new Utf8JsonReader(json);
        Dictionary<string, int> values = [];
        Expect(ref reader, JsonTokenType.StartObject);
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            string key = reader.GetString()!;
            Expect(ref reader, JsonTokenType.Number);
            values[key] = reader.TryGetInt32(out int value) ? value : throw new JsonException($"\"{key}\" is not a whole number.");
        }

        if (reader.TokenType != JsonTokenType.EndObject || reader.Read())
            throw new JsonException("The preferences are not a single object of numbers.");
        return values;
    }

    private static void Expect(ref Utf8JsonReader reader, JsonTokenType token)
    {
        if (!reader.Read() || reader.TokenType != token)
            throw new JsonException($"Expected {token} at byte {reader.TokenStartIndex}.");
    }

    private static byte[] Write(Dictionary<string, int> values)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream))
        {
            writer.WriteStartObject();
            foreach ((string key, int value) in values)
                writer.WriteNumber(key, value);
            writer.WriteEndObject();
        }

        return stream.ToArray();
    }
}
