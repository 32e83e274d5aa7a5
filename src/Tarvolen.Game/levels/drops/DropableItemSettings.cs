/*
 * Starts with empty arrays rather than null, and its properties return those same arrays, so
 * callers share their elements.
 */
namespace Tarvolen.LevelSystem;

/// <summary>The authored pickup templates and throws.</summary>
public sealed class DropableItemSettings
{
    internal CustomDropItem[] customDropItems = [];
    internal DropAnimation[] dropAnimations = [];

    public CustomDropItem[] CustomDropItems => customDropItems;

    public DropAnimation[] DropAnimations => dropAnimations;
}
