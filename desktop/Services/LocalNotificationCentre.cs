/*
 * Keeps one timer per notification id and logs the notification when it runs out. Schedule ties
 * the timer to a Lifetime, Cancel ends that Lifetime, and Deliver drops the entry.
 */
using Kestrune.Engine.Diagnostics;
using Kestrune.Engine.Timing;
using Kestrune.Services.Notifications;

namespace Game.Desktop.Services;

/// <summary>Stands in for the system's notification centre while the game runs: what falls due is logged.</summary>
public sealed class LocalNotificationCentre : INotificationCentre
{
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private readonly Dictionary<int, Lifetime> scheduled = [];

    public void Start()
    {
    }

    public void AddChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public void Schedule(Notification notification, string channelId, string group)
    {
        // The channel must have been added: an unknown id throws here, before an earlier
        // notification with the same id is cancelled.
        var channel = channels[channelId];
        var delay = notification.ShowTime - Time.Clock.GetUtcNow().UtcDateTime;
        // Ends the timer of an earlier notification with this id, which the new entry would
        // otherwise leave running.
        Cancel(notification.Id);
        var lifetime = scheduled[notification.Id] = new Lifetime();
        Timers.After((float)delay.TotalSeconds, () => Deliver(notification, channel), lifetime);
    }

    public void Cancel(int id)
    {
        if (scheduled.Remove(id, out var lifetime))
        {
            lifetime.End();
        }
    }

    /// <summary>
    /// Walks a copy of the keys, as Cancel takes entries out of the table.
    /// </summary>
    public void CancelAll() => scheduled.Keys.ToList().ForEach(Cancel);

    private void Deliver(Notification notification, NotificationChannel channel)
    {
        scheduled.Remove(notification.Id);
        Log.Info($"Notification on \"{channel.Name}\": {notification.Title}: {notification.Text}");
    }
}
