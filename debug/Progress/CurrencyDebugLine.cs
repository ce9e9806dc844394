/*
 * Changes the wallet by an amount that is remembered for each currency. Init chooses the currency,
 * OnStart loads its amount, and SetAmount keeps the number, the preference and the field equal.
 * Add and Retrieve then use that number and schedule a save.
 */
using System.Globalization;
using Kestrune.Data.Saves;
using Kestrune.Engine.Content;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Storage;
using Kestrune.Engine.Ui;
using Kestrune.Services.Currencies;
using Kestrune.Services.Wallets;
using Kestrune.Services.Wallets.Views;

namespace Velmora.DebugTools.Progress;

/// <summary>Adds a typed amount of one currency to the wallet, or takes it out.</summary>
public sealed class CurrencyDebugLine : Component
{
    private const int DefaultAmount = 5000;

    [Authored]
    private readonly DebugCurrencyIndicator currencyIndicator = null!;

    [Authored]
    private readonly TextField field = null!;

    [Inject]
    private readonly IWallet wallet = null!;

    [Inject]
    private readonly ISaveScheduler saveScheduler = null!;

    private ICurrencyType currency = UnknownCurrency.Instance;
    private int currentInputAmount;

    /// <summary>
    /// Used for the preference and for the wallet calls. It depends on the currency: "Gold" gives
    /// "DebugCurrencyGold".
    /// </summary>
    private string Key => $"DebugCurrency{currency.Name}";

    /// <summary>To be called before the component starts.</summary>
    public void Init(ICurrencyType type)
    {
        currency = type;
        currencyIndicator.Currency = type;
    }

    public void Add()
    {
        wallet.Add(new Money(currency, currentInputAmount), Key);
        saveScheduler.ScheduleSave();
    }

    public void Retrieve()
    {
        wallet.TrySpend(new Money(currency, currentInputAmount), Key);
        saveScheduler.ScheduleSave();
    }

    protected override void OnStart()
    {
        SetAmount(Preferences.GetInt(Key, DefaultAmount));
        // Text that is no whole number, or too large for an int, brings back the last amount:
        // after 5000, "abc" turns into 5000.
        field.EditingEnded += text =>
            SetAmount(int.TryParse(text, CultureInfo.InvariantCulture, out var amount) ? amount : currentInputAmount);
    }

    private void SetAmount(int amount)
    {
        // A typed -20 becomes 0, so Add cannot take money out.
        currentInputAmount = Math.Max(0, amount);
        Preferences.SetInt(Key, currentInputAmount);
        field.Value = currentInputAmount.ToString(CultureInfo.InvariantCulture);
    }
}
