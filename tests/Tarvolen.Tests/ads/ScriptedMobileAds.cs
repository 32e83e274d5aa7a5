/*
 * Stands in for the mobile ads SDK and leaves the timing to the test. Initialize and Load only
 * store their callbacks, which the test fires later through FinishInitializing and AnswerLoad.
 * Banners and full-screen ads share the class Ad, whose flags show what the provider did with it
 * and whose methods Close and FailToShow play the SDK's reports.
 */
namespace Tarvolen.Tests;

/// <summary>A mobile ads SDK that answers only when a test tells it to.</summary>
internal sealed class ScriptedMobileAds : IMobileAdsSdk
{
    public event Action<AppState>? AppStateChanged;

    public Action? FinishInitializing { get; private set; }

    public List<Ad> Banners { get; } = [];

    public List<(FullScreenFormat Format, Action<IFullScreenAd?, string?> Answer)> Loads { get; } = [];

    public int CountLoads(FullScreenFormat format) => Loads.Count(load => load.Format == format);

    /// <summary>
    /// Answers the newest load of the format and throws if none was requested. Answered loads stay
    /// in the list, so CountLoads gives the number ever requested.
    /// </summary>
    public void AnswerLoad(FullScreenFormat format, Ad? ad) => Loads.Last(load => load.Format == format).Answer(ad, ad is null ? "no fill" : null);

    public void ComeToForeground() => AppStateChanged?.Invoke(AppState.Foreground);

    public void SetPauseInBackground(bool pause) { }

    public void ConfigureRequests(bool? isChildDirected, IReadOnlyList<string> testDevices) { }

    public void Initialize(Action onReady) => FinishInitializing = onReady;

    public IBannerAd CreateBanner(string unitId, AdMobContainer.BannerPlacementType size, BannerPosition position)
    {
        Banners.Add(new Ad { Description = $"{unitId} {size} {position}" });
        return Banners[^1];
    }

    public void Load(FullScreenFormat format, string unitId, AdRequest request, Action<IFullScreenAd?, string?> onLoaded) => Loads.Add((format, onLoaded));

    public sealed class Ad : IBannerAd, IFullScreenAd
    {
        public event Action? Closed;

        public event Action<string>? ShowFailed;

        /// <summary>
        /// The empty accessors let the provider subscribe to an event that never fires here.
        /// </summary>
        public event Action? Opened { add { } remove { } }

        public event Action? Clicked { add { } remove { } }

        public event Action? Loaded { add { } remove { } }

        public event Action? ImpressionRecorded { add { } remove { } }

        public event Action<string>? LoadFailed { add { } remove { } }

        public event Action<AdRevenue>? Paid { add { } remove { } }

        public string Description { get; init; } = "";

        public bool CanShow { get; private set; } = true;

        public bool IsVisible { get; private set; }

        public Action? EarnReward { get; private set; }

        /// <summary>
        /// Only raises the event: IsVisible stays true for a full-screen ad that was shown and
        /// closed.
        /// </summary>
        public void Close() => Closed?.Invoke();

        public void FailToShow() => ShowFailed?.Invoke("broken");

        public void Load(AdRequest request) { }

        /// <summary>
        /// A destroyed banner stays hidden, since Destroy has cleared CanShow.
        /// </summary>
        public void Show() => IsVisible = CanShow;

        /// <summary>
        /// A full-screen ad can be shown once, so CanShow drops here. The reward callback is kept
        /// for the test to fire before or after the close.
        /// </summary>
        public void Show(Action? onRewardEarned) => (IsVisible, CanShow, EarnReward) = (true, false, onRewardEarned);

        public void Hide() => IsVisible = false;

        public void Destroy() => IsVisible = CanShow = false;
    }
}
