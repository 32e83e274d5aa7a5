namespace Tarvolen.Engine;

/// <summary>A transform or a component: either leads to its entity.</summary>
public interface IEntityPart
{
    Entity Entity { get; }
}
