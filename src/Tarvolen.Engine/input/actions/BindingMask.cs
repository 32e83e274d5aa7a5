namespace Tarvolen.Engine;

/// <summary>Picks bindings; whatever it leaves open matches everything.</summary>
public sealed record BindingMask(string? Group = null, string? Path = null, string? Action = null)
{
    internal bool Matches(string action, ActionBinding binding) =>
        (Group is null || binding.Groups.Contains(Group)) && (Path is null || Path == binding.Path) && (Action is null || Action == action);
}
