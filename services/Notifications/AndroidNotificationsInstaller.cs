/*
 * Binds the Android provider and the notification centre it is built on. The base class calls this
 * only while no INotificationsProvider is bound.
 */
using Kestrune.Core.Modules;
using Kestrune.Services.Hosting;

namespace Kestrune.Services.Notifications;

/// <summary>The module of notifications through the system's notification centre.</summary>
[AutoInstalledModule]
public sealed class AndroidNotificationsInstaller : NotificationInstaller
{
    public override string Name => "Kestrune.Notifications.Android";

    protected override void InstallNotificationsProvider()
    {
        // The provider's constructor takes the centre; if the host has none, this throws before
        // the provider is bound.
        Container.BindFromHost<INotificationCentre>();
        Container.Bind<AndroidNotificationsProvider>().AsInterfaces();
    }
}
