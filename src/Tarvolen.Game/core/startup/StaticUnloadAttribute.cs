namespace Tarvolen;

/// <summary>Marks the method that clears a static service's state.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class StaticUnloadAttribute : Attribute;
