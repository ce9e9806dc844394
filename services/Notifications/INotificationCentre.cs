namespace Kestrune.Services.Notifications;

/// <summary>The system's service that shows notifications when they fall due.</summary>
public interface INotificationCentre
{
    void Start();

    void AddChannel(NotificationChannel channel);

    /// <summary>Schedules a notification under its own id, in place of an earlier one with that id.</summary>
    void Schedule(Notification notification, string channelId, string group);

    void Cancel(int id);

    void CancelAll();
}
