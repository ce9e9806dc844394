using Kestrune.Services.Currencies;

namespace Kestrune.Services.Wallets;

/// <summary>Makes accounts that are ready to use.</summary>
public interface IAccountFactory
{
    Account Create(AccountSave saveModel);

    Account Create(ICurrencyType currency, int amount);
}
