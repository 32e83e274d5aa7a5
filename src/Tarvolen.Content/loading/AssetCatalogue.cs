using System.Reflection;

namespace Tarvolen.Content;

/// <summary>
/// What data can name: every public static property or field of this assembly's static classes, written as in code, such as
/// "Icons.Coin". Templates, sprites and clips are built by code, so this is how data gets at them.
/// </summary>
internal static class AssetCatalogue
{
    private const BindingFlags PUBLIC_STATIC = BindingFlags.Public | BindingFlags.Static;
    private const int MOST_NAME_LENGTH = 64;

    /// <summary>
    /// Has workers make, beside the reading of the data, every asset that the data files in a folder name, so that the reading
    /// finds them made, or waits for them. Many are built or painted when first asked for, and the reading, which asked for
    /// them one after another, decides when the game can start. A name is taken wherever one of the files holds a text of
    /// its form; what a file misnames, or an asset that cannot be made, is left for the reading to report.
    /// </summary>
    public static void MakeNamedInBackground(string folder) => Task.Run(() =>
    {
        foreach (string file in Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories))
        {
            string[] texts = File.ReadAllText(file).Split('"');
            for (int i = 1; i < texts.Length; i += 2)
            {
                string name = texts[i];
                if (name.Length < MOST_NAME_LENGTH && !name.EndsWith(".json") && name.Contains('.') && char.IsAsciiLetterUpper(name[0]))
                    Task.Run(() => Find(name, typeof(object)));
            }
        }
    });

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
