/*
 * Repeats each change of the pending list at the system's notification centre. The overrides call
 * the base first, which keeps the list, and then the centre.
 */
namespace Kestrune.Services.Notifications;

/// <summary>Keeps the system's notification centre in step with the pending list.</summary>
public sealed class AndroidNotificationsProvider(INotificationCentre centre) : NotificationsProvider
{
    public const string NotificationChannelId = "NotificationChannel";

    public override void Initialize()
    {
        base.Initialize();
        centre.Start();
        // Schedule names this channel for each notification.
        centre.AddChannel(
            new NotificationChannel(NotificationChannelId, "Default Channel", "Retention", NotificationImportance.High));
    }

    public override void SetUpNotification(Notification data)
    {
        base.SetUpNotification(data);
        centre.Schedule(data, NotificationChannelId, "DefaultGroup");
    }

    public override void CancelBy(int id)
    {
        // Asked before the base call, which removes the entry and would make the answer false.
        if (IsPending(id))
        {
            base.CancelBy(id);
            centre.Cancel(id);
        }
    }

    public override void CancelAllNotifications()
    {
        base.CancelAllNotifications();
        centre.CancelAll();
    }
}
