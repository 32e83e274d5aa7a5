/*
 * Keeps one panel for each currency on show and redraws it when the balance changes. Init opens
 * the placed panels, then takes pooled ones for other currencies that have a balance or are
 * displayed at all times, and subscribes to each currency. A balance that falls to zero starts a
 * delayed hide, which a later non-zero balance cancels. The dictionary of active panels decides
 * between redrawing a panel and opening a new one, so a panel leaves it as soon as its hiding
 * starts.
 */
namespace Tarvolen;

/// <summary>A strip of balance panels: fixed ones, and pooled ones that come and go with their currency's balance.</summary>
public sealed class CurrencyUIController : Component
{
    public const float DISALBE_PANEL_IN_SECONDS = 5;

    internal StaticCurrencyUI[] staticPanels = [];
    internal Template panelObject = null!;
    internal Transform parentTrasnform = null!;

    private readonly Dictionary<CurrencyType, CurrencyUI> activePanelsUI = [];
    /// <summary>
    /// Currencies passed to DisableCurrency. Nothing takes them out again, so ActivateCurrency
    /// opens no new panel for them.
    /// </summary>
    private readonly HashSet<CurrencyType> currenciesToHide = [];
    private Pool? panelPool;

    public Transform PanelsParent => parentTrasnform;

    public void Init(Currency[] currencies)
    {
        panelPool = new Pool(panelObject, parentTrasnform);
        foreach (StaticCurrencyUI entry in staticPanels)
            Open(entry.CurrencyPanel, entry.CurrencyType);

        foreach (Currency currency in currencies)
        {
            // Placed panels are already in the dictionary by now, which keeps their currencies
            // from getting a second, pooled panel.
            if (!activePanelsUI.ContainsKey(currency.CurrencyType) && (currency.Data.DisplayAlways || currency.Amount > 0))
                OpenPooled(currency.CurrencyType);
            currency.OnCurrencyChanged += RedrawCurrency;
        }
    }

    /// <summary>
    /// An active panel is returned as it is, without a redraw. The result is null when the currency
    /// is disabled or no pooled panel can be had.
    /// </summary>
    public CurrencyUI? GetCurrencyUI(CurrencyType type) => activePanelsUI.GetValueOrDefault(type) ?? ActivateCurrency(type);

    /// <summary>The currency's panel, shown; null for a currency that has been disabled.</summary>
    public CurrencyUI? ActivateCurrency(CurrencyType type)
    {
        if (!activePanelsUI.TryGetValue(type, out CurrencyUI? panel))
            return currenciesToHide.Contains(type) ? null : OpenPooled(type);

        panel.Redraw();
        if (!panel.Currency.Data.DisplayAlways)
        {
            // Stops a pending hide, which would otherwise still close the panel that was just
            // asked for.
            panel.KillDisable();
            panel.ShowImmediately();
        }

        return panel;
    }

    public void ActivateAllExistingCurrencies()
    {
        foreach (Currency currency in CurrencyController.Currencies)
        {
            if (currency.Amount > 0)
                ActivateCurrency(currency.CurrencyType);
        }
    }

    /// <summary>
    /// The amount passed in is not used; the panel reads the balance from its currency.
    /// </summary>
    public void RedrawCurrency(Currency currency, int amount)
    {
        if (!activePanelsUI.TryGetValue(currency.CurrencyType, out CurrencyUI? panel))
        {
            ActivateCurrency(currency.CurrencyType);
            return;
        }

        panel.Redraw();
        if (currency.Amount != 0)
            panel.KillDisable();
        else if (!currency.Data.DisplayAlways)
            panel.DisableAfter(DISALBE_PANEL_IN_SECONDS, () => activePanelsUI.Remove(currency.CurrencyType));
    }

    public void DisableCurrency(CurrencyType type)
    {
        // Recorded even when no panel is open, so that a later balance change does not open one.
        currenciesToHide.Add(type);
        if (!activePanelsUI.TryGetValue(type, out CurrencyUI? panel) || panel.Currency.Data.DisplayAlways)
            return;

        panel.KillDisable();
        panel.Hide();
        activePanelsUI.Remove(type);
    }

    protected override void OnDestroy()
    {
        CurrencyController.UnsubscribeGlobalCallback(RedrawCurrency);
        activePanelsUI.Clear();
        panelPool.Destroy();
    }

    private CurrencyUI? OpenPooled(CurrencyType type)
    {
        // Before Init there is no pool, and the result is null.
        if (panelPool?.GetPooledComponent<CurrencyUI>() is not { } panel)
            return null;

        panel.Transform.SetParent(parentTrasnform);
        panel.Transform.ResetLocal().SetAsLastSibling();
        return Open(panel, type);
    }

    private CurrencyUI Open(CurrencyUI panel, CurrencyType type)
    {
        panel.Init(CurrencyController.GetCurrency(type));
        panel.Show();
        return activePanelsUI[type] = panel;
    }

    /// <summary>A panel that is placed in the scene.</summary>
    public sealed record StaticCurrencyUI(CurrencyType CurrencyType, CurrencyUI CurrencyPanel);
}
