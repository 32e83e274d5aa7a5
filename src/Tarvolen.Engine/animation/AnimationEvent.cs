namespace Tarvolen.Engine;

/// <summary>A call that a clip makes on the animator's entity, a fraction of the way through.</summary>
internal readonly record struct AnimationEvent(float Progress, Action<Entity> Raise);
