namespace Tarvolen;

/// <summary>The base of offers: a subclass decides when the offer is claimed, and every reward on its entity is then granted.</summary>
public class RewardsHolder : Component
{
    private Reward[] rewards = [];

    public event SimpleCallback? RewardReceived;

    protected bool HasPointlessReward => Array.Exists(rewards, reward => reward.CheckDisableState());

    public void InitializeComponents()
    {
        rewards = [.. Entity.Components.OfType<Reward>()];
        Array.ForEach(rewards, reward => reward.Init());
    }

    public void ApplyRewards()
    {
        Array.ForEach(rewards, reward => reward.ApplyReward());
        RewardReceived?.Invoke();
    }
}
