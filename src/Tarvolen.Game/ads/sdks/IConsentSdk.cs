namespace Tarvolen;

/// <summary>A service that asks for consent to advertising. Each callback runs once, on any thread, with an error message or null.</summary>
public interface IConsentSdk
{
    bool CanRequestAds { get; }

    ConsentRequirementStatus PrivacyOptions { get; }

    void Update(ConsentRequest request, Action<string?> onFinished);

    /// <summary>Finishes when the form has been dismissed, or at once when none is required.</summary>
    void ShowFormIfRequired(Action<string?> onFinished);

    /// <summary>Forgets the stored consent.</summary>
    void Reset();
}

/// <summary>What goes with an update of the consent information.</summary>
public sealed record ConsentRequest(ConsentDebugging? Debugging = null);

/// <summary>Makes the listed devices behave as if they were in a region.</summary>
public sealed record ConsentDebugging(DebugGeography Geography, IReadOnlyList<string> TestDevices);
