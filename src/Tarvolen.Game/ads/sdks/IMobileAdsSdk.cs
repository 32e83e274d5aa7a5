namespace Tarvolen;

/// <summary>An ad network that hands out an object for each ad. Its callbacks and events come on any thread.</summary>
public interface IMobileAdsSdk
{
    event Action<AppState> AppStateChanged;

    void SetPauseInBackground(bool pause);

    /// <summary>Applies to all later requests.</summary>
    /// <param name="isChildDirected">Null leaves it unspecified.</param>
    void ConfigureRequests(bool? isChildDirected, IReadOnlyList<string> testDevices);

    void Initialize(Action onReady);

    IBannerAd CreateBanner(string unitId, AdMobContainer.BannerPlacementType size, BannerPosition position);

    /// <summary>Calls back exactly once, with an ad or with an error message.</summary>
    void Load(FullScreenFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, string?> onLoaded);
}

/// <summary>Whether the player is looking at the application.</summary>
public enum AppState { Background, Foreground }

/// <summary>The kinds of ad that cover the screen.</summary>
public enum FullScreenFormat { Interstitial, Rewarded, AppOpen }

/// <summary>One request for an ad. The game sends no targeting data with it.</summary>
public sealed class AdRequest;

/// <summary>What an ad earned.</summary>
public readonly record struct AdRevenue(long Value, string CurrencyCode);

/// <summary>What every ad of an <see cref="IMobileAdsSdk"/> has.</summary>
public interface IAd
{
    event Action<AdRevenue> Paid;

    event Action Clicked;

    /// <summary>The ad's full-screen content went away.</summary>
    event Action Closed;

    void Destroy();
}

/// <summary>A banner view.</summary>
public interface IBannerAd : IAd
{
    event Action Loaded;

    event Action<string> LoadFailed;

    void Load(AdRequest request);

    void Show();

    void Hide();
}

/// <summary>A loaded ad that covers the screen, and can be shown once.</summary>
public interface IFullScreenAd : IAd
{
    event Action Opened;

    event Action ImpressionRecorded;

    event Action<string> ShowFailed;

    /// <summary>False once it has been shown or has expired.</summary>
    bool CanShow { get; }

    /// <param name="onRewardEarned">For a rewarded video; it may come before or after <see cref="IAd.Closed"/>.</param>
    void Show(Action? onRewardEarned = null);
}
