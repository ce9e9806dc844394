/*
 * Tracks the balance of one currency and the total spent of it. Add and TrySpend reject money of
 * another currency, then pass a Transaction with a signed amount to Apply, which changes the
 * balance and fires the signal. The signal bus is injected, so an account must be injected, as
 * StrangeAccountFactory does, before its first change.
 */
using Kestrune.Engine.Injection;
using Kestrune.Engine.Signals;
using Kestrune.Services.Currencies;

namespace Kestrune.Services.Wallets;

/// <summary>The balance of one currency. Every change fires <see cref="TransactionCompleted"/>.</summary>
public sealed class Account(ICurrencyType currency, int amount)
{
    [Inject]
    private readonly SignalBus signalBus = null!;

    /// <summary>
    /// Sets the saved figures without firing a signal; an unregistered currency name throws in
    /// TypeOf.
    /// </summary>
    public Account(AccountSave save, MoneyFactory moneyFactory)
        : this(moneyFactory.TypeOf(save.Currency), 0)
    {
        Amount = save.Amount;
        Spent = save.Spent;
    }

    public ICurrencyType Currency => currency;

    public Amount Amount { get; private set; } = amount;

    /// <summary>The total ever spent.</summary>
    public Amount Spent { get; private set; }

    public void Add(Money money, string info)
    {
        RequireOwnCurrency(money);
        Apply(new Transaction(info, TransactionType.Received, money.Amount));
    }

    public bool TrySpend(Money money, string info)
    {
        RequireOwnCurrency(money);
        if (money.Amount > Amount)
        {
            return false;
        }

        // Raised before Apply, so that the signal carries the new total. Spending 20 of 50 adds 20
        // to Spent, and the transaction of -20 leaves 30.
        Spent += money.Amount;
        Apply(new Transaction(info, TransactionType.Spend, 0 - money.Amount));
        return true;
    }

    public AccountSave ToSave() => new() { Currency = Currency.Name, Amount = Amount, Spent = Spent };

    private void Apply(Transaction transaction)
    {
        Amount += transaction.Amount;
        signalBus.Fire(new TransactionCompleted(Currency, Amount, Spent, transaction));
    }

    private void RequireOwnCurrency(Money money)
    {
        if (money.Type != Currency)
        {
            throw new InvalidOperationException(
                $"Can not operate with currency of type {money.Type}. Account currency type: {Currency}");
        }
    }
}
