/*
 * Keeps a static registry of cloud kinds, each with its own icon pool, and a list of the clouds in
 * flight. Init or RegisterCase must add a kind before SpawnCurrency can find it by the hash of its
 * name. SpawnCurrency builds an Animation, which takes itself off the list through
 * OnAnimationFinished when its last icon lands. Unload ends the running clouds but keeps the
 * kinds, while Clear drops both.
 */
namespace Tarvolen;

/// <summary>Plays clouds of icons that burst out of one element and fly into another, such as coins into their counter.</summary>
public sealed partial class FloatingCloud : Component
{
    private const float CURRENCY_ICON_SIZE = 100;

    /// <summary>
    /// Keyed by StringHash.Of the kind's name, so callers may pass either the name or a hash they
    /// worked out earlier.
    /// </summary>
    private static readonly Dictionary<int, Data> floatingCloudLink = [];
    private static readonly List<Animation> activeClouds = [];

    internal Data[] floatingCloudCases = [];

    /// <summary>Registers the scene's own kinds, and one for each currency that asks for it.</summary>
    public void Init()
    {
        foreach (Data floatingCloudCase in floatingCloudCases)
            RegisterCase(floatingCloudCase);

        // Currencies may be null, in which case only the scene's own kinds are registered.
        foreach (Currency currency in CurrencyController.Currencies ?? [])
        {
            Currency.FloatingCloudCase cloud = currency.FloatingCloud;
            if (!cloud.AddToCloud)
                continue;

            string name = currency.CurrencyType.ToString();
            // A currency's own prefab wins; without one, its icon is shown as a plain image of 100
            // by 100.
            FloatingCloudSettings settings = cloud.SpecialPrefab is { } prefab ? new(name, prefab) : new(name, currency.Icon, new Vector2(CURRENCY_ICON_SIZE));
            RegisterCase(settings.SetAudio(cloud.AppearAudioClip, cloud.CollectAudioClip).SetRadius(cloud.Radius));
        }
    }

    /// <summary>
    /// Data copies the settings here, so changing them after this call has no effect on the kind.
    /// </summary>
    public static void RegisterCase(FloatingCloudSettings floatingCloudSettings) => RegisterCase(new Data(floatingCloudSettings));

    public static void RegisterCase(Data floatingCloudCase)
    {
        // The pool is created only if the name was new. A second kind with the same name, or the
        // same hash, is logged and dropped, and the first stays in use.
        if (floatingCloudLink.TryAdd(StringHash.Of(floatingCloudCase.Name), floatingCloudCase))
            floatingCloudCase.Init();
        else
            Log.Error($"Cloud {floatingCloudCase.Name} already registered!");
    }

    public static bool IsRegistered(string key) => floatingCloudLink.ContainsKey(StringHash.Of(key));

    public static void SpawnCurrency(
        string key, UIRect rectTransform, UIRect targetTransform, int elementsAmount, string text, SimpleCallback? onCurrencyHittedTarget = null) =>
        SpawnCurrency(StringHash.Of(key), rectTransform, targetTransform, elementsAmount, text, onCurrencyHittedTarget);

    /// <summary>Starts a cloud. The callback runs when its first icon arrives; the text is not shown.</summary>
    public static void SpawnCurrency(
        int hash, UIRect rectTransform, UIRect targetTransform, int elementsAmount, string text, SimpleCallback? onCurrencyHittedTarget = null)
    {
        // An unknown kind is logged and nothing flies, so the callback does not run either.
        if (!floatingCloudLink.TryGetValue(hash, out Data? data))
        {
            Log.Error($"Cloud with hash {hash} isn't registered!");
            return;
        }

        var animation = new Animation(data, rectTransform, targetTransform, elementsAmount, onCurrencyHittedTarget);
        animation.PlayAnimation();
        activeClouds.Add(animation);
    }

    public static void OnAnimationFinished(Animation animation) => activeClouds.Remove(animation);

    /// <summary>Stops every running cloud.</summary>
    public static void Unload()
    {
        // Animation.Clear does not call OnAnimationFinished, which would change this list during
        // the loop; the list is emptied afterwards instead.
        foreach (Animation animation in activeClouds)
            animation.Clear();
        activeClouds.Clear();
    }

    /// <summary>Stops every running cloud and forgets every kind.</summary>
    public static void Clear()
    {
        // Running clouds must give their icons back before the pools are destroyed below.
        Unload();
        foreach (Data data in floatingCloudLink.Values)
            data.Destroy();
        floatingCloudLink.Clear();
    }

    /// <summary>One kind of cloud, with the pool of its icons.</summary>
    public sealed class Data(FloatingCloudSettings settings)
    {
        public string Name { get; } = settings.Name;

        public Template Prefab { get; } = settings.Prefab;

        public AudioClip? AppearAudioClip { get; } = settings.AppearAudioClip;

        public AudioClip? CollectAudioClip { get; } = settings.CollectAudioClip;

        public float CloudRadius { get; } = settings.CloudRadius;

        /// <summary>
        /// Null until RegisterCase accepts the kind and calls Init.
        /// </summary>
        public Pool Pool { get; private set; } = null!;

        public void Init() => Pool = new Pool(Prefab, $"FloatingCloud_{Name}");

        public void Destroy() => Pool.Destroy();
    }
}
