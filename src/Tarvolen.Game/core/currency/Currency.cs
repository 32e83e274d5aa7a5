namespace Tarvolen;

/// <param name="difference">The signed change of the balance; 0 when it was set outright.</param>
public delegate void CurrencyCallback(Currency currency, int difference);

/// <summary>One entry of the currency table, with its saved balance.</summary>
public sealed class Currency
{
    internal CurrencyType currencyType;
    internal int defaultAmount;
    internal Sprite? icon;
    internal CurrencyData data = new();
    internal FloatingCloudCase floatingCloud = new();

    private Save save = null!;

    public event CurrencyCallback? OnCurrencyChanged;

    public CurrencyType CurrencyType => currencyType;

    public int DefaultAmount => defaultAmount;

    public Sprite? Icon => icon;

    public CurrencyData Data => data;

    public FloatingCloudCase FloatingCloud => floatingCloud;

    /// <summary>The balance. Writing it tells nobody; <see cref="CurrencyController"/> does.</summary>
    public int Amount
    {
        get => save.amount;
        set => save.amount = value;
    }

    public string AmountFormatted => CurrencyHelper.Format(Amount);

    public void Init() => data.Init(this);

    public void SetSave(Save record) => save = record;

    public void InvokeChangeEvent(int difference) => OnCurrencyChanged?.Invoke(this, difference);

    /// <summary>The saved balance.</summary>
    public sealed class Save : ISaveObject
    {
        /// <summary>Followed by the number of the currency's type.</summary>
        public const string KEY_PREFIX = "currency:";

        internal const int NEVER_SET = -1;

        internal int amount = NEVER_SET;

        public void Flush() { }
    }

    /// <summary>The settings of the currency's cloud of flying icons.</summary>
    public sealed class FloatingCloudCase
    {
        internal bool addToCloud;
        internal float radius = 200;
        internal Template? specialPrefab;
        internal AudioClip? appearAudioClip;
        internal AudioClip? collectAudioClip;

        public bool AddToCloud => addToCloud;

        public float Radius => radius;

        /// <summary>Flies instead of the plain icon.</summary>
        public Template? SpecialPrefab => specialPrefab;

        public AudioClip? AppearAudioClip => appearAudioClip;

        public AudioClip? CollectAudioClip => collectAudioClip;
    }
}
