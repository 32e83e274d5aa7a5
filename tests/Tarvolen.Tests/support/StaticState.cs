using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tarvolen.Tests;

/// <summary>
/// Puts the game's static services back as a new process has them: every assignable static field gets its first
/// value again, and every static collection that began empty is emptied.
/// </summary>
internal sealed class StaticState
{
    private const BindingFlags STATICS = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly List<Action> resets = [];

    public StaticState(Assembly assembly)
    {
        IEnumerable<FieldInfo> fields = assembly.GetTypes()
            .Where(type => !type.ContainsGenericParameters && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.FullName!.Contains('<'))
            .SelectMany(type => type.GetFields(STATICS))
            .Where(field => !field.IsLiteral);

        foreach (FieldInfo field in fields)
        {
            object? first = field.GetValue(null);
            if (!field.IsInitOnly)
                resets.Add(() => field.SetValue(null, first));
            if (first?.GetType().GetProperty("Count")?.GetValue(first) is 0 && first.GetType().GetMethod("Clear", []) is { } clear)
                resets.Add(() => clear.Invoke(first, null));
        }
    }

    public void Restore() => resets.ForEach(reset => reset());
}
