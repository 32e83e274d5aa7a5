using System.Reflection;

namespace Tarvolen.Content;

/// <summary>
/// What data can name: every public static property or field of this assembly's static classes, written as in code, such as
/// "Icons.Coin". Templates, sprites and clips are built by code, so this is how data gets at them.
/// </summary>
internal static class AssetCatalogue
{
    private const BindingFlags PUBLIC_STATIC = BindingFlags.Public | BindingFlags.Static;

    /// <summary>The asset of that name and type, or null.</summary>
    public static object? Find(string name, Type type)
    {
        if (name.Split('.') is not [string className, string memberName] || !className.All(char.IsLetterOrDigit))
            return null;

        Type? source = typeof(AssetCatalogue).Assembly.GetType($"{typeof(AssetCatalogue).Namespace}.{className}");
        return source?.GetMember(memberName, PUBLIC_STATIC) switch
        {
            [PropertyInfo property] when property.PropertyType.IsAssignableTo(type) => property.GetValue(null),
            [FieldInfo field] when field.FieldType.IsAssignableTo(type) => field.GetValue(null),
            _ => null,
        };
    }
}
