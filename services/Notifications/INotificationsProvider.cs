namespace Kestrune.Services.Notifications;

/// <summary>Schedules local notifications.</summary>
public interface INotificationsProvider
{
    /// <summary>Raised for a notification that is dropped because it would appear while the game is being played.</summary>
    event Action<Notification>? OnCanceledInForeground;

    IReadOnlyList<Notification> PendingNotifications { get; }

    void SetUpNotification(Notification data);

    /// <summary>Does nothing if no notification with that id is pending.</summary>
    void CancelBy(int id);

    void CancelAllNotifications();
}
