/*
 * Compares the hand-written golden save with the save code in both directions. One test encodes
 * the golden rows as a save file, decodes it and compares every field with what the record types
 * read; the other boots the game and compares the records it really stores with the golden rows.
 * Both gather their faults in a list and assert at the end, so a single run names them all.
 */
using System.Text.Json.Nodes;
using Tarvolen.Varnholt;

namespace Tarvolen.Tests;

/// <summary>
/// The keys and stored fields of the save are what every player's file holds, so a rename loses their progress. The golden
/// save is written by hand, one record for each key the game uses, and must come back whole.
/// </summary>
public sealed class SaveKeyTests : GameHarness
{
    /// <summary>
    /// Each line holds a key, a record type name and the JSON, split by tabs. A line with fewer
    /// cells throws while this field is initialised, which fails both tests.
    /// </summary>
    private static readonly Row[] Golden = [.. File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "core", "fixtures", "golden.tsv"))
        .Select(line => line.Split('\t'))
        .Select(cells => new Row(cells[0], RecordType(cells[1]), cells[2]))];

    [Fact]
    public void EveryFieldOfTheGoldenSaveIsReadIntoItsRecord()
    {
        using var file = new MemoryStream();
        // Only the hash of a key goes into the file, so the readable key has to come from the
        // fixture.
        new GlobalSave { saveObjects = Array.ConvertAll(Golden, row => new SavedDataContainer(StringHash.Of(row.Key), row.Json)) }.Encode(file);
        file.Position = 0;
        GlobalSave save = GlobalSave.Decode(file);
        save.Init(0);

        List<string> faults = [];
        foreach (Row row in Golden)
        {
            JsonObject written = Fields(Read(save, row));
            // The defaults come from a newly created record and show which golden values would
            // prove nothing.
            JsonObject golden = Fields(row.Json), defaults = Fields(SaveJson.Write((ISaveObject)StoredMembers.Create(row.Type)));
            string record = $"\"{row.Key}\" ({row.Type.Name})";
            // A field fails if it is missing, if its value changed, or if its golden value equals
            // the default. In the last case a golden 0 for a field that starts at 0 would still
            // compare equal after the field stopped being read.
            foreach ((string field, JsonNode? value) in golden)
            {
                if (!written.ContainsKey(field))
                    faults.Add($"{record}: the stored field \"{field}\" is no longer read; renaming it loses what players have");
                else if (!JsonNode.DeepEquals(value, written[field]))
                    faults.Add($"{record}: \"{field}\" was read as {written[field]?.ToJsonString()}, not {value?.ToJsonString()}");
                else if (JsonNode.DeepEquals(value, defaults[field]))
                    faults.Add($"{record}: \"{field}\" holds its default in the golden save, so its loss would go unseen");
            }

            // The reverse check: a field added to a record must be added to the golden save too.
            foreach (string field in written.Select(pair => pair.Key).Where(field => !golden.ContainsKey(field)))
                faults.Add($"{record}: \"{field}\" is stored, but the golden save does not hold it");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Fact]
    public void TheGameStoresEachOfItsRecordsUnderAKeyOfTheGoldenSave()
    {
        Boot();
        GoTo(PlayScenes.MENU);

        // Entries whose SaveObject is null were not asked for by the game, so they have no type to
        // compare.
        SavedDataContainer[] live = [.. SaveController.Live!.Entries.Where(entry => entry.SaveObject is not null)];
        List<string> faults = [];
        // Records are grouped by type because one type can be stored under several keys. A type
        // passes when at least one of its entries has the hash of one of its golden keys.
        foreach (IGrouping<Type, SavedDataContainer> records in live.GroupBy(entry => entry.SaveObject!.GetType()))
        {
            Row[] rows = Array.FindAll(Golden, row => row.Type == records.Key);
            if (rows.Length == 0)
                faults.Add($"{records.Key.Name} is stored, but the golden save holds no record of it");
            else if (!records.Any(entry => rows.Any(row => StringHash.Of(row.Key) == entry.Hash)))
                faults.Add($"{records.Key.Name} is no longer stored under \"{rows[0].Key}\"; renaming a save key loses what players have");
        }

        foreach (Row row in Golden.Where(row => !live.Any(entry => entry.SaveObject!.GetType() == row.Type)))
            faults.Add($"the game no longer stores a {row.Type.Name}, which the golden save holds under \"{row.Key}\"");

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// The record type is known only at run time, so the generic method is closed by reflection.
    /// The overload is found by its single string parameter; changing that signature makes
    /// GetMethod return null here.
    /// </summary>
    private static ISaveObject Read(GlobalSave save, Row row) => (ISaveObject)typeof(GlobalSave)
        .GetMethod(nameof(GlobalSave.GetSaveObject), [typeof(string)])!.MakeGenericMethod(row.Type).Invoke(save, [row.Key])!;

    private static JsonObject Fields(ISaveObject record) => Fields(SaveJson.Write(record));

    private static JsonObject Fields(string json) => JsonNode.Parse(json)!.AsObject();

    /// <summary>
    /// A nested type has a plus sign in its full name, so Currency+Save is matched by the cell
    /// Currency.Save. The leading dot stops SimpleIntSave from matching IntSave. Single throws when
    /// no type or more than one matches, so a cell needs enough outer names to be unique.
    /// </summary>
    private static Type RecordType(string name) => typeof(GlobalSave).Assembly.GetTypes()
        .Single(type => type.IsAssignableTo(typeof(ISaveObject)) && type.FullName!.Replace('+', '.').EndsWith($".{name}"));

    private sealed record Row(string Key, Type Type, string Json);
}
