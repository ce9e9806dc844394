using Kestrune.Core.Modules;

namespace Kestrune.Services.Notifications;

/// <summary>The base of notification modules, of which the first to be installed supplies the provider.</summary>
public abstract class NotificationInstaller : ModuleInstaller
{
    public override Priority Priority => Priority.Low;

    public sealed override void InstallBindings()
    {
        if (!Container.IsBound<INotificationsProvider>())
        {
            InstallNotificationsProvider();
        }
    }

    protected abstract void InstallNotificationsProvider();
}
