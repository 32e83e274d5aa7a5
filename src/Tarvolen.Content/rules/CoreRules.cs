/*
 * Registers checks on the project's modules, the tween counts and the currency table with a
 * DataReader, which hands each rule the object and the place to report at. Modules are compared by
 * name, and their position in the list counts as their order of start-up.
 */
namespace Tarvolen.Content;

/// <summary>The rules that the module list and the currency table must keep.</summary>
internal static class CoreRules
{
    private static readonly string[] ReadersOfTheSave = ["Audio Controller", "Currencies", "Haptic", "Monetization", "Game Settings"];

    public static void AddTo(DataReader reader)
    {
        reader.Rule<ProjectInitSettings>(CheckModules);
        reader.Rule<TweenInitModule>((module, place) =>
        {
            place.Require(module.tweensUpdateCount >= 0 && module.tweensFixedUpdateCount >= 0 && module.tweensLateUpdateCount >= 0,
                "a number of tweens cannot be negative");
        });
        reader.Rule<CurrencyDatabase>((database, place) =>
        {
            // Counting to exactly 1 catches a currency type that is missing as well as one that is
            // listed twice.
            foreach (CurrencyType type in Enum.GetValues<CurrencyType>())
                place.Require(database.Currencies.Count(currency => currency.CurrencyType == type) == 1, $"{type} must be listed exactly once");
        });
    }

    private static void CheckModules(ProjectInitSettings settings, DataPlace place)
    {
        List<string> names = [.. settings.Modules.OfType<InitModule>().Select(module => module.ModuleName)];
        foreach (string name in (string[])["Save Controller", "Tween", "Currencies", "Audio Controller", "Control Manager", "Game Settings"])
            place.Require(names.Contains(name), $"the module \"{name}\" is missing");
        foreach ((string name, int count) in names.CountBy(name => name))
            place.Require(count == 1, $"the module \"{name}\" is listed {count} times");
        // Only names ahead of the save module are looked at. If it is missing, IndexOf gives -1
        // and Take yields nothing, so the list gets the "missing" message above without a second
        // one about order.
        foreach (string name in names.Take(names.IndexOf("Save Controller")).Intersect(ReadersOfTheSave))
            place.Report($"the module \"{name}\" reads the save, so it must come after \"Save Controller\"");
        place.Require(!names.Take(names.IndexOf("Currencies")).Contains("Game Settings"),
            "the module \"Game Settings\" makes the currencies' drops, so it must come after \"Currencies\"");
    }
}
