/*
 * Clears all notifications and then schedules one for each configured reminder, counting its
 * interval from the moment of the run. Running it again therefore pushes the reminders back: with
 * an interval of one day, a run at 18:00 UTC sets 18:00 the next day.
 */
using Kestrune.Core.Commands;
using Kestrune.Data.Localization;
using Kestrune.Engine.Timing;

namespace Kestrune.Services.Notifications;

/// <summary>Schedules the configured reminders from now, in place of all earlier notifications.</summary>
public sealed class SetUpLocalNotificationsCommand(
    INotificationsProvider notificationsProvider,
    NotificationsConfig notificationsConfig,
    L10n l10n) : LockableCommand
{
    private RetentionNotification[] Settings => notificationsConfig.RetentionNotificationSettings;

    public override void Execute()
    {
        notificationsProvider.CancelAllNotifications();
        foreach (var (index, reminder) in Settings.Index())
        {
            // Titles and texts are localized here, so a scheduled notification keeps the language
            // of this run.
            notificationsProvider.SetUpNotification(new Notification
            {
                Id = index,
                Title = l10n.Localize(reminder.TitleKey),
                Text = l10n.Localize(reminder.TextKey),
                ShowTime = Time.Clock.GetUtcNow().UtcDateTime + reminder.TimeInterval,
                SmallIcon = reminder.SmallIcon,
                LargeIcon = reminder.LargeIcon,
            });
        }
    }
}
