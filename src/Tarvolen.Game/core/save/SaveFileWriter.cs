/*
 * Turns a GlobalSave into binary records that SaveFileReader can decode. No id is handed out at
 * random: the root, library, array and list have fixed ids, the entries follow from 5, then the
 * list's storage array, then the strings. Because ids are computed, a record can refer to an
 * object written later, but the methods that write arrays, list and entries must agree on the
 * arithmetic. BeginClass describes a class's members, and its caller must write their values
 * straight after, in the same order.
 */
using System.Text;
using static Tarvolen.SaveFileNames;

namespace Tarvolen;

/// <summary>Encodes the save as an MS-NRBF object graph, breadth first, with ids in the order that objects are first met.</summary>
internal sealed class SaveFileWriter(Stream stream, GlobalSave save) : BinaryWriter(stream, Encoding.UTF8, leaveOpen: true)
{
    private const int ROOT_ID = 1, LIBRARY_ID = 2, ARRAY_ID = 3, LIST_ID = 4, FIRST_ENTRY_ID = 5;
    private const int NO_HEADER_ID = -1, MAJOR_VERSION = 1, MINOR_VERSION = 0;
    private const byte SINGLE_DIMENSION = 0;
    private const int DATE_KIND_SHIFT = 62;

    private enum Record : byte
    {
        Header = 0, ClassWithId = 1, SystemClassWithMembersAndTypes = 4, ClassWithMembersAndTypes = 5, String = 6,
        Array = 7, Reference = 9, Null = 10, MessageEnd = 11, Library = 12,
    }

    private enum Kind : byte { Primitive = 0, String = 1, SystemClass = 3, Class = 4 }

    private enum Primitive : byte { None = 0, Boolean = 1, Int32 = 8, Single = 11, DateTime = 13 }

    /// <summary>
    /// Read afresh at each use, so saveObjects must keep its length until the graph is written, or
    /// the computed ids stop matching.
    /// </summary>
    private int Count => save.saveObjects.Length;

    /// <summary>
    /// With three entries, they take ids 5 to 7, this array takes 8 and the first string 9.
    /// </summary>
    private int ListStorageId => FIRST_ENTRY_ID + Count;

    public static void Write(GlobalSave save, Stream stream)
    {
        using var writer = new SaveFileWriter(stream, save);
        writer.WriteGraph();
    }

    private void WriteGraph()
    {
        Begin(Record.Header, ROOT_ID, NO_HEADER_ID, MAJOR_VERSION, MINOR_VERSION);
        Begin(Record.Library, LIBRARY_ID);
        Write(LIBRARY);
        WriteRoot();
        WriteEntryArray(ARRAY_ID);
        WriteList();
        WriteEntries();
        // The list has its own array of the same references, so an entry is written once but
        // referred to twice.
        WriteEntryArray(ListStorageId);
        Begin(Record.MessageEnd);
    }

    private void WriteRoot()
    {
        BeginClass(Record.ClassWithMembersAndTypes, ROOT_ID, ROOT_CLASS,
        [
            new(ENTRIES, Kind.Class, ClassName: ENTRY_ARRAY_CLASS),
            new(ENTRY_LIST, Kind.SystemClass, ClassName: ENTRY_LIST_CLASS),
            new(GAME_TIME, Kind.Primitive, Primitive.Single),
            new(LAST_EXIT_TIME, Kind.Primitive, Primitive.DateTime),
            new(LAST_FLUSH_TIME, Kind.Primitive, Primitive.Single),
            new(TIME, Kind.Primitive, Primitive.Single),
        ]);
        Begin(Record.Reference, ARRAY_ID);
        Begin(Record.Reference, LIST_ID);
        Write(save.gameTime);
        // Ticks fill the low 62 bits and the kind the top two: Utc is 1 and sets bit 62, Local is
        // 2 and sets the sign bit.
        Write(save.lastExitTime.Ticks | (long)save.lastExitTime.Kind << DATE_KIND_SHIFT);
        Write(save.lastFlushTime);
        Write(save.Time);
    }

    private void WriteEntryArray(int id)
    {
        const int RANK = 1;

        Begin(Record.Array, id);
        Write(SINGLE_DIMENSION);
        Write(RANK);
        Write(Count);
        Write((byte)Kind.Class);
        Write(ENTRY_CLASS);
        Write(LIBRARY_ID);
        for (int i = 0; i < Count; i++)
            Begin(Record.Reference, FIRST_ENTRY_ID + i);
    }

    private void WriteList()
    {
        BeginClass(Record.SystemClassWithMembersAndTypes, LIST_ID, ENTRY_LIST_CLASS,
        [
            new("_items", Kind.Class, ClassName: ENTRY_ARRAY_CLASS),
            new("_size", Kind.Primitive, Primitive.Int32),
            new("_version", Kind.Primitive, Primitive.Int32),
        ]);
        Begin(Record.Reference, ListStorageId);
        Write(Count);

        // The list only ever grows, so it has changed once for each entry.
        Write(Count);
    }

    private void WriteEntries()
    {
        Member[] members = [new(HASH, Kind.Primitive, Primitive.Int32), new(JSON, Kind.String), new(RESTORED, Kind.Primitive, Primitive.Boolean)];
        // A null JSON uses up no id: with two entries of which the first has none, the second's
        // string takes 8.
        int nextStringId = ListStorageId + 1;
        for (int i = 0; i < Count; i++)
        {
            // The first entry spells out the class, and each later one names that entry's id to
            // reuse its description.
            if (i == 0)
                BeginClass(Record.ClassWithMembersAndTypes, FIRST_ENTRY_ID, ENTRY_CLASS, members);
            else
                Begin(Record.ClassWithId, FIRST_ENTRY_ID + i, FIRST_ENTRY_ID);

            SavedDataContainer entry = save.saveObjects[i];
            Write(entry.Hash);
            if (entry.Json is null)
            {
                Begin(Record.Null);
            }
            else
            {
                Begin(Record.String, nextStringId++);
                Write(entry.Json);
            }

            Write(entry.Restored);
        }
    }

    private void BeginClass(Record record, int id, string className, Member[] members)
    {
        Begin(record, id);
        Write(className);
        Write(members.Length);
        foreach (Member member in members)
            Write(member.Name);
        // The kinds of all members come before any of the details, and a String member has no
        // detail.
        foreach (Member member in members)
            Write((byte)member.Kind);
        foreach (Member member in members)
        {
            if (member.Kind == Kind.Primitive)
                Write((byte)member.Primitive);
            if (member.ClassName is not null)
                Write(member.ClassName);
            if (member.Kind == Kind.Class)
                Write(LIBRARY_ID);
        }

        // A system class belongs to no library in the file, so it ends without this id.
        if (record == Record.ClassWithMembersAndTypes)
            Write(LIBRARY_ID);
    }

    /// <summary>
    /// Each number takes four bytes, so the header is 17 bytes long; without numbers only the tag
    /// byte is written.
    /// </summary>
    private void Begin(Record record, params ReadOnlySpan<int> numbers)
    {
        Write((byte)record);
        foreach (int number in numbers)
            Write(number);
    }

    private readonly record struct Member(string Name, Kind Kind, Primitive Primitive = Primitive.None, string? ClassName = null);
}
