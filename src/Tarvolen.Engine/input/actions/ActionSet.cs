using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tarvolen.Engine;

/// <summary>Named actions and the controls that trigger them, read from JSON and grouped into maps that are switched on together.</summary>
public sealed class ActionSet
{
    private static readonly JsonSerializerOptions format = new(JsonSerializerDefaults.Web)
    {
        Converters = { new JsonStringEnumConverter() },
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    };

    public required string Name { get; init; }

    public required IReadOnlyList<ActionMap> Maps { get; init; }

    public required IReadOnlyList<ControlScheme> ControlSchemes { get; init; }

    /// <summary>When set, only the bindings that it matches are read.</summary>
    [JsonIgnore]
    public BindingMask? BindingMask { get; set; }

    /// <summary>When set, only these devices are read.</summary>
    [JsonIgnore]
    public IReadOnlyCollection<DeviceKind>? Devices { get; set; }

    public IEnumerable<InputAction> Actions => Maps.SelectMany(map => map.Actions);

    /// <summary>Every binding, each composite followed by its parts.</summary>
    public IEnumerable<ActionBinding> Bindings => Maps.SelectMany(map => map.Bindings).SelectMany(binding => binding.Parts.Prepend(binding));

    public static ActionSet FromJson(string json)
    {
        ActionSet set = JsonSerializer.Deserialize<ActionSet>(json, format) ?? throw new JsonException("The action set is empty.");
        foreach (ActionMap map in set.Maps)
        {
            foreach (ActionBinding binding in map.Bindings)
                map.RequireAction(binding.Action).Bind(new BoundControl(set, binding));
        }

        return set;
    }

    public ActionMap RequireMap(string name) =>
        Maps.FirstOrDefault(map => map.Name == name) ?? throw new KeyNotFoundException($"\"{Name}\" has no map \"{name}\".");

    /// <param name="name">An action's name, or "Map/Action".</param>
    public InputAction? FindAction(string name) =>
        Maps.SelectMany(map => map.Actions.Where(action => action.Name == name || $"{map.Name}/{action.Name}" == name)).FirstOrDefault();

    /// <summary>The first binding that the mask matches, and the action that it triggers.</summary>
    public ActionBinding? FindBinding(BindingMask mask, out InputAction? action)
    {
        foreach (ActionMap map in Maps)
        {
            foreach (ActionBinding binding in map.Bindings)
            {
                if (binding.Parts.Prepend(binding).FirstOrDefault(part => mask.Matches(binding.Action, part)) is not { } found)
                    continue;

                action = map.RequireAction(binding.Action);
                return found;
            }
        }

        action = null;
        return null;
    }
}
