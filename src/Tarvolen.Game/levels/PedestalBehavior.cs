using Tarvolen.LevelSystem;

namespace Tarvolen.Varnholt;

/// <summary>Shows the selected character with its current weapon in the menu.</summary>
public sealed class PedestalBehavior : Component
{
    internal CharacterBehaviour characterBehaviour = null!;

    public void Init()
    {
        Loadout.ApplyTo(characterBehaviour);
        characterBehaviour.DisableAgent();
    }
}
