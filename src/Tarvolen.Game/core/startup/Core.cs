namespace Tarvolen;

/// <summary>Questions about the services that the start-up modules have started.</summary>
public static class Core
{
    public static bool IsMonetizationActive() => Monetization.IsActive;
}
