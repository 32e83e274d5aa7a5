using System.Text.Json;

namespace Tarvolen.Engine;

/// <summary>A few named integers, kept in the data folder apart from the save file. Each change is written at once.</summary>
public static class Preferences
{
    private static string FilePath => Path.Combine(Platform.Host.DataFolder, "preferences.json");

    public static bool HasKey(string key) => Read().ContainsKey(key);

    public static void SetInt(string key, int value)
    {
        Dictionary<string, int> values = Read();
        values[key] = value;
        try
        {
            AtomicFile.Write(FilePath, Write(values));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The preferences could not be written: {exception.Message}");
        }
    }

    private static Dictionary<string, int> Read()
    {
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
