/*
 * Maps each currency to an Account, which does the arithmetic and fires the signal, while this
 * class opens accounts and decides when to save. Add and TrySpend go through AccountOf, then
 * TrySave. Serialize and Deserialize turn the accounts into AccountSave entries and back, and the
 * configured defaults make up the first save.
 */
using Kestrune.Data.Saves;
using Kestrune.Services.Currencies;

namespace Kestrune.Services.Wallets;

/// <summary>Keeps an account for each currency, and saves them.</summary>
public sealed class Wallet(IAccountFactory accountFactory, WalletConfig config, MoneyFactory moneyFactory)
    : SaveableComponent<WalletSave>, IWallet
{
    private readonly OrderedDictionary<ICurrencyType, Account> accounts = [];

    public override WalletSave Serialize() => new() { Accounts = [.. accounts.Values.Select(account => account.ToSave())] };

    public override void Deserialize(WalletSave save, DateTime lastSaveTime)
    {
        // Read whole before anything is replaced: an unknown currency must not leave half a wallet.
        var loaded = save.Accounts.ConvertAll(accountFactory.Create);
        accounts.Clear();
        foreach (var account in loaded)
        {
            // If a save lists a currency twice, the later entry wins.
            accounts[account.Currency] = account;
        }
    }

    /// <summary>
    /// The new T only supplies its name; the accounts are keyed by the registered instance, which
    /// TypeOf returns.
    /// </summary>
    public Amount GetAmountOf<T>()
        where T : ICurrencyType, new() => GetAmountOf(moneyFactory.TypeOf(new T().Name));

    public Amount GetAmountOf(ICurrencyType type) => accounts.TryGetValue(type, out var account) ? account.Amount : 0;

    public void Add(Money money, string info)
    {
        AccountOf(money.Type).Add(money, info);
        TrySave(TransactionType.Received);
    }

    public bool CanSpend(Money money) => GetAmountOf(money.Type) >= money.Amount;

    public bool TrySpend(Money money, string info)
    {
        if (!AccountOf(money.Type).TrySpend(money, info))
        {
            return false;
        }

        TrySave(TransactionType.Spend);
        return true;
    }

    protected override WalletSave PrepareInitialSave() => new()
    {
        Accounts = [.. config.Defaults.Currencies.Select(pair => new AccountSave { Currency = pair.Key, Amount = pair.Value })],
    };

    /// <summary>
    /// Opens a missing account at 0, which then appears in the save. GetAmountOf opens none and
    /// just answers 0.
    /// </summary>
    private Account AccountOf(ICurrencyType currency)
    {
        if (!accounts.TryGetValue(currency, out var account))
        {
            accounts[currency] = account = accountFactory.Create(currency, 0);
        }

        return account;
    }

    private void TrySave(TransactionType change)
    {
        // With SaveOnlyAfterSpent, received money schedules no save here and is written when the
        // wallet is next serialized. With AlwaysSave both kinds of change schedule one.
        if ((config.Defaults.SaveBehaviour, change)
            is (WalletSaveBehaviour.AlwaysSave, _) or (WalletSaveBehaviour.SaveOnlyAfterSpent, TransactionType.Spend))
        {
            ScheduleSave();
        }
    }
}
