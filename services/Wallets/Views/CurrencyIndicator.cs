/*
 * Keeps a text in step with one balance in the wallet. Once the game has started, Connect finds
 * the currency by its authored name, subscribes to balance changes and counts to the present
 * balance. From then on each signal for that currency starts a new count in CountTo, whose tween
 * writes the text through Show.
 */
using Kestrune.Core.Flow;
using Kestrune.Engine.Content;
using Kestrune.Engine.Graphics;
using Kestrune.Engine.Injection;
using Kestrune.Engine.Scenes;
using Kestrune.Engine.Signals;
using Kestrune.Engine.Tweens;
using Kestrune.Services.Currencies;

namespace Kestrune.Services.Wallets.Views;

/// <summary>Shows the balance of one currency, and counts to the new one when it changes.</summary>
public sealed class CurrencyIndicator : Component
{
    private const float CountSeconds = 0.2f;

    [Authored]
    [Currency]
    private readonly string currencyName = null!;

    [Authored]
    private readonly Text counter = null!;

    [Inject]
    private readonly SignalBus signalBus = null!;

    [Inject]
    private readonly IWallet wallet = null!;

    [Inject]
    private readonly GameStartedAwaiter gameStartedAwaiter = null!;

    private ICurrencyType? currency;
    private Amount value;

    protected override void OnStart() => gameStartedAwaiter.ExecuteAfterGameStarted(Connect);

    /// <summary>
    /// Tries only, because the component can be destroyed before Connect has subscribed.
    /// </summary>
    protected override void OnDestroyed() => signalBus.TryUnsubscribe<TransactionCompleted>(OnTransactionCompleted);

    private void Connect()
    {
        // The game may start after this component was destroyed; a subscription made then would
        // not be removed by OnDestroyed.
        if (!IsAlive)
        {
            return;
        }

        currency = MoneyExt.Factory.TypeOf(currencyName);
        signalBus.Subscribe<TransactionCompleted>(OnTransactionCompleted);
        CountTo(wallet.GetAmountOf(currency));
    }

    private void OnTransactionCompleted(TransactionCompleted change)
    {
        if (change.Type == currency)
        {
            CountTo(change.Value);
        }
    }

    private void CountTo(Amount balance)
    {
        var start = value;
        // The earlier count must stop, or two tweens would write the counter in turn. In a count
        // from 100 to 150, a share of 0.5 shows 125.
        SceneObject.KillTweens();

        // The tween runs a share and not the balance, which a float could not hold exactly.
        Tween.Value(SceneObject, 0, 1, CountSeconds, share => Show(double.Lerp(start, balance, share)))
            .Eased(Ease.OutCubic)
            .OnComplete(() => Show(balance));
        value = balance;
    }

    private void Show(Amount amount)
    {
        value = amount;
        counter.Value = amount.ToString();
    }
}
