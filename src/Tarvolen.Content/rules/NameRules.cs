using System.Reflection;

namespace Tarvolen.Content;

/// <summary>The rule that every effect, floating text and easing that the code asks for by name is there where it asks.</summary>
internal static class NameRules
{
    private const BindingFlags STATIC = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly (AskedName Name, string Asker)[] asked =
    [
        .. from type in typeof(AskedName).Assembly.GetTypes()
           from field in type.GetFields(STATIC)
           where field.FieldType == typeof(AskedName) && field.IsInitOnly
           select ((AskedName)field.GetValue(null)!, $"{type.Name}.{field.Name}"),
    ];

    /// <summary>
    /// Finds the names asked for on a worker, beside the reading of the data, which is the longest wait before the loading
    /// screen: it goes over every field of the game's classes, and took some twenty milliseconds of the data's checks.
    /// </summary>
    public static void FindAskedInBackground() => Task.Run(static () => asked.Length);

    public static void AddTo(DataReader reader) => reader.Rule<TweenInitModule>((module, place) =>
    {
        foreach ((AskedName name, string asker) in Of(NameRegistry.Easing))
        {
            place["customEasingFunctions"].Require(module.customEasingFunctions.Any(easing => easing.Name == name.Name),
                $"the easing \"{name}\" is missing, which {asker} asks for");
        }
    });

    /// <exception cref="DataException">A scene lacks a name that is asked for in it.</exception>
    public static void CheckScenes(params (string Scene, Func<NameRegistry, IEnumerable<string>> Names)[] scenes)
    {
        List<string> mistakes = [];
        foreach ((string scene, Func<NameRegistry, IEnumerable<string>> names) in scenes)
        {
            var place = new DataPlace(mistakes, $"the scene \"{scene}\"");
            foreach (NameRegistry registry in Enum.GetValues<NameRegistry>())
            {
                HashSet<string> held = [.. names(registry)];
                foreach ((AskedName name, string asker) in Of(registry))
                {
                    if (name.Scenes.Contains(scene))
                        place.Require(held.Contains(name.Name), $"there is no {Describe(registry)} \"{name}\", which {asker} asks for");
                }
            }
        }

        if (mistakes.Count > 0)
            throw new DataException(mistakes);
    }

    private static IEnumerable<(AskedName Name, string Asker)> Of(NameRegistry registry) => asked.Where(entry => entry.Name.Registry == registry);

    private static string Describe(NameRegistry registry) => registry switch
    {
        NameRegistry.Effect => "effect",
        NameRegistry.FloatingText => "floating text",
        _ => "easing",
    };
}
