using Kestrune.Services.Currencies;

namespace Kestrune.Services.Wallets;

/// <summary>The player's saved balance of each currency.</summary>
public interface IWallet
{
    Amount GetAmountOf<T>()
        where T : ICurrencyType, new();

    Amount GetAmountOf(ICurrencyType type);

    /// <summary>Adds money; <paramref name="info"/> says who caused it.</summary>
    void Add(Money money, string info);

    bool CanSpend(Money money);

    /// <summary>Takes money if the balance covers it; <paramref name="info"/> says who caused it.</summary>
    bool TrySpend(Money money, string info);
}
