/*
 * Pairs each small type with a Form: the words for an error and a function that turns JSON into a
 * value. DataReader asks FormOf before it considers file names, assets, lists or records, so a
 * type that has a form is read by that form alone. The functions report nothing; DataReader turns
 * their null into a mistake that quotes the expected form. Larger readers are built from smaller
 * ones, so one bad number spoils the whole vector, curve or pair.
 */
using System.Globalization;
using System.Text.Json;

namespace Tarvolen.Content;

/// <summary>How the small values are written in data files. Each reader gives null for anything else.</summary>
internal static class DataValues
{
    /// <summary>
    /// Looked up by exact type; DataReader strips Nullable first, so an int? field finds the int
    /// entry.
    /// </summary>
    private static readonly Dictionary<Type, Form> forms = new()
    {
        [typeof(bool)] = new("true or false", json => json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : null),
        [typeof(int)] = new("a whole number", json => Integer(json)),
        [typeof(long)] = new("a whole number", json => json.ValueKind == JsonValueKind.Number && json.TryGetInt64(out long value) ? value : null),
        [typeof(float)] = new("a number", json => Number(json)),
        [typeof(double)] = new("a number", json => Number(json) is null ? null : json.GetDouble()),
        [typeof(string)] = new("a text", Text),
        [typeof(char)] = new("one character", json => Text(json) is [char only] ? only : null),
        [typeof(Vector2)] = new("[x, y]", json => Numbers(json) is [float x, float y] ? new Vector2(x, y) : null),
        [typeof(Vector3)] = new("[x, y, z]", json => Vector(json)),
        [typeof(Quaternion)] = new("the angles [x, y, z]", json => Vector(json) is { } angles ? Rotations.Euler(angles) : null),
        [typeof(Color)] = new("\"#RRGGBB\", \"#RRGGBBAA\" or the name of a colour", json => Colour(json)),
        [typeof(Curve)] = new("keys in time order, all [time, value] or all [time, value, slope in, slope out]", ReadCurve),
        [typeof(DuoInt)] = Pair("a whole number", Integer, (first, second) => new DuoInt(first, second)),
        [typeof(DuoFloat)] = Pair("a number", Number, (first, second) => new DuoFloat(first, second)),
        [typeof(DuoDouble)] = Pair<double>("a number", json => Number(json) is null ? null : json.GetDouble(), (a, b) => new DuoDouble(a, b)),
        [typeof(DuoVector3)] = Pair("[x, y, z]", Vector, (first, second) => new DuoVector3(first, second)),
        [typeof(DuoColor)] = Pair("a colour", Colour, (first, second) => new DuoColor(first, second)),
    };

    /// <summary>The way to write a type; null for records, lists and assets.</summary>
    public static Form? FormOf(Type type) => type.IsEnum
        ? new Form($"one of {string.Join(", ", Enum.GetNames(type))}", json => EnumValue(json, type))
        : forms.GetValueOrDefault(type);

    public static string? Text(JsonElement json) => json.ValueKind == JsonValueKind.String ? json.GetString() : null;

    /// <summary>
    /// The kind is checked first because TryGetInt32 throws on anything but a number; 2.5 or an
    /// overflow gives null.
    /// </summary>
    private static int? Integer(JsonElement json) => json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out int value) ? value : null;

    /// <summary>
    /// A number too large for a float, such as 1e39, can parse as infinity, hence the finite check.
    /// Doubles pass through it too.
    /// </summary>
    private static float? Number(JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out float value) && float.IsFinite(value) ? value : null;

    private static JsonElement[] Items(JsonElement json) => json.ValueKind == JsonValueKind.Array ? [.. json.EnumerateArray()] : [];

    /// <summary>
    /// A bad item stays as null in its position, which the callers' patterns and checks then
    /// refuse.
    /// </summary>
    private static float?[] Numbers(JsonElement json) => Array.ConvertAll(Items(json), Number);

    private static Vector3? Vector(JsonElement json) => Numbers(json) is [float x, float y, float z] ? new Vector3(x, y, z) : null;

    private static Color? Colour(JsonElement json)
    {
        string text = Text(json) ?? "";
        // Anything but # with 6 or 8 characters after it, "#FFF" included, is looked up as a
        // colour's name.
        if (text is not ['#', .. { Length: 6 or 8 } digits])
            return (Color?)AssetCatalogue.Find(text, typeof(Color));

        // Padding makes six digits opaque: FF8000 becomes FF8000FF, which splits into colour
        // FF8000 and alpha 255 / 255 = 1.
        return uint.TryParse(digits.PadRight(8, 'F'), NumberStyles.AllowHexSpecifier, null, out uint rgba)
            ? Color.Hex((int)(rgba >> 8), (rgba & 255) / 255f)
            : null;
    }

    private static object? EnumValue(JsonElement json, Type type)
    {
        string[] names = Text(json)?.Split(',', StringSplitOptions.TrimEntries) ?? [];
        bool isRightCount = names.Length == 1 || (names.Length > 1 && type.IsDefined(typeof(FlagsAttribute), inherit: false));
        // Names are compared exactly, case included, because Enum.Parse alone would also accept a
        // number such as "3".
        return isRightCount && names.All(Enum.GetNames(type).Contains) ? Enum.Parse(type, Text(json)!) : null;
    }

    private static Curve? ReadCurve(JsonElement json)
    {
        float?[][] keys = Array.ConvertAll(Items(json), Numbers);
        // The first key decides the form that the rest must share.
        bool hasSlopes = keys is [{ Length: 4 }, ..];
        if (keys.Length == 0 || keys.Any(key => key.Length != (hasSlopes ? 4 : 2) || key.Contains(null)))
            return null;
        // Times must strictly rise, so two keys at 0.5 are refused. The check above must come
        // first: it rules out empty keys and nulls.
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.First[0] >= pair.Second[0]))
            return null;

        return hasSlopes
            ? new Curve([.. keys.Select(key => new CurveKey((float)key[0]!, (float)key[1]!, (float)key[2]!, (float)key[3]!))])
            : Curve.Smooth([.. keys.Select(key => ((float)key[0]!, (float)key[1]!))]);
    }

    private static Form Pair<T>(string one, Func<JsonElement, T?> read, Func<T, T, object> create) where T : struct =>
        new($"{one}, or a list of two", json =>
        {
            // One value fills both halves: 5 gives (5, 5), whereas [2, 5] gives (2, 5). Trying it
            // first keeps [1, 2, 3] a single vector.
            if (read(json) is { } both)
                return create(both, both);
            return Items(json) is [var a, var b] && read(a) is { } first && read(b) is { } second ? create(first, second) : null;
        });

    /// <param name="Expected">The form in words, for the designer who missed it.</param>
    public sealed record Form(string Expected, Func<JsonElement, object?> Read);
}
