/*
 * Holds notifications in memory by id, as a picture of what is still due. Nothing is ever
 * delivered, so entries leave only by being cancelled or replaced.
 */
using Kestrune.Services.Notifications;

namespace Game.Harness.Services;

/// <summary>Keeps what the game has scheduled with the notification centre.</summary>
public sealed class RecordedNotifications : INotificationCentre
{
    public List<NotificationChannel> Channels { get; } = [];

    public Dictionary<int, Notification> Scheduled { get; } = [];

    public void Start()
    {
    }

    public void AddChannel(NotificationChannel channel) => Channels.Add(channel);

    /// <summary>
    /// The channel must have been added before. An unknown one throws ahead of the store, leaving
    /// Scheduled as it was.
    /// </summary>
    public void Schedule(Notification notification, string channelId, string group) =>
        Scheduled[notification.Id] = Channels.Exists(channel => channel.Id == channelId)
            ? notification
            : throw new InvalidOperationException($"There is no channel '{channelId}'.");

    public void Cancel(int id) => Scheduled.Remove(id);

    public void CancelAll() => Scheduled.Clear();
}
