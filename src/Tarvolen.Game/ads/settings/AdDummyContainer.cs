namespace Tarvolen;

/// <summary>The options of the built-in provider.</summary>
public sealed class AdDummyContainer
{
    internal BannerPosition bannerPosition;
    internal AdDummyLook? look;

    public BannerPosition BannerPosition => bannerPosition;

    public AdDummyLook? Look => look;
}
