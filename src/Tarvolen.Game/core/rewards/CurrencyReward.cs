namespace Tarvolen;

/// <summary>Grants currency, at once or when a cloud of its icons has flown to the counter.</summary>
public sealed class CurrencyReward : Reward
{
    internal CurrencyData[] currencies = [];
    internal bool spawnCurrencyCloud;
    internal CurrencyType currencyCloudType;
    internal int cloudElementsAmount = 10;
    internal UIRect currencyCloudSpawnPoint = null!;
    internal UIRect currencyCloudTargetPoint = null!;

    private int grantsOwed;

    public override void Init()
    {
        foreach (CurrencyData data in currencies)
        {
            data.CurrencyImage?.Sprite = CurrencyController.GetCurrency(data.CurrencyType).Icon;
            object amount = data.FormatTheNumber ? CurrencyHelper.Format(data.Amount) : data.Amount;
            data.AmountText?.Text = string.Format(string.IsNullOrEmpty(data.TextFormating) ? "{0}" : data.TextFormating, amount);
        }
    }

    public override void ApplyReward()
    {
        grantsOwed++;
        string cloud = currencyCloudType.ToString();
        if (spawnCurrencyCloud && cloudElementsAmount > 0 && currencyCloudTargetPoint.Exists() && FloatingCloud.IsRegistered(cloud))
            FloatingCloud.SpawnCurrency(cloud, currencyCloudSpawnPoint, currencyCloudTargetPoint, cloudElementsAmount, "", GrantOne);
        else
            GrantOne();
    }

    /// <summary>The claim is already recorded, so a cloud that the end of the scene or the program cuts short still pays.</summary>
    protected override void OnDestroy()
    {
        while (grantsOwed > 0)
            GrantOne();
    }

    private void GrantOne()
    {
        if (grantsOwed == 0)
            return;

        grantsOwed--;
        foreach (CurrencyData data in currencies)
            CurrencyController.Add(data.CurrencyType, data.Amount);
    }

    /// <summary>An amount that is granted, and where it is shown.</summary>
    public sealed class CurrencyData
    {
        internal CurrencyType currencyType;
        internal int amount;
        internal Image? currencyImage;
        internal Label? amountText;
        internal string textFormating = "x{0}";
        internal bool formatTheNumber;

        public CurrencyType CurrencyType => currencyType;

        public int Amount => amount;

        public Image? CurrencyImage => currencyImage;

        public Label? AmountText => amountText;

        public string TextFormating => textFormating;

        public bool FormatTheNumber => formatTheNumber;
    }
}
