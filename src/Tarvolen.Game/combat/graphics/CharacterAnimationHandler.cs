namespace Tarvolen.Varnholt;

/// <summary>Takes the animation events of the player's character.</summary>
public sealed class CharacterAnimationHandler : Component
{
    private CharacterBehaviour characterBehaviour = null!;

    public void Inititalise(CharacterBehaviour characterBehaviour) => this.characterBehaviour = characterBehaviour;

    public void JumpEnding() => characterBehaviour.SpawnWeapon();
}
