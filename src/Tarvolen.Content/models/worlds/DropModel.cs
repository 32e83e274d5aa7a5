namespace Tarvolen.Content;

/// <summary>The look of a pickup.</summary>
/// <param name="Root">Carries the animator.</param>
/// <param name="Holder">The part that hovers; whatever else the pickup shows goes under it.</param>
public sealed record DropModel(Entity Root, Transform Holder);
