namespace Tarvolen;

/// <summary>Consent in a build without an ad network: no data leaves the machine, so there is nothing to ask.</summary>
public sealed class NoFormConsent : IConsentSdk
{
    public bool CanRequestAds => true;

    public ConsentRequirementStatus PrivacyOptions => ConsentRequirementStatus.NotRequired;

    public void Update(ConsentRequest request, Action<string?> onFinished) => onFinished(null);

    public void ShowFormIfRequired(Action<string?> onFinished) => onFinished(null);

    public void Reset() { }
}
