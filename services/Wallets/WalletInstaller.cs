/*
 * Binds the wallet, the backpack and the factories, declares the signal of a completed transaction
 * and registers the currency icons.
 */
using Kestrune.Core.Modules;
using Kestrune.Core.Ui;
using Kestrune.Services.Currencies;

namespace Kestrune.Services.Wallets;

/// <summary>The module of the wallet, the backpack and the registry of currencies.</summary>
[AutoInstalledModule]
public sealed class WalletInstaller : ModuleInstaller
{
    public override string Name => "Kestrune.Wallet";

    public override void InstallBindings()
    {
        Container.Bind<Wallet>().AsInterfaces();
        Container.Bind<Backpack>().As<IBackpack>();
        Container.Bind<StrangeAccountFactory>().As<IAccountFactory>();

        // The static member and the container share this one instance. The assignment has to come
        // before the binding, which reads it back.
        MoneyExt.Factory = new MoneyFactory();
        Container.Bind<MoneyFactory>().FromInstance(MoneyExt.Factory);

        SignalBus.Declare<TransactionCompleted>();
        Icons.Register<WalletIcons>();
    }
}
