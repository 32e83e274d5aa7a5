/*
 * Supplies PrivacyLink to SettingsLegalButton, which hides the row when it is empty.
 */
namespace Tarvolen;

/// <summary>Opens the privacy policy.</summary>
public sealed class SettingsPrivacyButton : SettingsLegalButton
{
    protected override string LinkIn(MonetizationSettings settings) => settings.PrivacyLink;
}
