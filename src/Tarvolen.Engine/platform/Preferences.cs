using System.Text.Json;
using System.Text.Json.Serialization;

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
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(values, PreferencesJson.Default.DictionaryStringInt32));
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
            return File.Exists(FilePath) ? JsonSerializer.Deserialize(File.ReadAllBytes(FilePath), PreferencesJson.Default.DictionaryStringInt32) ?? [] : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The preferences could not be read and start afresh: {exception.Message}");
            return [];
        }
    }
}

/// <summary>
/// The preferences' reader and writer, made when the program is compiled: they are read and written as the game starts, and
/// one found at run time would hold up the loading screen while it is put together.
/// </summary>
[JsonSerializable(typeof(Dictionary<string, int>))]
internal sealed partial class PreferencesJson : JsonSerializerContext;
