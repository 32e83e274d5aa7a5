namespace Tarvolen;

/// <summary>The loading step that would ask for permission to track. This platform has no such prompt, so it is skipped.</summary>
public sealed class IDFALoadingTask(MonetizationSettings settings) : LoadingTask
{
    public MonetizationSettings Settings => settings;

    /// <summary>Without a prompt there is no answer to wait for.</summary>
    public void CheckStatus() { }

    public override void OnTaskActivated() => CompleteTask(CompleteStatus.Skipped);
}
