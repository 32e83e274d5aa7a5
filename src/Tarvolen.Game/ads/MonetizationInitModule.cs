/*
 * Passes one settings object first to the static switches and then to the ads manager.
 */
namespace Tarvolen;

/// <summary>Starts advertising.</summary>
public sealed class MonetizationInitModule : InitModule
{
    internal MonetizationSettings settings = null!;

    public override string ModuleName => "Monetization";

    public override void CreateComponent()
    {
        Monetization.Init(settings);
        AdsManager.Init(settings);
    }
}
