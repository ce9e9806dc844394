/*
 * Writes a currency's name and balance to a text, at once and without counting. OnStart subscribes
 * and shows the balance the wallet has now; after that, signals for the same currency refresh it.
 * Unlike CurrencyIndicator, it does not wait for the game to start.
 */
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;
using Kestrune.Services.Currencies;

namespace Kestrune.Services.Wallets.Views;

/// <summary>Shows the name and the balance of a currency that is chosen in code.</summary>
public sealed class DebugCurrencyIndicator : Component
{
    [Authored]
    private readonly Text counter = null!;

    [Inject]
    private readonly SignalBus signalBus = null!;

    [Inject]
    private readonly IWallet wallet = null!;

    /// <summary>To be set before the component starts.</summary>
    public ICurrencyType Currency { get; set; } = UnknownCurrency.Instance;

    protected override void OnStart()
    {
        signalBus.Subscribe<TransactionCompleted>(OnTransactionCompleted);
        Show(wallet.GetAmountOf(Currency));
    }

    protected override void OnDestroyed() => signalBus.TryUnsubscribe<TransactionCompleted>(OnTransactionCompleted);

    private void OnTransactionCompleted(TransactionCompleted change)
    {
        // The signal is fired for changes of all currencies, so others are filtered out by
        // reference. It carries the new balance, and the wallet need not be asked again.
        if (change.Type == Currency)
        {
            Show(change.Value);
        }
    }

    private void Show(Amount balance) => counter.Value = $"{Currency.Name} : {balance}";
}
