/*
 * Creates accounts with new and injects them before handing them out, because an Account fires its
 * changes on an injected SignalBus. MoneyFactory is resolved for saved accounts, whose currency is
 * a name.
 */
using Kestrune.Engine.Injection;
using Kestrune.Services.Currencies;

namespace Kestrune.Services.Wallets;

/// <summary>Makes accounts and has the container inject them.</summary>
public sealed class StrangeAccountFactory(Container container) : IAccountFactory
{
    public Account Create(AccountSave saveModel) => Injected(new Account(saveModel, container.Resolve<MoneyFactory>()));

    public Account Create(ICurrencyType currency, int amount) => Injected(new Account(currency, amount));

    private Account Injected(Account account)
    {
        container.Inject(account);
        return account;
    }
}
