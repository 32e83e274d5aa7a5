namespace Tarvolen;

/// <summary>Something that an offer grants. It sits on the same entity as the offer's <see cref="RewardsHolder"/>.</summary>
public abstract class Reward : Component
{
    /// <summary>Prepares the reward's display.</summary>
    public virtual void Init() { }

    public abstract void ApplyReward();

    /// <summary>True when the reward no longer makes sense, so that its offer should be hidden.</summary>
    public virtual bool CheckDisableState() => false;
}
