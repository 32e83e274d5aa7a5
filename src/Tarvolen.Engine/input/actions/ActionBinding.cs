namespace Tarvolen.Engine;

/// <summary>Ties an action to one control or, as a composite, to controls for the four directions.</summary>
public sealed class ActionBinding
{
    public required Guid Id { get; init; }

    /// <summary>Empty for a part, which serves its composite's action.</summary>
    public string Action { get; init; } = "";

    /// <summary>A composite's name, or a part's direction: "up", "down", "left" or "right".</summary>
    public string Name { get; init; } = "";

    /// <summary>"Device/control"; for a composite, its type.</summary>
    public required string Path { get; init; }

    /// <summary>The binding groups of the control schemes that it belongs to.</summary>
    public IReadOnlyList<string> Groups { get; init; } = [];

    public IReadOnlyList<ActionBinding> Parts { get; init; } = [];
}
