using System.Collections.Concurrent;

namespace Tarvolen;

/// <summary>Reads and writes files in the data folder without ever losing one: none is half-written, and none that was unreadable is lost.</summary>
public static class Serializer
{
    private const string DAMAGED_SUFFIX = ".damaged";

    // Files that may hold good data which this run could neither read nor set aside.
    private static readonly ConcurrentDictionary<string, bool> protectedPaths = [];
    private static string? persistentDataPath;

    public static void Init() => persistentDataPath = Platform.Host.DataFolder;

    public static string GetPersistentDataPath() => persistentDataPath ??= Platform.Host.DataFolder;

    /// <summary>The file's object, or a new one when the file is missing, damaged or cannot be opened.</summary>
    public static T Deserialize<T>(string fileName, bool logIfFileNotExists = false) where T : IStoredGraph<T>, new()
    {
        string path = PathOf(fileName);
        try
        {
            return DecodeOrSetAside<T>(path);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            if (logIfFileNotExists)
                Log.Warning($"File at path : \"{path}\" does not exist.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            protectedPaths[path] = true;
            Log.Error($"\"{path}\" cannot be read or set aside, and will not be replaced until the game is restarted. {exception.Message}");
        }

        return new T();
    }

    /// <summary>Replaces the file in one step, so that a crash leaves either the old one or the new. Failures are thrown.</summary>
    public static void Serialize<T>(T objectToSerialize, string fileName) where T : IStoredGraph<T>
    {
        string path = PathOf(fileName);
        if (protectedPaths.ContainsKey(path))
            throw new IOException($"\"{path}\" could not be read at start-up, so it is not replaced.");

        using var contents = new MemoryStream();
        objectToSerialize.Encode(contents);
        AtomicFile.Write(path, contents.ToArray());
    }

    /// <summary>Whether the file could not be read in this run, and so will not be replaced in it.</summary>
    public static bool IsProtected(string fileName) => protectedPaths.ContainsKey(PathOf(fileName));

    public static bool FileExistsAtPDP(string fileName) => File.Exists(PathOf(fileName));

    public static bool FileExistsAtPath(string absolutePath) => File.Exists(absolutePath);

    public static bool FileExistsAtPath(string directoryPath, string fileName) => File.Exists(Path.Combine(directoryPath, fileName));

    public static void DeleteFileAtPDP(string fileName) => File.Delete(PathOf(fileName));

    public static void DeleteFileAtPath(string absolutePath) => File.Delete(absolutePath);

    public static void DeleteFileAtPath(string directoryPath, string fileName) => File.Delete(Path.Combine(directoryPath, fileName));

    private static string PathOf(string fileName) => Path.Combine(GetPersistentDataPath(), fileName);

    private static T DecodeOrSetAside<T>(string path) where T : IStoredGraph<T>, new()
    {
        // Read whole first, so that a failing disk is not mistaken for a damaged file.
        byte[] contents = File.ReadAllBytes(path);
        try
        {
            return T.Decode(new MemoryStream(contents));
        }
        catch (Exception exception)
        {
            Log.Error($"\"{path}\" is damaged, and is kept with the suffix \"{DAMAGED_SUFFIX}\". {exception.Message}");
            AtomicFile.Write(path + DAMAGED_SUFFIX, contents);
            return new T();
        }
    }
}
