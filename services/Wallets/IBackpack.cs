using Kestrune.Services.Currencies;

namespace Kestrune.Services.Wallets;

/// <summary>What a level has earned so far: it reaches the wallet only if the level is won.</summary>
public interface IBackpack
{
    /// <summary>Carries the new amount of the currency that changed.</summary>
    event Action<Money>? OnUpdate;

    void Add(Money money);

    Amount GetAmountOf(ICurrencyType currency);

    bool HasAmountOf(Money money);

    bool TrySpend(Money money);

    List<Money> GetContent();

    /// <summary>Forgets everything, without raising <see cref="OnUpdate"/>.</summary>
    void Clear();

    void ApplyToWallet();
}
