namespace Tarvolen;

/// <summary>The loading step that gathers the player's consent to advertising.</summary>
public sealed class UMPLoadingTask(MonetizationSettings settings) : LoadingTask
{
    public ConsentRequest GetRequestParameters() => settings.AdsSettings is { UMPDebugMode: true } ads
        ? new ConsentRequest(new ConsentDebugging(ads.UMPDebugGeography, settings.TestDevices))
        : new ConsentRequest();

    public override void OnTaskActivated()
    {
        if (settings.AdsSettings is not { IsUMPEnabled: true })
        {
            AdsLog.Verbose("UMP is disabled. Task is skipped.");
            CompleteTask(CompleteStatus.Skipped);
            return;
        }

        // Stored consent lets the game go on at once; it is still refreshed behind it.
        if (AdSdks.Consent.CanRequestAds)
        {
            AdsLog.Verbose("UMP is already completed, ad can be loaded.");
            CompleteTask(CompleteStatus.Completed);
        }

        AdSdks.Consent.Update(GetRequestParameters(), error => AdsManager.CallEventInMainThread(() => OnConsentUpdated(error)));
    }

    private void OnConsentUpdated(string? error)
    {
        if (error is not null)
            Fail($"Failed to gather consent: {error}");
        else
            AdSdks.Consent.ShowFormIfRequired(formError => AdsManager.CallEventInMainThread(() => OnFormDismissed(formError)));
    }

    private void OnFormDismissed(string? error)
    {
        if (error is not null)
        {
            Fail($"Failed to show consent: {error}");
        }
        else if (AdSdks.Consent.CanRequestAds)
        {
            AdsLog.Verbose("UMP successfully completed, now ads can be loaded.");
            CompleteTask(CompleteStatus.Completed);
        }
        else
        {
            // Not an error of the game's: the player was asked, and ads stay off for this run.
            AdsLog.Warning("Consent form dismissed, but ads still can't be requested. No ads until the game restarts.");
            CompleteTask(CompleteStatus.Failed);
        }
    }

    private void Fail(string message)
    {
        AdsLog.Error(message);
        CompleteTask(CompleteStatus.Failed);
    }
}
