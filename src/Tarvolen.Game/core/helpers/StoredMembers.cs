using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json.Serialization;

namespace Tarvolen;

/// <summary>
/// The members of a record that JSON holds, in the save file and the data files alike: its public and internal fields and
/// settable auto-properties, plus private ones marked <c>[JsonInclude]</c>, less any marked <c>[JsonIgnore]</c>.
/// </summary>
internal static class StoredMembers
{
    private const BindingFlags DECLARED = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Each member's key and the field that holds it; those of base classes come first.</summary>
    public static IEnumerable<(string Name, FieldInfo Field)> Of(Type type)
    {
        IEnumerable<(string, FieldInfo)> inherited = type.BaseType is null ? [] : Of(type.BaseType);
        return inherited.Concat(
            from field in type.GetFields(DECLARED)
            let member = PropertyBackedBy(field) ?? (MemberInfo)field
            where !member.IsDefined(typeof(JsonIgnoreAttribute)) && (member.IsDefined(typeof(JsonIncludeAttribute)) || IsOpen(member))
            select (member.Name, field));
    }

    /// <summary>A record with its defaults; one that has no constructor without arguments starts zeroed.</summary>
    /// <remarks>
    /// Made through <see cref="Activator"/>, which calls the constructor directly: invoking the constructor's
    /// <see cref="ConstructorInfo"/> compiles a stub for each type that is made more than once, which made reading the
    /// data at start-up a good deal slower.
    /// </remarks>
    public static object Create(Type type) =>
        type.GetConstructor(DECLARED, Type.EmptyTypes) is null ? RuntimeHelpers.GetUninitializedObject(type) : Activator.CreateInstance(type, nonPublic: true)!;

    private static PropertyInfo? PropertyBackedBy(FieldInfo field) =>
        Array.Find(field.DeclaringType!.GetProperties(DECLARED), property => field.Name == $"<{property.Name}>k__BackingField");

    private static bool IsOpen(MemberInfo member) => member
        is FieldInfo { IsPublic: true } or FieldInfo { IsAssembly: true } or FieldInfo { IsFamilyOrAssembly: true }
        or PropertyInfo { SetMethod: { IsPublic: true } or { IsAssembly: true } };
}
