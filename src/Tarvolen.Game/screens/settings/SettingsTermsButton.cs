namespace Tarvolen;

/// <summary>Opens the terms of use.</summary>
public sealed class SettingsTermsButton : SettingsLegalButton
{
    protected override string LinkIn(MonetizationSettings settings) => settings.TermsOfUseLink;
}
