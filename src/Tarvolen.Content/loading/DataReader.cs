using System.Collections;
using System.Reflection;
using System.Text.Json;

namespace Tarvolen.Content;

/// <summary>
/// Reads data files into the game's records, strictly, and gathers every mistake with its file and place. A record is an object whose
/// keys are its <see cref="StoredMembers"/> ("$type" picks a subclass), or the name of a file that holds it, or the name of an asset.
/// </summary>
internal sealed class DataReader(string folder)
{
    private const string TYPE_KEY = "$type";

    // A key given twice is found by the reader itself (see Properties): the parser's own check seeds its hashing from the
    // cryptography library, which brought OpenSSL into the game, five megabytes held for the rest of the run.
    private static readonly JsonDocumentOptions syntax = new() { CommentHandling = JsonCommentHandling.Skip, AllowDuplicateProperties = true };

    private readonly List<string> mistakes = [];
    private readonly Dictionary<(string File, Type Type), object?> files = [];
    private readonly HashSet<string> openFiles = [];
    private readonly Dictionary<Type, (Type Written, Func<object, DataPlace, object?> Expand)> expansions = [];
    private readonly List<Action<object, DataPlace>> rules = [];
    private readonly List<(object Record, DataPlace Place)> records = [];
    private readonly Dictionary<Type, Dictionary<string, Member>> membersByType = [];
    private readonly Dictionary<Type, string[]> derived = [];
    private readonly NullabilityInfoContext nullability = new();

    /// <summary>Adds a check for every record of a type, wherever it is found. Checks run once everything has been read without mistakes.</summary>
    public void Rule<T>(Action<T, DataPlace> check) => rules.Add((record, place) =>
    {
        if (record is T typed)
            check(typed, place);
    });

    /// <summary>Lets a type be written in a handier form, which is expanded as it is read.</summary>
    public void Expand<TWritten, T>(Func<TWritten, DataPlace, T?> expand) =>
        expansions[typeof(T)] = (typeof(TWritten), (written, place) => expand((TWritten)written, place));

    /// <summary>Leaves members of a type to the expansion that reads it: the data cannot write them, and need not.</summary>
    public void Derive<T>(params string[] members) => derived[typeof(T)] = members;

    /// <summary>A file's contents, which all who name the file share. They are not to be used before <see cref="Finish"/> has passed.</summary>
    public T Read<T>(string file) where T : class => (T)ReadFile(file, typeof(T), null, new DataPlace(mistakes, file))!;

    /// <exception cref="DataException">Something was misread, or a rule is broken.</exception>
    public void Finish()
    {
        if (mistakes.Count == 0)
        {
            foreach ((object record, DataPlace place) in records)
                rules.ForEach(rule => Attempt(place, () => rule(record, place)));
        }

        if (mistakes.Count > 0)
            throw new DataException([.. mistakes.Distinct()]);
    }

    /// <summary>Data that is wrong in a way that a rule or an expansion did not foresee is still a mistake with a place, not a crash.</summary>
    private static void Attempt(DataPlace place, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            place.Report($"cannot be used: {exception.Message}");
        }
    }

    private static object? Mistake(DataPlace place, string mistake)
    {
        place.Report(mistake);
        return null;
    }

    private object? ReadFile(string file, Type type, NullabilityInfo? nulls, DataPlace namedAt)
    {
        if (files.TryGetValue((file, type), out object? known))
            return known;
        if (!openFiles.Add(file))
            return Mistake(namedAt, $"\"{file}\" includes itself");

        var place = new DataPlace(mistakes, file);
        object? contents = null;
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder, file)), syntax);
            contents = ReadValue(document.RootElement, type, nulls, place);
        }
        catch (JsonException exception)
        {
            string reason = exception.Message.Split(" LineNumber:")[0];
            place.Report(exception.LineNumber is { } line ? $"line {line + 1}: {reason}" : reason);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            namedAt.Report($"cannot be read: {exception.Message}");
        }

        openFiles.Remove(file);
        return files[(file, type)] = contents;
    }

    private object? ReadValue(JsonElement json, Type type, NullabilityInfo? nulls, DataPlace place)
    {
        if (json.ValueKind == JsonValueKind.Null)
            return nulls?.ReadState == NullabilityState.Nullable ? null : Mistake(place, "cannot be null");

        type = Nullable.GetUnderlyingType(type) ?? type;
        if (DataValues.FormOf(type) is { } form)
            return form.Read(json) ?? Mistake(place, $"expected {form.Expected}");

        if (DataValues.Text(json) is { } name)
        {
            return name.EndsWith(".json")
                ? ReadFile(name, type, nulls, place)
                : AssetCatalogue.Find(name, type) ?? Mistake(place, $"there is no {type.Name} named \"{name}\"");
        }

        Type? generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        if (type.IsArray || generic == typeof(List<>))
            return ReadList(json, type, nulls, place);
        if (generic == typeof(Dictionary<,>))
            return ReadDictionary(json, type, nulls, place);

        object? record = expansions.ContainsKey(type) ? ReadExpanded(json, type, place) : ReadRecord(json, type, place);
        if (record is not null)
            records.Add((record, place));
        return record;
    }

    private object? ReadList(JsonElement json, Type type, NullabilityInfo? nulls, DataPlace place)
    {
        if (json.ValueKind != JsonValueKind.Array)
            return Mistake(place, "expected a list");

        Type itemType = type.GetElementType() ?? type.GenericTypeArguments[0];
        NullabilityInfo? itemNulls = nulls?.ElementType ?? nulls?.GenericTypeArguments.FirstOrDefault();
        var items = Array.CreateInstance(itemType, json.GetArrayLength());
        foreach ((int index, JsonElement item) in json.EnumerateArray().Index())
            items.SetValue(ReadValue(item, itemType, itemNulls, place[index]), index);
        return type.IsArray ? items : Activator.CreateInstance(type, [items]);
    }

    private object? ReadDictionary(JsonElement json, Type type, NullabilityInfo? nulls, DataPlace place)
    {
        if (json.ValueKind != JsonValueKind.Object)
            return Mistake(place, "expected an object");

        var entries = (IDictionary)Activator.CreateInstance(type)!;
        foreach (JsonProperty entry in Properties(json, place))
        {
            JsonElement keyText = JsonElement.Parse($"\"{JsonEncodedText.Encode(entry.Name)}\"");
            object? key = ReadValue(keyText, type.GenericTypeArguments[0], null, place[entry.Name]);
            object? value = ReadValue(entry.Value, type.GenericTypeArguments[1], nulls?.GenericTypeArguments.LastOrDefault(), place[entry.Name]);
            if (key is not null && value is not null)
                entries[key] = value;
        }

        return entries;
    }

    private object? ReadExpanded(JsonElement json, Type type, DataPlace place)
    {
        int mistakesBefore = mistakes.Count;
        object? written = ReadValue(json, expansions[type].Written, null, place), expanded = null;
        if (written is not null && mistakes.Count == mistakesBefore)
            Attempt(place, () => expanded = expansions[type].Expand(written, place));
        return expanded;
    }

    private object? ReadRecord(JsonElement json, Type declaredType, DataPlace place)
    {
        if (declaredType.Assembly == typeof(Template).Assembly && !declaredType.IsValueType && declaredType.GetConstructor(Type.EmptyTypes) is null)
            return Mistake(place, $"expected the name of a {declaredType.Name}");
        if (json.ValueKind != JsonValueKind.Object)
            return Mistake(place, "expected an object");
        if (ChooseType(json, declaredType) is not { } type)
            return Mistake(place, $"\"{TYPE_KEY}\" must name a kind of {declaredType.Name}");

        object record = StoredMembers.Create(type);
        Dictionary<string, Member> members = MembersOf(type);
        foreach (JsonProperty property in Properties(json, place))
        {
            if (members.TryGetValue(property.Name, out Member member))
                member.Field.SetValue(record, ReadValue(property.Value, member.Field.FieldType, member.Nulls, place[property.Name]));
            else if (property.Name != TYPE_KEY)
                place[property.Name].Report($"{type.Name} has no such field");
        }

        foreach ((string name, Member member) in members)
        {
            if (member.Nulls.ReadState == NullabilityState.NotNull && member.Field.GetValue(record) is null && !json.TryGetProperty(name, out _))
                place[name].Report("is missing");
        }

        return record;
    }

    /// <summary>An object's keys, each once: one given twice is a mistake, as which of the two was meant cannot be told.</summary>
    private static IEnumerable<JsonProperty> Properties(JsonElement json, DataPlace place)
    {
        HashSet<string> names = [];
        foreach (JsonProperty property in json.EnumerateObject())
        {
            if (names.Add(property.Name))
                yield return property;
            else
                place[property.Name].Report("is given twice");
        }
    }

    private static Type? ChooseType(JsonElement json, Type declaredType)
    {
        if (!json.TryGetProperty(TYPE_KEY, out JsonElement name))
            return declaredType.IsAbstract ? null : declaredType;

        return declaredType.Assembly.GetTypes().Concat(typeof(DataReader).Assembly.GetTypes())
            .FirstOrDefault(type => type.Name == DataValues.Text(name) && !type.IsAbstract && type.IsAssignableTo(declaredType));
    }

    private Dictionary<string, Member> MembersOf(Type type)
    {
        if (!membersByType.TryGetValue(type, out Dictionary<string, Member>? members))
        {
            string[] left = derived.GetValueOrDefault(type, []);
            members = StoredMembers.Of(type).Where(member => !left.Contains(member.Name))
                .ToDictionary(member => member.Name, member => new Member(member.Field, nullability.Create(member.Field)));
            membersByType[type] = members;
        }

        return members;
    }

    private readonly record struct Member(FieldInfo Field, NullabilityInfo Nulls);
}
