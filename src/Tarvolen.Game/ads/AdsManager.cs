/*
 * Starts advertising and keeps it running. Init reads the settings and the save, registers the
 * handlers in use, and runs the consent and tracking tasks one after another; when none is left,
 * InitializeModules starts the handlers. If asked to, it then starts a routine that retries
 * LoadFirstAds until each kind of ad in use has a ready handler. Update, called every frame by
 * AdEventExecutor, drains mainThreadEvents and can show interstitials on schedule. Ad calls find
 * their handler through ReadyHandler. UnloadStatic lets Init run again.
 */
namespace Tarvolen;

/// <summary>
/// The one way to advertising. This file starts the providers and carries their reports to the main thread; the others
/// hold the ads themselves and consent. Only <see cref="CallEventInMainThread"/> may be called from another thread.
/// </summary>
public static partial class AdsManager
{
    /// <summary>Not enforced: a network may come back at any time, so the first ads are tried for until they load.</summary>
    public const int INIT_ATTEMPTS_AMOUNT = 30;

    private const string FIRST_LAUNCH_PREFS = "FIRST_LAUNCH";
    public const string SAVE_KEY = "advertisement_forced_ad";
    private const float FIRST_ADS_DELAY = 1;

    /// <summary>
    /// Holds only handlers that the settings use, in the order in which ActivateProviders adds
    /// them; they are initialised in that order too.
    /// </summary>
    private static readonly OrderedDictionary<AdProvider, AdProviderHandler> advertisingActiveModules = [];
    /// <summary>
    /// Shared between threads, so every access locks the queue itself.
    /// </summary>
    private static readonly Queue<SimpleCallback> mainThreadEvents = [];
    private static readonly Queue<LoadingTask> loadingTasks = [];
    private static bool isModuleInitialized;
    private static bool isFirstAdLoaded;
    private static Routine? firstAdsRoutine;
    private static AdSave? save;

    public delegate void AdsModuleCallback(AdProvider provider);

    public delegate void AdsEventsCallback(AdProvider provider, AdType type);

    public static event AdsModuleCallback? AdProviderInitialized;

    public static event AdsEventsCallback? AdLoaded;

    public static event AdsEventsCallback? AdDisplayed;

    public static event AdsEventsCallback? AdClosed;

    public static AdsSettings? Settings { get; private set; }

    public static void Init(MonetizationSettings monetizationSettings)
    {
        if (isModuleInitialized)
        {
            AdsLog.Warning("Module already exists!");
            return;
        }

        // Must be set before ActivateProviders, because IsModuleEnabled turns down every provider
        // until it is.
        isModuleInitialized = true;
        isFirstAdLoaded = false;
        Settings = monetizationSettings.AdsSettings;
        // Fetched ahead of the settings check, so IsForcedAdEnabled answers from the save even
        // when there are no settings.
        save = SaveController.GetSaveObject<AdSave>(SAVE_KEY);
        if (Settings is null)
        {
            AdsLog.Error("Settings don't exist!");
            return;
        }

        // A missing key marks a first launch, which has its own delay before the first
        // interstitial. The key is written straight away, so the next launch takes
        // InterstitialStartDelay.
        bool isFirstLaunch = !Preferences.HasKey(FIRST_LAUNCH_PREFS);
        SetInterstitialDelayTime(isFirstLaunch ? Settings.InterstitialFirstStartDelay : Settings.InterstitialStartDelay);
        if (isFirstLaunch)
            Preferences.SetInt(FIRST_LAUNCH_PREFS, 1);

        Initializer.Root.Add<AdEventExecutor>();
        ActivateProviders(monetizationSettings);

        if (Settings.IsUMPEnabled)
            loadingTasks.Enqueue(new UMPLoadingTask(monetizationSettings));
        if (Settings.IsIDFAEnabled)
            loadingTasks.Enqueue(new IDFALoadingTask(monetizationSettings));
        if (!TryAddNextLoadingTask())
            InitializeModules(Settings.LoadAdsOnStart);
    }

    /// <summary>True when the settings choose this provider for some kind of ad.</summary>
    public static bool IsModuleEnabled(AdProvider provider) =>
        Monetization.IsActive && isModuleInitialized && provider != AdProvider.Disable && Settings?.Uses(provider) == true;

    /// <summary>
    /// Registered is not yet usable: InitAsync may still be running, which IsModuleInititalized
    /// tells apart.
    /// </summary>
    public static bool IsModuleActive(AdProvider provider) => advertisingActiveModules.ContainsKey(provider);

    public static bool IsModuleInititalized(AdProvider provider) => GetAdProvider(provider) is { IsInitialized: true };

    public static AdProviderHandler? GetAdProvider(AdProvider provider) => advertisingActiveModules.GetValueOrDefault(provider);

    public static void OnProviderInitialized(AdProvider provider) => AdProviderInitialized?.Invoke(provider);

    public static void OnProviderAdLoaded(AdProvider provider, AdType type) => AdLoaded?.Invoke(provider, type);

    public static void OnProviderAdDisplayed(AdProvider provider, AdType type) => Relay(AdDisplayed, provider, type);

    public static void OnProviderAdClosed(AdProvider provider, AdType type) => Relay(AdClosed, provider, type);

    public static void CallEventInMainThread(SimpleCallback? callback)
    {
        if (callback is null)
            return;

        lock (mainThreadEvents)
            mainThreadEvents.Enqueue(callback);
    }

    public static void TryToLoadFirstAds()
    {
        // The routine is kept after it ends, so this works once until UnloadStatic clears it.
        if (firstAdsRoutine is not null)
            return;

        AdsLog.Info("Loading first ads..");
        firstAdsRoutine = Tween.InvokeCoroutine(LoadFirstAdsWhenReady());
    }

    [StaticUnload]
    public static void UnloadStatic()
    {
        isModuleInitialized = isFirstAdLoaded = waitingForRewardVideoCallback = false;
        isBannerActive = true;
        lastInterstitialTime = 0;
        Settings = null;
        save = null;
        firstAdsRoutine?.Stop();
        firstAdsRoutine = null;
        interstitalCallback = rewardedVideoCallback = null;
        AdLoaded = AdDisplayed = AdClosed = null;
        AdProviderInitialized = null;
        ForcedAdDisabled = null;
        InterstitialConditions = null;
        // Init adds the handlers again, and Add would throw on a provider that is still
        // registered.
        advertisingActiveModules.Clear();
        loadingTasks.Clear();
        lock (mainThreadEvents)
            mainThreadEvents.Clear();
    }

    internal static void Update()
    {
        if (!isModuleInitialized)
            return;

        // A callback that queues another one has it run in this same loop, before the frame goes
        // on.
        while (TakeEvent() is { } callback)
            Log.Guard(static callback => callback(), callback);

        // The delay restarts whether or not an ad was shown, so a refused attempt is not repeated
        // each frame: with a delay of 30, a try at 100 is followed by the next after 130.
        if (Settings is { AutoShowInterstitial: true } && lastInterstitialTime < Clock.Time)
        {
            ShowInterstitial(null);
            ResetInterstitialDelayTime();
        }
    }

    private static SimpleCallback? TakeEvent()
    {
        // The lock is let go before the callback runs, so a slow one does not hold up threads that
        // want to queue more.
        lock (mainThreadEvents)
            return mainThreadEvents.TryDequeue(out SimpleCallback? callback) ? callback : null;
    }

    private static void Relay(AdsEventsCallback? listeners, AdProvider provider, AdType type)
    {
        listeners?.Invoke(provider, type);
        // Displayed and closed both restart the delay, so it ends up counted from the closing, for
        // rewarded videos too. It comes after the listeners and overrides a delay they set.
        if (type != AdType.Banner)
            ResetInterstitialDelayTime();
    }

    private static void ActivateProviders(MonetizationSettings monetizationSettings)
    {
        foreach (AdProviderHandler handler in (AdProviderHandler[])[new AdDummyHandler(), new AdMobHandler(), new KorbelAdsLegacyHandler()])
        {
            if (!IsModuleEnabled(handler.ProviderType))
                continue;

            handler.LinkSettings(monetizationSettings);
            advertisingActiveModules.Add(handler.ProviderType, handler);
        }

        WarnIfInactive(AdType.Banner, "Banner");
        WarnIfInactive(AdType.Interstitial, "Interstitial");
        WarnIfInactive(AdType.RewardedVideo, "Rewarded Video");
    }

    private static void WarnIfInactive(AdType type, string title)
    {
        // The settings can name a provider that has no handler in ActivateProviders; calls for
        // that kind of ad then find none.
        if (IsServed(type) && !IsModuleActive(ProviderOf(type)))
            AdsLog.Verbose($"{title} type ({ProviderOf(type)}) is selected, but isn't active!", LogLevel.Warning);
    }

    private static bool TryAddNextLoadingTask()
    {
        if (!loadingTasks.TryDequeue(out LoadingTask? task))
            return false;

        // Subscribed before the task is handed over, so that its completion cannot be missed.
        task.OnTaskCompleted += LoadingTaskCompleted;
        GameLoading.AddTask(task);
        return true;
    }

    private static void LoadingTaskCompleted(LoadingTask.CompleteStatus status)
    {
        // A failed task ends the chain: no further task is added and the providers are not
        // started. Otherwise the next task goes first, and the providers start when the queue is
        // empty.
        if (status != LoadingTask.CompleteStatus.Failed && !TryAddNextLoadingTask())
            CallEventInMainThread(() => InitializeModules(Settings!.LoadAdsOnStart));
    }

    // Nobody awaits this; as an async void its exceptions reach the engine's log instead of dying in a task.
    private static async void InitializeModules(bool loadAds)
    {
        // Providers start one at a time; one that reports failure is logged and the next still
        // gets its turn.
        foreach (AdProviderHandler handler in advertisingActiveModules.Values)
        {
            AdsLog.Info($"{handler.ProviderType} is trying to initialize!");
            if (await handler.InitAsync())
                AdsLog.Verbose($"{handler.ProviderType} initialized successfully.");
            else
                AdsLog.Error($"{handler.ProviderType} failed to initialize.");
        }

        if (loadAds)
            TryToLoadFirstAds();
    }

    private static IEnumerator<Wait> LoadFirstAdsWhenReady()
    {
        yield return Wait.Seconds(FIRST_ADS_DELAY);
        // Each failure makes the wait a second longer: tries come about 1, 2, 4, 7 and 11 seconds
        // after the start.
        for (int failures = 1; !LoadFirstAds(); failures++)
            yield return Wait.Seconds(failures);
        AdsLog.Verbose("First ads have loaded!");
    }

    private static bool LoadFirstAds()
    {
        if (isFirstAdLoaded)
            return true;
        // Holds every request back until each kind in use has an initialised handler; kinds set to
        // Disable do not count.
        if (!isModuleInitialized || Enum.GetValues<AdType>().Any(type => IsServed(type) && ReadyHandler(type) is null))
            return false;

        if (IsServed(AdType.RewardedVideo))
            RequestRewardBasedVideo();
        if (IsServed(AdType.Interstitial))
            RequestInterstitial();
        if (IsServed(AdType.Banner))
            ShowBanner();
        // Means that the requests were made; whether an ad has arrived is not checked.
        isFirstAdLoaded = true;
        return true;
    }

    /// <summary>Warns and says no while monetization is off.</summary>
    private static bool CheckMonetization()
    {
        bool isOn = Monetization.IsActive && isModuleInitialized;
        if (!isOn)
            Log.Warning("[IAP Manager]: Mobile monetization is disabled!");
        return isOn;
    }

    /// <summary>
    /// Missing settings count as Disable, which is never registered, so ReadyHandler gives null.
    /// </summary>
    private static AdProvider ProviderOf(AdType type) => Settings?.ProviderOf(type) ?? AdProvider.Disable;

    private static bool IsServed(AdType type) => ProviderOf(type) != AdProvider.Disable;

    /// <summary>The adapter that serves a kind of ad, once it is initialised.</summary>
    private static AdProviderHandler? ReadyHandler(AdType type) => GetAdProvider(ProviderOf(type)) is { IsInitialized: true } handler ? handler : null;
}
