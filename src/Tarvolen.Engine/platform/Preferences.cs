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
            AtomicFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(values));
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
            return File.Exists(FilePath) ? JsonSerializer.Deserialize<Dictionary<string, int>>(File.ReadAllBytes(FilePath)) ?? [] : [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"The preferences could not be read and start afresh: {exception.Message}");
            return [];
        }
    }
}
