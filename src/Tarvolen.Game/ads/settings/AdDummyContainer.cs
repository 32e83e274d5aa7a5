namespace Tarvolen;

/// <summary>The options of the built-in provider.</summary>
public sealed class AdDummyContainer
{
    internal BannerPosition bannerPosition;

    public BannerPosition BannerPosition => bannerPosition;
}
