using System.Reflection;

namespace Tarvolen;

/// <summary>Lists and picks the values of an enumeration.</summary>
public static class EnumUtils
{
    /// <summary>The values in the order of their declaration, which need not be their numeric order.</summary>
    public static T[] GetEnumArray<T>() where T : struct, Enum =>
        Array.ConvertAll(typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static), field => (T)field.GetValue(null)!);

    public static T GetRandomEnum<T>() where T : struct, Enum => GetEnumArray<T>().GetRandomItem();

    public static T GetDefaultEnum<T>() where T : struct, Enum => GetEnumArray<T>()[0];

    public static bool IsEnumValid<T>(T value) where T : struct, Enum => Enum.IsDefined(value);
}
