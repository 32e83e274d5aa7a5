namespace Tarvolen;

/// <summary>Gives the ads manager its turn in every frame.</summary>
public sealed class AdEventExecutor : Component
{
    protected override void OnFrame() => AdsManager.Update();
}
