using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Tarvolen;

/// <summary>Turns save records into JSON and back. Missing keys keep their defaults, and unknown ones are ignored.</summary>
internal static class SaveJson
{
    private static readonly JsonSerializerOptions options = new()
    {
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { UseStoredMembers } },
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static string Write(ISaveObject record) => JsonSerializer.Serialize(record, record.GetType(), options);

    /// <summary>
    /// Writes a new record of every kind once, and throws the text away, so that the first save in play, at a level's end,
    /// finds each kind already looked over: the serializer studies a type by reflection the first time it meets it. May be
    /// called from any thread.
    /// </summary>
    public static void Prepare()
    {
        foreach (Type type in typeof(ISaveObject).Assembly.GetTypes())
        {
            if (type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(ISaveObject)))
                _ = Write((ISaveObject)Activator.CreateInstance(type)!);
        }
    }

    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, options) ?? throw new JsonException("The record is null.");

    private static void UseStoredMembers(JsonTypeInfo info)
    {
        if (info.Kind != JsonTypeInfoKind.Object)
            return;

        info.CreateObject = () => StoredMembers.Create(info.Type);
        info.Properties.Clear();
        foreach ((string name, FieldInfo field) in StoredMembers.Of(info.Type))
        {
            JsonPropertyInfo property = info.CreateJsonPropertyInfo(field.FieldType, name);
            property.Get = field.GetValue;

            // A stored null keeps the default, so that a damaged entry cannot take a record's list away.
            property.Set = (record, value) => field.SetValue(record, value ?? field.GetValue(record));
            info.Properties.Add(property);
        }
    }
}
