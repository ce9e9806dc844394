/*
 * Collects money by currency until ApplyToWallet moves it to the wallet. Add and TrySpend work out
 * the new amount and leave it to Store to write it and raise OnUpdate. Clear raises nothing, so
 * ApplyToWallet reports the zeros itself.
 */
using Kestrune.Services.Currencies;

namespace Kestrune.Services.Wallets;

/// <summary>Holds a level's earnings in memory.</summary>
public sealed class Backpack(IWallet wallet) : IBackpack
{
    public const string Info = "Backpack";

    private readonly OrderedDictionary<ICurrencyType, Amount> accounts = [];

    public event Action<Money>? OnUpdate;

    public void Add(Money money) => Store(money.Type, GetAmountOf(money.Type) + money.Amount);

    /// <summary>
    /// Asking for a new currency also enters it at 0, so GetContent lists it from then on.
    /// </summary>
    public Amount GetAmountOf(ICurrencyType currency)
    {
        accounts.TryAdd(currency, 0);
        return accounts[currency];
    }

    public bool HasAmountOf(Money money) => GetAmountOf(money.Type) >= money.Amount;

    public bool TrySpend(Money money)
    {
        if (!HasAmountOf(money))
        {
            return false;
        }

        Store(money.Type, GetAmountOf(money.Type) - money.Amount);
        return true;
    }

    public List<Money> GetContent() => [.. accounts.Select(account => new Money(account.Key, account.Value))];

    public void Clear() => accounts.Clear();

    public void ApplyToWallet()
    {
        // Copied and emptied before the wallet is called, so that money added by a handler
        // meanwhile is not wiped by Clear.
        var content = GetContent();
        Clear();
        foreach (var money in content)
        {
            wallet.Add(money, Info);
            OnUpdate?.Invoke(money with { Amount = 0 });
        }
    }

    private void Store(ICurrencyType currency, Amount amount)
    {
        accounts[currency] = amount;
        OnUpdate?.Invoke(new Money(currency, amount));
    }
}
