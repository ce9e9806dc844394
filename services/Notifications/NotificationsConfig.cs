/*
 * Holds the reminders for SetUpLocalNotificationsCommand, which uses a reminder's position in the
 * array as its notification id.
 */
using Kestrune.Data.Configs;

namespace Kestrune.Services.Notifications;

/// <summary>The configuration of reminders.</summary>
[AutoConfigurable]
public sealed class NotificationsConfig
{
    [ConfigJsonProperty(Key = "retention_notifications", IsMultiConfig = true)]
    public RetentionNotification[] RetentionNotificationSettings { get; set; } = [];
}
