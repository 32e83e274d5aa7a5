namespace Tarvolen;

/// <summary>Whether banners and interstitials are still shown. Rewarded videos are never affected.</summary>
public sealed class AdSave : ISaveObject
{
    public bool IsForcedAdEnabled = true;

    public void Flush() { }
}
