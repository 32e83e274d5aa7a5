/*
 * Keeps a mode's actions together, so that they are found by exact name and switched on or off at
 * once.
 */
namespace Tarvolen.Engine;

/// <summary>The actions of one mode of play, with their bindings.</summary>
public sealed record ActionMap(string Name, Guid Id, IReadOnlyList<InputAction> Actions, IReadOnlyList<ActionBinding> Bindings)
{
    /// <summary>
    /// One enabled action is enough; a map without actions is never enabled.
    /// </summary>
    public bool IsEnabled => Actions.Any(action => action.IsEnabled);

    public InputAction RequireAction(string name) =>
        Actions.FirstOrDefault(action => action.Name == name) ?? throw new KeyNotFoundException($"The map \"{Name}\" has no action \"{name}\".");

    public void SetEnabled(bool isEnabled)
    {
        foreach (InputAction action in Actions)
            action.SetEnabled(isEnabled);
    }
}
