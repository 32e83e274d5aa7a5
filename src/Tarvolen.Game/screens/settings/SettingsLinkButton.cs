namespace Tarvolen;

/// <summary>A row that opens a web address in the browser.</summary>
public class SettingsLinkButton : SettingsButtonBase
{
    internal string url = "";

    public override void Init() { }

    public override void OnClick()
    {
        if (string.IsNullOrEmpty(url))
            return;

        // The system would as readily open a file or start a program, so only web addresses are handed to it.
        if (!Uri.TryCreate(url, UriKind.Absolute, out Uri? address) || address.Scheme is not ("http" or "https"))
            Log.Error($"[Settings]: \"{url}\" is not an http or https address, and is not opened.");
        else if (!Platform.Host.OpenInBrowser(address))
            Log.Warning($"[Settings]: There is no browser to open \"{url}\" in.");
        AudioController.PlayButtonSound();
    }
}
