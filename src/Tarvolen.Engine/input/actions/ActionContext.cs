namespace Tarvolen.Engine;

/// <summary>What an action's callback is told. A button's value is 1 in x while it is held.</summary>
public readonly record struct ActionContext(InputAction Action, ActionPhase Phase, Vector2 Value);

/// <summary>The steps of an action: its control leaves rest, it takes effect, and its control comes back to rest.</summary>
public enum ActionPhase { Started, Performed, Canceled }
