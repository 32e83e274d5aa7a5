using System.Formats.Nrbf;
using static Tarvolen.SaveFileNames;

namespace Tarvolen;

/// <summary>Decodes the save file as plain records, without creating any type that it names. Damaged input throws.</summary>
internal static class SaveFileReader
{
    public static GlobalSave Read(Stream stream)
    {
        ClassRecord root = Expect(NrbfDecoder.Decode(stream, leaveOpen: true), ROOT_CLASS);
        return new GlobalSave
        {
            saveObjects = ReadEntries(root.GetArrayRecord(ENTRIES), stream.Length),
            gameTime = root.GetSingle(GAME_TIME),
            lastExitTime = root.GetDateTime(LAST_EXIT_TIME),
            lastFlushTime = root.GetSingle(LAST_FLUSH_TIME),
            Time = root.GetSingle(TIME),
        };
    }

    private static SavedDataContainer[] ReadEntries(ArrayRecord? array, long fileLength)
    {
        if (array is null)
            return [];

        // A few bytes can claim billions of null elements, but every real entry takes up room in the file.
        if (array is not SZArrayRecord<SerializationRecord> entries || entries.Length > fileLength)
            throw new InvalidDataException("The save file's list of entries is damaged.");

        return Array.ConvertAll(entries.GetArray(allowNulls: false), record =>
        {
            ClassRecord entry = Expect(record, ENTRY_CLASS);
            return new SavedDataContainer(entry.GetInt32(HASH), entry.GetString(JSON));
        });
    }

    private static ClassRecord Expect(SerializationRecord? record, string className) =>
        record is ClassRecord found && found.TypeName.FullName == className
            ? found
            : throw new InvalidDataException($"The save file holds something else where a {className} belongs.");
}
