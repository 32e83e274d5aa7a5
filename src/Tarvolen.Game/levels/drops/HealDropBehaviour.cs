using Tarvolen.Varnholt;

namespace Tarvolen.LevelSystem;

/// <summary>A heal pack, which stays on the ground while the player is unhurt.</summary>
public sealed class HealDropBehaviour : BaseDropBehavior
{
    private int amount;

    public void SetData(int amount) => this.amount = amount;

    public override bool IsPickable(CharacterBehaviour characterBehaviour) => !characterBehaviour.FullHealth;

    public override void ApplyReward(bool autoReward = false) => Player?.Heal(amount);
}
